namespace Nightfold.Engine;

/// <summary>Routines that report progress once a frame, ending on exactly 1. The first report already includes this frame's time.</summary>
public static class Tween
{
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply) => Play(seconds, apply, realTime: false);

    /// <summary>Goes on during a pause.</summary>
    public static IEnumerator<Wait> RealTime(float seconds, Action<float> apply) => Play(seconds, apply, realTime: true);

    private static IEnumerator<Wait> Play(float seconds, Action<float> apply, bool realTime)
    {
        var time = Simulation.Current.Time;
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += realTime ? time.UnscaledDelta : time.Delta;
            apply(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1);
    }
}
