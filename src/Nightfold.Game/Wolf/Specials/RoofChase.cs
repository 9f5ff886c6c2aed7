/*
 * Takes the wolf onto the roof after the hero and keeps it there while the hero stays up.
 * TryStartPlayerRoofChase checks the wolf's state and the hero's footing, and LeapTo starts the
 * routine, which jumps, pursues frame by frame, then returns the wolf to walkable ground and asks
 * for a decision. IsPlayerStandingOnRoof serves both to start the chase and to end it. During the
 * chase the position is written directly, not steered by the agent.
 */
namespace Nightfold.Game;

/// <summary>A roof is no refuge: the wolf leaps up after the hero and follows for as long as the hero stays there.</summary>
internal sealed class RoofChase(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float ProbeHeight = 1.25f, FootLift = 0.15f, TurnSpeed = 1080, BiteShare = 0.8f;

    private readonly RayHit[] hits = new RayHit[MaxHits];
    private Routine? routine;

    /// <summary>True while the chase has the wolf to itself.</summary>
    public bool TryStartPlayerRoofChase()
    {
        if (State == WolfState.RoofChase)
            return true;

        // The comparison relies on the order of WolfState: every state up to AttackingBuilding may
        // be interrupted, so a state inserted before it becomes interruptible too.
        if (State is not (<= WolfState.AttackingBuilding or WolfState.Hunt or WolfState.IndoorHunt) || !IsPlayerStandingOnRoof(out var point))
            return false;

        LeapTo(point);
        return true;
    }

    /// <summary>
    /// Makes no checks of its own; the caller must know that the wolf is free and the point is on a
    /// roof.
    /// </summary>
    public void LeapTo(Vector3 point)
    {
        Wolf.Pressure.ResetAllTerrainChaseAcceleration();
        routine = Wolf.Run(PlayerRoofChaseRoutine(point + Vectors.Up * FootLift));
    }

    public bool IsPlayerStandingOnRoof(out Vector3 point)
    {
        int count = Config.chasePlayerOntoRoof && Senses.CurrentPlayer is { } hero
            ? Physics.RaycastAll(new Ray(hero.Position + Vectors.Up * ProbeHeight, Vectors.Down), Config.playerRoofCheckDistance,
                Config.playerRoofCheckMask, Triggers.Ignore, hits)
            : 0;
        // Hits on other things are passed over, so a hero standing on something above a roof still
        // counts if the roof is within the check distance.
        foreach (var hit in hits.AsSpan(0, count))
        {
            point = hit.Point;
            if (hit.Collider.GetInParents<RoofPiece>() is not null)
                return true;
        }

        point = default;
        return false;
    }

    public void Stop() => routine?.Stop();

    private IEnumerator<Wait> PlayerRoofChaseRoutine(Vector3 landing)
    {
        Wolf.ManualHunt.StopManualOutdoorMovement();
        Legs.EnterIndoorMovementMode();
        Wolf.SetState(WolfState.RoofChase);
        Wolf.Cue(WolfCue.Leap);

        var takeOff = Position;
        yield return Wait.For(Tween.Over(Config.roofChaseJumpDuration, t =>
        {
            // The sine is 0 at both ends and 1 halfway, so the arc lifts the jump without shifting
            // its start or landing.
            float arc = MathF.Sin(MathF.PI * t) * Config.roofChaseJumpArcHeight;
            Position = Vector3.Lerp(takeOff, landing, Maths.SmoothStep(t)) + Vectors.Up * arc;
            Legs.FacePoint(landing, TurnSpeed);
        }));

        Wolf.Cue(WolfCue.Land);
        while (IsPlayerStandingOnRoof(out var hero))
        {
            Pursue(hero);
            yield return Wait.Frame;
        }

        // If no walkable ground is found nearby, the wolf is left where it is.
        if (Navigation.TrySample(Position, Config.roofChaseExitSampleRadius, out var ground))
            Legs.Teleport(ground);
        Legs.ExitIndoorMovementMode(snapToNavMesh: false);
        Wolf.DecideNow();
    }

    private void Pursue(Vector3 hero)
    {
        // Closing to 80 percent of the attack distance, 1.6 for a distance of 2, leaves a margin
        // for a hero who moves.
        if (DistanceTo(hero) <= Config.playerAttackDistance * BiteShare)
        {
            Wolf.Claws.TryBite(hero);
            return;
        }

        // Only the level position follows the hero; the wolf keeps its own height.
        Position = Vectors.MoveTowards(Position, hero.WithY(Position.Y), Config.roofChaseMoveSpeed * Time.Delta);
        Wolf.Animation.ManualAnimatorSpeed = Config.roofChaseMoveSpeed;
        Legs.FacePoint(hero, TurnSpeed);
    }
}
