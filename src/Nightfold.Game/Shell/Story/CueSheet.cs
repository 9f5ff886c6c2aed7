namespace Nightfold.Game;

/// <summary>Does things at set times, counted in seconds from whenever its object is switched on. List the cues in order.</summary>
public sealed class CueSheet(params (float Time, Action Cue)[] cues) : Component
{
    protected override void OnEnable() => Run(Play());

    private IEnumerator<Wait> Play()
    {
        float start = Time.Now;
        foreach (var (time, cue) in cues)
        {
            while (Time.Now - start < time)
                yield return Wait.Frame;
            cue();
        }
    }
}
