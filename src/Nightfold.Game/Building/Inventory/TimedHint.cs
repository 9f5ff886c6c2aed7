namespace Nightfold.Game;

/// <summary>Shows an object for a moment of real time, so that a pause does not leave it hanging.</summary>
internal sealed class TimedHint
{
    private Routine? hiding;

    public void Show(Component host, SceneObject? hint, float seconds)
    {
        hiding?.Stop();
        hint?.SetActive(true);
        hiding = host.Run(HideAfter(hint, seconds));
    }

    public void Hide(SceneObject? hint)
    {
        hiding?.Stop();
        hint?.SetActive(false);
    }

    private static IEnumerator<Wait> HideAfter(SceneObject? hint, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        hint?.SetActive(false);
    }
}
