namespace Nightfold.Game;

/// <summary>The wolf keeps its own hours: it makes its plans when its night begins and drops everything when it ends.</summary>
internal sealed class WolfSchedule(WolfAI wolf) : WolfFaculty(wolf)
{
    private bool wasNight;

    public bool IsNight()
    {
        if (Config.forceNightForTest || !Config.useDayNightTime)
            return true;

        var clock = Wolf.dayNightTime = Wolf.dayNightTime.OrNull() ?? Scene.Find<DayNightTime>();
        float start = Config.nightStartHour, end = Config.nightEndHour;
        return clock is not null && start != end && Hours.IsInside(clock.timeOfDay, start, end);
    }

    /// <summary>Begins or ends the night when the hour says so. True while it lasts.</summary>
    public bool FollowTheClock()
    {
        bool night = IsNight();
        if (night && !wasNight)
            OnNightStarted();
        else if (!night && wasNight)
            OnNightEnded();
        return night;
    }

    public void OnSwitchedOff()
    {
        // At dawn the clock may switch the wolf off before the wolf has seen the hour.
        if (wasNight && !IsNight())
            OnNightEnded();
        else
            StopAllActions();
    }

    private void OnNightStarted()
    {
        wasNight = true;
        StartAfresh();
        Wolf.Window.OnNightStarted();
        Wolf.Blow.OnNightStarted();
        Wolf.Assault.OnNightStarted();
        Wolf.RoofAttack.OnNightStarted();
        Wolf.Voice.OnNightStarted();
        Wolf.SetState(WolfState.Decide);
        Senses.ResolveCurrentPlayer();
        Wolf.Hunt.TryTeleportNearFarForestPlayer();
        Wolf.Cue(WolfCue.Arrival);
        Wolf.Log($"Night started. Blow attacks: {Wolf.Blow.BlowsRemaining}");
    }

    private void OnNightEnded()
    {
        wasNight = false;
        StopAllActions();
        Legs.StopAgent();
        StartAfresh();
        Wolf.SetState(WolfState.Disabled);
        Wolf.Log("Night ended.");
    }

    private void StartAfresh()
    {
        Wolf.Pressure.Reset();
        Wolf.Decisions.RelocationsRemaining = 0;
        Wolf.Siege.ForgetTarget();
        Wolf.Entry.ForgetOpening();
        Senses.ForgetOutsidePosition();
    }

    private void StopAllActions()
    {
        Wolf.UnloadPause.Stop();
        Wolf.Window.Stop();
        Wolf.Stun.Stop();
        Wolf.Blow.Stop();
        Wolf.Assault.Stop();
        Wolf.RoofAttack.Stop();
        Wolf.RoofChase.Stop();
        Wolf.IndoorHunt.ForgetStep();
        Wolf.ManualHunt.StopManualOutdoorMovement();
        Legs.ExitIndoorMovementMode(snapToNavMesh: false);
        Wolf.Collisions.RestoreIgnoredCollisions();
    }
}
