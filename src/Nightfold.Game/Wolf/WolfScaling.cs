/*
 * Works out the wolf's current numbers on every read, as setting times difficulty multiplier, so a
 * change in either takes effect at once. Intervals that a small house shortens are also divided by
 * Haste, which grows with the aggression kept by WolfPressure. Except for a few clamped shares and
 * chances, results are not limited here, and callers must apply their own bounds.
 */
namespace Nightfold.Game;

/// <summary>The settings as they stand right now, with the difficulty and the pressure on a small house worked in.</summary>
internal sealed class WolfScaling(WolfAI wolf) : WolfFaculty(wolf)
{
    /// <summary>
    /// Its default values serve as the multipliers while no profile is available.
    /// </summary>
    private readonly DifficultyProfile neutral = new();

    /// <summary>
    /// The manager is kept once found and looked up again on each read while it is null. The
    /// profile itself is not kept, so a switch of difficulty shows immediately.
    /// </summary>
    public DifficultyProfile? DifficultyProfile => (Wolf.difficultyManager ??= DifficultyManager.Instance)?.CurrentProfile;

    public float EffectiveSiegeSpeed => Config.siegeSpeed * Profile.siegeSpeedMultiplier;
    public float EffectiveHuntSpeed => Config.huntSpeed * Profile.huntSpeedMultiplier;
    public float EffectiveThirdPersonHuntSpeed => Config.thirdPersonHuntSpeed * Profile.thirdPersonHuntSpeedMultiplier;

    /// <summary>
    /// The terrain bonus is added after the difficulty multiplier and so is not scaled by it.
    /// </summary>
    public float CurrentOutdoorHuntSpeed => Senses.IsFPSPlayerActive
        ? EffectiveHuntSpeed + Wolf.Pressure.FirstPersonTerrainSpeedBonus
        : EffectiveThirdPersonHuntSpeed + Wolf.Pressure.ThirdPersonTerrainSpeedBonus;

    public float EffectiveFirstPersonTerrainAcceleration =>
        Config.firstPersonTerrainAccelerationPerSecond * Profile.firstPersonTerrainAccelerationMultiplier;

    public float EffectiveThirdPersonTerrainAcceleration =>
        Config.thirdPersonTerrainAccelerationPerSecond * Profile.thirdPersonTerrainAccelerationMultiplier;

    public float EffectiveMovementAccelerationMultiplier => Profile.movementAccelerationMultiplier;
    public float EffectiveMovementTurnMultiplier => Profile.movementTurnMultiplier;

    public float EffectiveBuildingDamage => Config.buildingDamagePerHit * Profile.buildingDamageMultiplier;
    /// <summary>
    /// With an aggression of 1 and a pressure of 0.5, Haste is 1.5 and an interval of 1 s drops to
    /// about 0.67 s.
    /// </summary>
    public float EffectiveAttackInterval => Config.attackInterval * Profile.attackIntervalMultiplier / Haste(Config.smallHouseAttackPressure);
    /// <summary>
    /// Asks DifficultyProfile, not Profile: without a real profile the setting counts, not the
    /// neutral profile's value.
    /// </summary>
    public float EffectiveTargetIntelligence => DifficultyProfile?.wolfIntelligence ?? Config.targetIntelligence;
    public float EffectivePlayerAttackCooldown => Config.playerAttackCooldown * Profile.playerAttackCooldownMultiplier;
    public float EffectiveObstacleDamage => Config.pathObstacleDamagePerHit * Profile.obstacleDamageMultiplier;
    public float EffectiveObstacleAttackInterval => Config.pathObstacleAttackInterval * Profile.obstacleAttackIntervalMultiplier;
    public float DifficultySmallHouseAggressionIndex => Profile.smallHouseAggressionIndex;

    public float EffectiveFirstBlowDelayMultiplier => Profile.firstBlowDelayMultiplier;
    public float EffectiveBlowCooldownMultiplier => Profile.blowCooldownMultiplier / Haste(Config.smallHouseBlowPressure);
    public float EffectiveBlowDamageMultiplier => Profile.blowDamageMultiplier;
    /// <summary>
    /// A share of the pieces cannot pass 1: 0.5 times a multiplier of 3 gives 1, not 1.5.
    /// </summary>
    public float EffectiveBlowAffectedFraction => Maths.Clamp01(Config.blowAffectedFraction * Profile.blowAffectedFractionMultiplier);

    public float EffectiveAssaultCooldownMultiplier => Profile.assaultCooldownMultiplier / Haste(Config.smallHouseAssaultPressure);
    public int EffectiveAssaultAttackBonus => Profile.assaultAttackBonus;
    public float EffectiveAssaultDamageMultiplier => Config.assaultDamageMultiplier * Profile.assaultDamageMultiplier;

    public float EffectiveWindowChanceMultiplierAfterHammerHit => Profile.windowChanceMultiplierAfterHammerHit;
    public float EffectiveHammerStunDuration => Config.hammerStunDuration * Profile.hammerStunDurationMultiplier;
    public float EffectiveWindowClimbAnimationSpeed => Config.windowClimbAnimationSpeed * Profile.windowClimbAnimationSpeedMultiplier;

    /// <summary>Every knock on the head makes the windows less inviting.</summary>
    public float EffectiveWindowClimbChance => Maths.Clamp01(Config.windowClimbChance
        * MathF.Pow(Maths.Clamp01(EffectiveWindowChanceMultiplierAfterHammerHit), Wolf.Window.SuccessfulWindowHammerHits));

    private DifficultyProfile Profile => DifficultyProfile ?? neutral;

    /// <summary>
    /// At least 1, so dividing by it can shorten an interval but not lengthen it, even if the
    /// aggression or the pressure is negative.
    /// </summary>
    private float Haste(float pressure) => Math.Max(1, 1 + Wolf.Pressure.CurrentSmallHouseAggression * pressure);
}
