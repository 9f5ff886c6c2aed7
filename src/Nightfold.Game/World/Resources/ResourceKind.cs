namespace Nightfold.Game;

/// <summary>Resource ids. They are plain integers because they index count arrays and are written to saves.</summary>
public static class ResourceKind
{
    public const int Wood = 0;
    public const int Stone = 1;
    public const int Metal = 2;
    public const int Branches = 3;

    public const int Count = 4;
}
