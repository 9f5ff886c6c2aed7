/*
 * Plays the wolf's blowing attack, which wears down a random share of the house walls.
 * OnNightStarted sets how many blows the night allows and when the first is due, and
 * ShouldUseBlowNow checks both. StartBlow runs BlowRoutine: the wolf steps back, turns to the
 * nearest wall, inhales, and sets off ApplyBlowDamageStaggered as a second routine. The count and
 * cooldown change only when both are done.
 */
namespace Nightfold.Game;

/// <summary>The huff and the puff: a share of all the walls is shaken at once, though none is brought down.</summary>
internal sealed class Blow(WolfAI wolf) : WolfFaculty(wolf)
{
    private const float StandOffReach = 0.18f, LongestStepBack = 4;

    private Routine? routine;
    private Cooldown nextBlow;

    public int BlowsRemaining { get; private set; }

    public void OnNightStarted()
    {
        BlowsRemaining = Config.allowBlowAttack ? DrawBetween(Config.minBlowsPerNight, Config.maxBlowsPerNight) : 0;
        nextBlow.Start(Rng.Range(Config.firstBlowMinDelay, Config.firstBlowMaxDelay) * Scaled.EffectiveFirstBlowDelayMultiplier);
    }

    public bool ShouldUseBlowNow() => Config.allowBlowAttack && BlowsRemaining > 0 && nextBlow.IsDue && !Senses.ShouldHuntPlayer();

    public void StartBlow()
    {
        if (routine is not { IsRunning: true })
            routine = Wolf.Run(BlowRoutine());
    }

    /// <summary>A gust that is already on its way still arrives.</summary>
    public void Stop() => routine?.Stop();

    private IEnumerator<Wait> BlowRoutine()
    {
        Wolf.SetState(WolfState.Blow);
        Legs.EnterIndoorMovementMode();
        var standOff = GetBlowStandOffPoint();
        // Gives up after four seconds, so a stand-off point that cannot be reached only means
        // blowing from wherever the wolf has got to.
        for (float spent = 0; DistanceTo(standOff) > StandOffReach && spent < LongestStepBack; spent += Time.Delta)
        {
            Wolf.Footwork.ManualMoveOutdoorTowards(standOff, Config.blowApproachSpeed);
            yield return Wait.Frame;
        }

        Legs.FacePointImmediate(GetBlowFacingPoint());
        Wolf.Cue(WolfCue.Inhale);
        Wolf.Voice.PlayBlowStartSound();
        yield return Wait.Seconds(Config.blowImpactTime);

        Wolf.Cue(WolfCue.Gust);
        var gust = Wolf.Run(ApplyBlowDamageStaggered());
        yield return Wait.Seconds(Config.blowTotalDuration - Config.blowImpactTime);
        // The staggered hits can outlast the set duration, so the wolf also waits for the last of
        // them before it moves on.
        yield return Wait.For(gust);

        // Spent only here, so a blow that is stopped earlier does not use one up.
        BlowsRemaining--;
        nextBlow.Start(Rng.Range(Config.blowCooldownMin, Config.blowCooldownMax) * Scaled.EffectiveBlowCooldownMultiplier);
        Wolf.SetState(WolfState.Decide);
    }

    private Vector3 GetBlowStandOffPoint()
    {
        if (House.NearestWall(standingOnly: false) is not { } wall)
            return Position;

        var surface = wall.GetClosestPoint(Position);
        // The later directions are fallbacks: a wolf touching the wall has no direction away from
        // its surface, and then the house centre or the wall's own facing decides.
        var outward = FirstDirection(Position - surface, Position - House.GetHouseCenter(), -wall.Transform.Forward);
        return Ground.SampleOffFloorOrKeep(surface + outward * Config.blowStandOffDistance, 2);
    }

    private Vector3 GetBlowFacingPoint() => House.NearestWall(standingOnly: false)?.Center ?? House.GetHouseCenter();

    private IEnumerator<Wait> ApplyBlowDamageStaggered()
    {
        // A separate list, because the house can change during the waits below. Shuffling it and
        // taking the first entries hits no wall twice.
        var walls = House.Walls.ToList();
        Rng.Shuffle(walls);
        // A fraction of 0.4 on 12 walls gives 4.8, rounded to 5.
        int count = Maths.RoundToInt(Scaled.EffectiveBlowAffectedFraction * walls.Count);
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(Rng.Range(Config.blowHitDelayMin, Config.blowHitDelayMax));

            float force = Scaled.EffectiveBlowDamageMultiplier;
            // The force is applied before the clamp, so 0.3 to 0.6 at double force becomes 0.6 to
            // 1, never more than a wall's full durability.
            float share = Rng.Range(Maths.Clamp01(Config.blowDamageMin * force), Maths.Clamp01(Config.blowDamageMax * force));
            // A wall may have fallen while the routine waited.
            if (walls[i].IsAlive())
                Claws.WearDown(walls[i], walls[i].maxDurability * share, Config.blowMinRemainingDurability);
        }

        Wolf.Log($"BLOW: damaged {count}/{walls.Count} walls/fences.");
    }
}
