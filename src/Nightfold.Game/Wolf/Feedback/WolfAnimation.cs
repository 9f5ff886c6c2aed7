/*
 * Feeds the animator in two ways: single triggers for cues, and a speed that UpdateAnimatorSpeed
 * reports on each call. That speed comes from the agent when it drives the position, or else from
 * the last manual step, and it also chooses between the run and idle states. shownRunning
 * remembers that choice so that a cross-fade starts only when it changes.
 */
namespace Nightfold.Game;

/// <summary>Tells the animator how fast the wolf goes, whoever moves it.</summary>
internal sealed class WolfAnimation(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float QuickestCrossFade = 0.03f;

    /// <summary>
    /// Null means that neither run nor idle is known to be showing, so the next choice always
    /// cross-fades.
    /// </summary>
    private bool? shownRunning;

    /// <summary>Reported afresh by every step that is made by hand.</summary>
    public float ManualAnimatorSpeed { private get; set; }

    /// <summary>
    /// RoofChase is missing here, though it does get run and idle below; footsteps also depend on
    /// this list.
    /// </summary>
    public bool IsInLocomotionState => State is WolfState.Relocating or WolfState.MovingToTarget or WolfState.Entering
        or WolfState.Hunt or WolfState.IndoorHunt or WolfState.IndoorEscape;

    public void TriggerAnimator(WolfCue cue)
    {
        string? trigger = cue switch
        {
            WolfCue.Strike => Config.attackTrigger,
            WolfCue.Inhale => Config.blowTrigger,
            WolfCue.Climb => Config.windowClimbTrigger,
            WolfCue.KnockedOut => Config.windowKnockbackTrigger,
            WolfCue.GetUp => Config.gettingUpTrigger,
            WolfCue.Leap => Config.roofAttackTrigger,
            _ => null,
        };
        // Cues without a trigger of their own, such as Arrival or Land, do nothing here.
        if (trigger is not null)
            Wolf.animator?.SetTrigger(trigger);
    }

    public void OnStateChanged()
    {
        // Forgets the last choice, so that the new state cross-fades afresh even if the wolf was
        // already running.
        if (IsInLocomotionState)
            shownRunning = null;
    }

    /// <summary>Opens and shuts the jaw in time with the voice, or stops it.</summary>
    public void Mouth(bool speaking) => Wolf.animator?.CrossFade(speaking ? Config.talkStateName : Config.silentStateName, 0.15f);

    public void StandStill() => Wolf.animator?.SetFloat(Config.speedFloat, 0);

    public void BreakIntoRun() => CrossFade(Config.runStateName, Math.Min(Config.locomotionCrossFade, QuickestCrossFade));

    /// <summary>Returns the speed that it has shown.</summary>
    public float UpdateAnimatorSpeed()
    {
        float speed = Legs.Agent.DrivesPosition ? Legs.Agent.Velocity.Length() : ManualAnimatorSpeed;
        // Used up on reading, so a manual mover that makes no step before the next call shows as
        // standing still.
        ManualAnimatorSpeed = 0;

        float playback = speed / Math.Max(0.1f, Config.runAnimationReferenceSpeed);
        var range = Config.runAnimationSpeedRange;
        Wolf.animator?.SetFloat(Config.speedFloat, speed);
        // With a reference speed of 4 and a range of 0.5 to 1.5, a speed of 8 asks for 2 and gets
        // 1.5. Min and Max let the range be given in either order, since Math.Clamp throws when
        // its bounds are reversed.
        Wolf.animator?.SetFloat(Config.runAnimationSpeedFloat, Math.Clamp(playback, Math.Min(range.X, range.Y), Math.Max(range.X, range.Y)));
        UpdateLocomotionAnimatorState(speed);
        return speed;
    }

    private void UpdateLocomotionAnimatorState(float speed)
    {
        bool? running = IsInLocomotionState || State == WolfState.RoofChase ? speed > Config.locomotionRunThreshold : null;
        if (running is not null && running != shownRunning)
            CrossFade(running.Value ? Config.runStateName : Config.idleStateName, Config.locomotionCrossFade);
        // Outside those states this stores null, so coming back to them cross-fades again.
        shownRunning = running;
    }

    private void CrossFade(string state, float seconds)
    {
        if (Config.forceLocomotionStateSync && state.Length > 0)
            Wolf.animator?.CrossFade(state, seconds);
    }
}
