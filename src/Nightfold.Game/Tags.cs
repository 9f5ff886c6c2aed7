namespace Nightfold.Game;

/// <summary>The tags by which components know each other's objects.</summary>
public static class Tags
{
    /// <summary>The third-person body, with the cart.</summary>
    public const string ForestHero = "Player1";
    public const string FirstPersonHero = "Player";
    public const string MainCamera = "MainCamera";
    public const string Tree = "Tree";
    public const string DoorHint = "doorHint";
    public const string Interactive = "Interactive";
    public const string Soldier = "soldier";
    public const string DeathPrefab = "deathPrefab";
}
