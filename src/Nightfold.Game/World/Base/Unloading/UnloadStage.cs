namespace Nightfold.Game;

/// <summary>Sets the scene for the unload: the hero on the mark, the forest's controls away, and the cutscene's camera on.</summary>
public sealed class UnloadStage
{
    /// <summary>The forest hero's body; that of the body switch when unset.</summary>
    public Transform? vosselBody;
    public Transform? vosselCutscenePoint;
    public Camera? cutsceneCamera;
    public SceneObject? thirdPersonControllerUI, cartInventoryUI, storageInventoryUI;
    public Component?[] thirdPersonBehavioursToDisable = [];

    private Component[] suspended = [];

    internal void Set(ControllerChanger? bodies)
    {
        suspended = [.. thirdPersonBehavioursToDisable.OfType<Component>().Where(behaviour => behaviour.Enabled)];
        foreach (var behaviour in suspended)
            behaviour.Enabled = false;

        thirdPersonControllerUI?.SetActive(false);
        cartInventoryUI?.SetActive(false);
        storageInventoryUI?.SetActive(true);

        if ((vosselBody.OrNull() ?? bodies?.thirdPersonBody) is { } body && vosselCutscenePoint.IsAlive())
        {
            body.CopyPose(vosselCutscenePoint);
            body.Object.Get<RigidBody>()?.Stop();
        }

        bodies?.thirdPersonCamera?.Enabled = false;
        cutsceneCamera?.Enabled = true;
    }

    /// <summary>The HUDs are left as they are: from here on the base's world state decides what shows.</summary>
    internal void RestoreThirdPersonBehaviours()
    {
        foreach (var behaviour in suspended)
            behaviour.Enabled = true;
    }
}
