/*
 * Lays the wolf out for a set time, then lets it get up and decide anew. StartStun runs
 * StunRoutine, and Stop breaks it off.
 */
namespace Nightfold.Game;

/// <summary>The hero's reward for a hammer blow: a wolf flat on its back, and time to repair.</summary>
internal sealed class Stun(WolfAI wolf) : WolfFaculty(wolf)
{
    private Routine? routine;

    public void StartStun()
    {
        // A new blow during a stun starts the full time again.
        routine?.Stop();
        routine = Wolf.Run(StunRoutine());
    }

    public void Stop()
    {
        routine?.Stop();
        // A stopped routine never reaches its own reset of the flag, so the animator would stay in
        // the stunned pose.
        Wolf.animator?.SetBool(Config.stunnedBool, false);
    }

    private IEnumerator<Wait> StunRoutine()
    {
        Wolf.SetState(WolfState.Stunned);
        Wolf.Reach.SetScreamerTriggerEnabled(false);
        Legs.StopAgent();
        Wolf.animator?.SetBool(Config.stunnedBool, true);
        Wolf.Cue(WolfCue.Stunned);
        yield return Wait.Seconds(Scaled.EffectiveHammerStunDuration);

        Wolf.animator?.SetBool(Config.stunnedBool, false);
        Legs.SnapAgentToCurrentPosition();
        Wolf.Cue(WolfCue.GetUp);
        yield return Wait.Seconds(Config.gettingUpDuration);

        Wolf.SetState(WolfState.Decide);
        Wolf.Reach.UpdateScreamerTriggerSafety();
    }
}
