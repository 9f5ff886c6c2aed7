namespace Nightfold.Game;

/// <summary>Starts or stops the clock when the first-person hero steps in.</summary>
public sealed class startDayTimerTrig : HeroTrigger
{
    public bool run;

    public void runtime() => DayNightTime.Instance?.runTime = run;

    protected override void OnHeroEnter() => runtime();
}
