/*
 * Advances the hour each frame and turns the crossing between day and night into events. OnUpdate
 * moves the time, compares IsGameplayNight with the state last handled and, on a difference, runs
 * ChangeNightState, which brings on or removes the wolf, handles the torches and may trigger the
 * victory. After that the torches, hammer glow, clock label and sky are brought up to the new
 * hour. SetTime takes the same path at once, without waiting for a frame.
 */
namespace Nightfold.Game;

/// <summary>The 24-hour clock. It starts and ends the night and moves the sky; everybody else just asks it the time.</summary>
public sealed class DayNightTime : Component
{
    /// <summary>
    /// Advance divides by the length of an hour, so this floor keeps it from dividing by zero.
    /// </summary>
    public const float MinSecondsPerHour = 0.01f;

    public float timeOfDay = 12;
    /// <summary>Real seconds that a game hour lasts by day.</summary>
    public float secondsPerHour = 30;
    public bool runTime = true;
    public float nightSecondsPerHour = 60;
    public float gameplayNightStartHour = 22;
    public float gameplayNightEndHour = 6;
    public float playerTorchStartHour = 21;
    public CanvasGroup?[] hideAtNightCanvasGroups = [];

    public readonly SkyCycle sky = new();
    public readonly HeroTorches torches;
    public readonly WolfArrival wolf = new();
    public readonly HammerGlow hammerGlow = new();
    public readonly NightClock nightClock = new();
    public readonly DawnVictory victory = new();

    /// <summary>
    /// The state that ChangeNightState last handled; null until its first run, so a scene that
    /// opens by day is not taken for a night survived.
    /// </summary>
    private bool? wasGameplayNight;

    /// <summary>
    /// Made here because a field initializer cannot refer to this.
    /// </summary>
    public DayNightTime() => torches = new HeroTorches(this);

    public static DayNightTime? Instance => Singleton<DayNightTime>.Instance;

    /// <summary>Whether it is night on the scene's clock. A scene without a clock is always in daylight.</summary>
    public static bool IsNight => Instance is { IsGameplayNight: true };

    /// <summary>
    /// The window crosses midnight and leaves out its end: with 22 and 6, 5.99 is night and 6 is
    /// day. Equal start and end hours make it night all day.
    /// </summary>
    public bool IsGameplayNight => IsTimeInsideWrappedIntervalExclusiveEnd(timeOfDay, gameplayNightStartHour, gameplayNightEndHour);
    public bool IsPlayerTorchTime => IsTimeInsideWrappedIntervalExclusiveEnd(timeOfDay, playerTorchStartHour, gameplayNightEndHour);
    /// <summary>
    /// Wrapping keeps this from going negative: at 12 it is 10 hours, and at 23 it is 23, to the
    /// next nightfall. At 30 seconds an hour, the 10 hours are 300 seconds.
    /// </summary>
    public float HoursToNightfall => Hours.Wrap(gameplayNightStartHour - timeOfDay);
    public float SecondsToNightfall => HoursToNightfall * secondsPerHour;
    public float TimeOfDay => timeOfDay;
    public float NormalizedTime => timeOfDay / Hours.PerDay;
    public float DaySecondsPerHour => secondsPerHour;
    public float NightSecondsPerHour => nightSecondsPerHour;

    public static bool IsTimeInsideWrappedIntervalExclusiveEnd(float hour, float start, float end) => Hours.IsInside(hour, start, end);

    public static bool IsTimeInsideWrappedInterval(float hour, float start, float end) => Hours.IsInside(hour, start, end, includeEnd: true);

    public void SetSecondsPerHour(float daySeconds, float nightSeconds) =>
        (secondsPerHour, nightSecondsPerHour) = (MathF.Max(MinSecondsPerHour, daySeconds), MathF.Max(MinSecondsPerHour, nightSeconds));

    /// <summary>Jumps to an hour. A night hour starts the night afresh, even when it was night already.</summary>
    public void SetTime(float hour)
    {
        timeOfDay = Hours.Wrap(hour);
        // Called even if the state is unchanged, which is what places the wolf and begins the
        // torches' night again. A jump from night to a day hour counts as surviving the night.
        ChangeNightState();
        RefreshLooks();
    }

    public void SetTimeRunning(bool running) => runTime = running;

    public void PauseTime() => runTime = false;

    public void ResumeTime() => runTime = true;

    public void StartTime() => runTime = true;

    public bool IsTimeRunning() => runTime;

    public void SetFirstPersonHandTorchBlocked(bool blocked, bool hideImmediately) => torches.SetHandTorchBlocked(blocked, hideImmediately);

    public void ApplyVisuals() => sky.Apply(timeOfDay);

    protected override void ApplyLimits()
    {
        timeOfDay = Hours.Wrap(timeOfDay);
        gameplayNightStartHour = Hours.Wrap(gameplayNightStartHour);
        gameplayNightEndHour = Hours.Wrap(gameplayNightEndHour);
        playerTorchStartHour = Hours.Wrap(playerTorchStartHour);
        SetSecondsPerHour(secondsPerHour, nightSecondsPerHour);
        sky.ApplyLimits();
        torches.ApplyLimits();
        wolf.ApplyLimits();
    }

    protected override void OnCreate()
    {
        Singleton<DayNightTime>.Instance = this;
        sky.CopySkyMaterial();
        RefreshLooks();
        // Records the opening state, so that the first OnUpdate does not handle it a second time.
        ChangeNightState();
    }

    protected override void OnEnable() => RefreshLooks();

    protected override void OnUpdate()
    {
        if (runTime)
            Advance(Time.Delta);
        // Comes after Advance and before the looks, so that the torches, label and sky of this
        // frame already follow the new state.
        if (IsGameplayNight != wasGameplayNight)
            ChangeNightState();

        torches.Update();
        hammerGlow.Follow(timeOfDay);
        nightClock.Show(timeOfDay, IsGameplayNight);
        ApplyVisuals();
    }

    protected override void OnLateUpdate() => sky.AimSkyAgain(timeOfDay);

    private void Advance(float seconds)
    {
        // The pace is that of the hour before the step: at 60 seconds an hour, a frame of 0.03
        // seconds adds 0.0005 hours.
        float hourLength = MathF.Max(MinSecondsPerHour, IsGameplayNight ? nightSecondsPerHour : secondsPerHour);
        timeOfDay = Hours.Wrap(timeOfDay + seconds / hourLength);
    }

    private void RefreshLooks()
    {
        hammerGlow.Show(timeOfDay);
        nightClock.Show(timeOfDay, IsGameplayNight);
        ApplyVisuals();
    }

    private void ChangeNightState()
    {
        // The old state must be read before the next line overwrites it; only a change from a
        // handled night to day counts as survival.
        bool night = IsGameplayNight, survived = wasGameplayNight == true && !night;
        wasGameplayNight = night;
        foreach (var dayInterface in hideAtNightCanvasGroups)
            dayInterface.OrNull()?.SetVisible(!night);

        if (night)
        {
            // Without this, a night played after a victory could not be won, since IsWon would
            // still be set.
            victory.Rearm();
            torches.BeginNight();
            wolf.Arrive();
        }
        else
        {
            wolf.Leave();
            torches.PutOut();
        }

        // The clock stops with the game, or a second night would begin behind the victory screen.
        if (survived && victory.TryTrigger())
            PauseTime();
    }
}
