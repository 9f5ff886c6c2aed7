namespace Nightfold.Game;

/// <summary>Brings a group in, in real time, whenever its object is switched on.</summary>
public sealed class FadeIn : Component
{
    public float seconds = 0.18f;
    /// <summary>Fades the group away instead, as a curtain that lifts.</summary>
    public bool reversed;

    protected override void OnEnable()
    {
        var group = Object.GetOrAdd<CanvasGroup>();
        Run(Tween.RealTime(seconds, t => group.Alpha = reversed ? (1 - t) * (1 - t) : 1 - (1 - t) * (1 - t)));
    }
}
