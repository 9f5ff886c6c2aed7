namespace Nightfold.Game;

/// <summary>
/// The keyboard and mouse of a builder. It must update before whatever else listens to the mouse: it uses up the clicks that
/// place and cancel, so that they do not go on to repair or remove.
/// </summary>
public sealed class BuildingKeys : Component
{
    public required BuildingMiniInventory miniInventory;
    public required BuildingSystem buildingSystem;
    public required BuildingBlockInteractionSystem blockInteraction;
    public required RoofBuildingSystem roofBuildingSystem;
    public required WorkbenchInteraction workbench;
    /// <summary>The hints of what the mouse does when no piece is in hand.</summary>
    public SceneObject? hiddenWhilePlacing;

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || !LookPrompt.ShowsKeys || Controller.instance is not { IsRunning: true })
            return;

        if (workbench.IsOpen && Take(Key.E))
            workbench.CloseWorkbench();
        else if (Input.CursorLocked && WorldInteractionManager.Instance is { HasTarget: true } interaction && Take(Key.E))
            interaction.Interact();

        // With the hammer out, the mouse belongs to the hammer.
        if (!Input.CursorLocked || blockInteraction.InteractionBlockedExternally)
            return;

        for (int slot = 0; slot < BuildingStacks.SlotCount; slot++)
        {
            if (Take(Key.Digit1 + slot))
                miniInventory.SelectSlot(slot);
        }

        if (miniInventory.HasSelectedItem)
            HandleSelectedItem();
        else if (roofBuildingSystem.IsOffering && Take(Key.F))
            roofBuildingSystem.BuildCurrentRoof();
    }

    protected override void OnLateUpdate() => hiddenWhilePlacing?.SetActive(!miniInventory.HasSelectedItem);

    private static bool Take(Key key)
    {
        bool pressed = Input.WasPressed(key);
        Input.Consume(key);
        return pressed;
    }

    private static bool Take(MouseButton button)
    {
        bool pressed = Input.WasPressed(button);
        Input.Consume(button);
        return pressed;
    }

    private void HandleSelectedItem()
    {
        if (Take(Key.R))
            buildingSystem.RotateRight();
        if (Take(MouseButton.Left))
            miniInventory.BuildSelectedItem();
        if (Take(MouseButton.Right))
            miniInventory.CancelSelectedSlot();
        if (Take(Key.Tab))
            miniInventory.DeleteSelectedItem();
    }
}
