namespace Nightfold.Engine;

/// <summary>Hears that a transform's world pose has changed, so that nobody has to poll thousands of standing things.</summary>
public interface ITransformWatcher
{
    /// <summary>
    /// Comes once, and not again until somebody has read the new world pose.
    /// The hierarchy is in mid-change: take a note here and read the pose later.
    /// </summary>
    void OnMoved();
}
