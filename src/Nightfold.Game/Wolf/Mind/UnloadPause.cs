/*
 * Freezes a wolf in the Hunt state and later sets it going again, from a given spawn point if
 * there is one. Begin raises IsHolding, End starts the Resume routine, and the hold lasts until
 * that routine has waited out its grace time. Stop drops the hold and the routine without resuming
 * anything.
 */
namespace Nightfold.Game;

/// <summary>Holds a hunting wolf while the cart is unloaded, and then gives the hero a head start.</summary>
internal sealed class UnloadPause(WolfAI wolf) : WolfFaculty(wolf)
{
    private Routine? resuming;

    public bool IsHolding { get; private set; }

    public bool Begin()
    {
        // Answers true for a hold already in place, and false when the wolf is not hunting and so
        // was not held.
        if (IsHolding || State != WolfState.Hunt)
            return IsHolding;

        IsHolding = true;
        HoldStill();
        Wolf.Log("Storage unload cutscene: Hunt paused.");
        return true;
    }

    public void End(Transform? spawnPoint)
    {
        if (!IsHolding)
            return;

        // A second End during the grace time restarts the wait, so two routines never finish the
        // same hold.
        resuming?.Stop();
        resuming = Wolf.Run(Resume(spawnPoint));
    }

    public void HoldStill()
    {
        Legs.StopAgent();
        Wolf.Animation.StandStill();
        Wolf.Reach.SetScreamerTriggerEnabled(false);
    }

    public void Stop()
    {
        IsHolding = false;
        resuming?.Stop();
    }

    private IEnumerator<Wait> Resume(Transform? spawnPoint)
    {
        Legs.StopAgent();
        Wolf.ManualHunt.StopManualOutdoorMovement();
        Wolf.Siege.ForgetTarget();
        Wolf.Obstacles.Forget();
        Wolf.Entry.CancelPendingHouseEntry();
        if (spawnPoint.IsAlive())
        {
            Legs.EnterIndoorMovementMode();
            Wolf.Transform.CopyPose(spawnPoint);
            // Must follow CopyPose, since the floor test reads the new position. On a floor the
            // legs stay in manual mode; elsewhere the agent is snapped to the ground.
            Senses.CanEnterHouse = Senses.UpdateWolfOverHouseFloor();
            if (!Senses.CanEnterHouse)
                Legs.SnapAgentToCurrentPosition();
        }

        Wolf.SetState(WolfState.Decide);
        if (Config.unloadCutsceneResumeGrace > 0)
            yield return Wait.Seconds(Config.unloadCutsceneResumeGrace);

        IsHolding = false;
        // Brings PlayerInsideHouse up to date before the test below reads it.
        Senses.LookForPlayer();
        if (Senses.UpdateWolfOverHouseFloor() && Senses.PlayerInsideHouse)
        {
            Senses.CanEnterHouse = true;
            Wolf.IndoorHunt.StartIndoorHunt();
        }
        else
        {
            Wolf.DecideNow();
        }

        Wolf.Log("Storage unload cutscene: Hunt resumed.");
    }
}
