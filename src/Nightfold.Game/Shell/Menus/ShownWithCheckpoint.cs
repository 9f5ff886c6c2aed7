namespace Nightfold.Game;

/// <summary>Offers to continue the night only when there is a night to continue, one that still reads whole.</summary>
public sealed class ShownWithCheckpoint : Component
{
    public SceneObject? offer;

    protected override void OnEnable() => offer?.SetActive(CheckpointFile.CanContinue);
}
