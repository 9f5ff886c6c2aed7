/*
 * Holds the flag for whether the hero is in the base and switches objects on or off to match.
 * EnterBase, ExitToForest and OnStart all go through ApplyState, and ForestExitTrigger calls it
 * directly with false. Other code reaches the component through Instance, which OnCreate fills in.
 */
namespace Nightfold.Game;

/// <summary>Switches between the things that belong to the base and those that belong to the forest.</summary>
public sealed class BaseWorldState : Component
{
    public SceneObject? emptyCartAtForestExit;
    public SceneObject? cartInventoryUI;
    public SceneObject? storageInventoryUI;
    public SceneObject?[] enableInsideBase = [];
    public SceneObject?[] disableInsideBase = [];
    public bool startInsideBase;

    public static BaseWorldState? Instance => Singleton<BaseWorldState>.Instance;

    public bool IsInsideBase { get; private set; }

    public void EnterBase() => ApplyState(true);

    public void ExitToForest() => ApplyState(false);

    /// <summary>
    /// Nothing is skipped when the state is unchanged, so a repeated call puts back objects that
    /// were switched by hand.
    /// </summary>
    public void ApplyState(bool insideBase)
    {
        IsInsideBase = insideBase;
        emptyCartAtForestExit?.SetActive(insideBase);
        cartInventoryUI?.SetActive(!insideBase);
        storageInventoryUI?.SetActive(insideBase);
        enableInsideBase.SetActive(insideBase);
        disableInsideBase.SetActive(!insideBase);
    }

    protected override void OnCreate() => Singleton<BaseWorldState>.Instance = this;

    protected override void OnStart() => ApplyState(startInsideBase);
}
