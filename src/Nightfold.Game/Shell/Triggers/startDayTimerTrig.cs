namespace Nightfold.Game;

/// <summary>Starts or stops the clock when the first-person hero steps in.</summary>
public sealed class startDayTimerTrig : Component
{
    public bool run;

    public void runtime() => DayNightTime.Instance?.runTime = run;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.FirstPersonHero))
            runtime();
    }
}
