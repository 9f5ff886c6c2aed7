/*
 * Teleports the wolf from wall to wall for a short series of strikes. TryStart refuses while the
 * wolf is busy or over the house floor, then runs AssaultRoutine, which asks ChooseAssaultTarget
 * for a wall and a standing spot before each strike. After the last strike the routine clears the
 * siege's target and remaining relocations, starts the next cooldown and asks for a new decision.
 * ShouldUseAssaultNow holds the timing for automatic assaults, which TryStart itself does not
 * check.
 */
namespace Nightfold.Game;

/// <summary>A flurry of strikes, each on another wall, as if the wolf were on all sides of the house at once.</summary>
internal sealed class Assault(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float OppositeSideScore = 4, ScorePerMetre = 0.15f;

    private Routine? routine;
    private Cooldown nextAssault;

    private bool IsAllowed => Config.allowAssault && routine is not { IsRunning: true } && !Senses.CanEnterHouse;

    /// <summary>
    /// An infinite delay keeps the cooldown from falling due on nights without automatic assaults.
    /// </summary>
    public void OnNightStarted() => nextAssault.Start(Config.autoAssault && Config.allowAssault
        ? Rng.Range(Config.firstAssaultMinDelay, Config.firstAssaultMaxDelay) * Scaled.EffectiveAssaultCooldownMultiplier
        : float.PositiveInfinity);

    public bool ShouldUseAssaultNow() => IsAllowed && Config.autoAssault && nextAssault.IsDue && Senses.PlayerInsideHouse;

    public bool TryStart()
    {
        bool busy = State is WolfState.WindowClimb or WolfState.Entering or WolfState.IndoorHunt or WolfState.IndoorAttackingWall
            or WolfState.IndoorEscape or WolfState.RoofAttack or WolfState.Blow or WolfState.Stunned;
        if (!IsAllowed || busy || !Wolf.IsRunning || !Wolf.Schedule.IsNight() || Senses.WolfOverHouseFloor)
            return false;

        // A roof chase is not among the busy states above, so it is stopped here, or two routines
        // would both move the wolf.
        Wolf.RoofChase.Stop();
        routine = Wolf.Run(AssaultRoutine());
        return true;
    }

    public void Stop() => routine?.Stop();

    private IEnumerator<Wait> AssaultRoutine()
    {
        Wolf.SetState(WolfState.Assault);
        Legs.EnterIndoorMovementMode();

        // A negative bonus cannot bring the count below one: a minimum of 2 with a bonus of -3
        // still gives 1. The upper bound is raised to the lower one, so the range is never
        // reversed.
        int bonus = Scaled.EffectiveAssaultAttackBonus, fewest = Math.Max(1, Config.assaultMinAttacks + bonus);
        BuildingPiece? previous = null;
        for (int strikes = DrawBetween(fewest, Math.Max(fewest, Config.assaultMaxAttacks + bonus)); strikes > 0; strikes--)
        {
            // The previous wall may be gone by now, hence OrNull. With no wall left to choose, the
            // loop ends early but the closing steps below still run.
            if (ChooseAssaultTarget(previous.OrNull()) is not ({ } target, var spot))
                break;

            Legs.Teleport(spot);
            Legs.FacePointImmediate(target.Center);
            if (Config.assaultWindup > 0)
                yield return Wait.Seconds(Config.assaultWindup);

            // The target can disappear during the windup; the strike is then lost but still
            // counted.
            if (target.IsRunning)
                Wolf.Claws.Strike(target, Scaled.EffectiveBuildingDamage * Scaled.EffectiveAssaultDamageMultiplier);
            previous = target;
            if (Config.assaultBetweenHits > 0)
                yield return Wait.Seconds(Config.assaultBetweenHits);
        }

        Wolf.Siege.ForgetTarget();
        Wolf.Decisions.RelocationsRemaining = 0;
        nextAssault.Start(Rng.Range(Config.assaultCooldownMin, Config.assaultCooldownMax) * Scaled.EffectiveAssaultCooldownMultiplier);
        Legs.SnapAgentToCurrentPosition();
        Wolf.DecideNow();
    }

    private (BuildingPiece? Wall, Vector3 Spot) ChooseAssaultTarget(BuildingPiece? previous)
    {
        var best = new Best<(BuildingPiece?, Vector3)>();
        foreach (var wall in House.Walls)
        {
            // The wall must offer a spot off the house floor. The first strike is ranked by chance
            // alone, later ones mostly by their distance or angle from the last.
            if (!House.IsBreached(wall) && !(Config.assaultAvoidSameTarget && wall == previous) && !Wolf.Walls.IsInnerWall(wall)
                && Ground.TrySampleOffFloor(Wolf.Walls.GetAttackPoint(wall), Config.assaultNavMeshSampleRadius, out var spot))
                best.OfferScore((wall, spot), Rng.Value + (previous is null ? 0 : Surprise(previous.Center, wall.Center)));
        }

        return best.Item;
    }

    /// <summary>
    /// Scores how far the next wall is from the last one, as seen from the house centre. With
    /// opposite sides preferred, the same side scores 0, a quarter turn 4 and the far side 8.
    /// Otherwise, or when the last wall has no direction from the centre, each metre counts 0.15,
    /// so ten metres give 1.5.
    /// </summary>
    private float Surprise(Vector3 last, Vector3 next)
    {
        var house = House.GetHouseCenter();
        Vector3 lastSide = FirstDirection(last - house), nextSide = FirstDirection(next - house);
        if (!Config.assaultPreferOppositeSide || lastSide == Vector3.Zero)
            return ScorePerMetre * Vectors.FlatDistance(last, next);

        return nextSide == Vector3.Zero ? 0 : OppositeSideScore * (1 - Vector3.Dot(lastSide, nextSide));
    }
}
