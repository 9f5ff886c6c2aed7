namespace Nightfold.Game;

/// <summary>Offers to continue the night only when there is a night to continue, one that still reads whole.</summary>
public sealed class ShownWithCheckpoint : Component
{
    public SceneObject? offer;
    /// <summary>
    /// Shown beside the offer when the night was spent under no roof: one caught in the open, or in a house that the wolf drops
    /// into, is lost again within seconds of its start, and a newcomer should know that a new game is the way on.
    /// </summary>
    public SceneObject? roofless;
    /// <summary>What shows instead of <see cref="roofless"/> after any other night, or with none to continue.</summary>
    public SceneObject? sheltered;

    protected override void OnEnable()
    {
        var night = CheckpointFile.Continuable;
        offer?.SetActive(night is not null);
        bool unroofed = night is { roofs.Length: 0 };
        roofless?.SetActive(unroofed);
        sheltered?.SetActive(!unroofed);
    }
}
