namespace Nightfold.Game;

/// <summary>The scene's one platform flag: keyboard and mouse, or touch. It switches what belongs to only one of them.</summary>
public sealed class IsPC : Component
{
    public bool isPC;
    public BuildingMiniInventory? miniInventory;
    public BuildingSystem? buildingSystem;
    public SceneObject?[] androidOnlyObjects = [], pcOnlyObjects = [];

    public bool IsPCMode => isPC;

    /// <summary>Whether a reader's flag says PC. An unset one is looked for in the scene, and kept once found.</summary>
    public static bool Reads(ref IsPC? flag, bool whenMissing)
    {
        flag = flag.OrNull() ?? Scene.Find<IsPC>();
        return flag?.isPC ?? whenMissing;
    }

    public void SetPCMode(bool value)
    {
        isPC = value;
        androidOnlyObjects.SetActive(!isPC);
        pcOnlyObjects.SetActive(isPC);
        miniInventory?.SetKeyboardHintsVisible(isPC);
        buildingSystem?.SetPCHintsVisible(isPC);
    }

    protected override void OnCreate() => SetPCMode(isPC);

    protected override void OnStart() => SetPCMode(isPC);
}
