namespace Nightfold.Game;

/// <summary>
/// Puts a hint away for good and brings out the one that follows once what it asked for is done, so that the screen never
/// keeps asking for something that the player has already done.
/// </summary>
public sealed class HintHandOver(SceneObject asked, SceneObject next, Func<bool> done) : Component
{
    private bool handedOver;

    protected override void OnUpdate()
    {
        if (!done())
            return;

        // A trigger further back may bring the old hint out again; it stays away.
        asked.SetActive(false);
        if (handedOver)
            return;

        handedOver = true;
        next.SetActive(true);
    }
}
