/*
 * Drops the wolf through a gap in the roof onto the floor below it. TryStart looks for an
 * uncovered floor and rolls the chance, RoofAttackRoutine brings the wolf down, and the indoor
 * hunt takes over, or the ordinary hunt if that cannot start.
 */
namespace Nightfold.Game;

/// <summary>Once a night the wolf drops in where the roof is missing.</summary>
internal sealed class RoofAttack(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float LandingHeight = 0.2f;

    private Routine? routine;
    private bool roofAttackUsedThisNight;

    public void OnNightStarted() => roofAttackUsedThisNight = false;

    public bool TryStart()
    {
        // A failed roll does not use up the night's attack, so a later call can roll again.
        if (roofAttackUsedThisNight || House.GetAnyActiveFloor() is not { } floor || Wolf.roofSystem is not { } roofs
            || roofs.IsHouseFullyCovered(floor) || !Rng.Chance(Config.uncoveredRoofAttackChance)
            || roofs.GetRandomUncoveredFloor(floor) is not { } uncovered)
            return false;

        routine = Wolf.Run(RoofAttackRoutine(uncovered.Center));
        return true;
    }

    public void Stop() => routine?.Stop();

    private IEnumerator<Wait> RoofAttackRoutine(Vector3 floor)
    {
        // Marked at the start, so an attack that is cut short still counts as the night's one.
        roofAttackUsedThisNight = true;
        Legs.EnterIndoorMovementMode();
        Wolf.SetState(WolfState.RoofAttack);
        Wolf.Cue(WolfCue.Leap);
        Position = floor;
        Legs.FacePointImmediate(Senses.CurrentPlayer?.Position ?? floor);
        yield return Wait.For(Tween.Over(Config.roofAttackDuration,
            t => Position = floor + Vectors.Up * float.Lerp(Config.roofApproachHeight, LandingHeight, Maths.SmoothStep(t))));

        Wolf.Cue(WolfCue.Land);
        if (!Wolf.IndoorHunt.TryStartWhereLanded())
            Wolf.Hunt.StartHunt();
    }
}
