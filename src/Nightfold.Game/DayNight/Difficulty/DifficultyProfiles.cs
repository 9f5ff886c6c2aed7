/*
 * Builds the wolf's starting values for the four difficulty levels, which DifficultyManager takes
 * as its defaults. Each call makes a new DifficultyProfile, so one manager's edits do not reach
 * another's. A value not named here keeps the default of DifficultyProfile, so changing a default
 * there also changes the levels that leave it out.
 */
namespace Nightfold.Game;

/// <summary>The four standard profiles, each told by how it differs from a blank one.</summary>
internal static class DifficultyProfiles
{
    /// <summary>
    /// Wolf blows to buildings do 0.75 of the damage at 1.25 times the interval, which together
    /// make 0.6 of the blank rate. The assault bonus is added, not multiplied: -1 turns a range of
    /// 3 to 5 strikes into 2 to 4. Movement acceleration and turning are left at 1.
    /// </summary>
    public static DifficultyProfile Easy() => new()
    {
        buildingDamageMultiplier = 0.75f,
        attackIntervalMultiplier = 1.25f,
        wolfIntelligence = 0.3f,
        windowChanceMultiplierAfterHammerHit = 0.7f,
        hammerStunDurationMultiplier = 1.25f,
        windowClimbAnimationSpeedMultiplier = 0.85f,
        smallHouseAggressionIndex = 0.45f,
        siegeSpeedMultiplier = 0.95f,
        huntSpeedMultiplier = 0.95f,
        thirdPersonHuntSpeedMultiplier = 0.95f,
        firstPersonTerrainAccelerationMultiplier = 0.65f,
        thirdPersonTerrainAccelerationMultiplier = 0.85f,
        playerDamageMultiplier = 0.75f,
        playerAttackCooldownMultiplier = 1.15f,
        obstacleDamageMultiplier = 0.8f,
        obstacleAttackIntervalMultiplier = 1.15f,
        firstBlowDelayMultiplier = 1.25f,
        blowCooldownMultiplier = 1.25f,
        blowDamageMultiplier = 0.8f,
        blowAffectedFractionMultiplier = 0.8f,
        assaultCooldownMultiplier = 1.35f,
        assaultAttackBonus = -1,
        assaultDamageMultiplier = 0.85f,
    };

    /// <summary>
    /// Not quite the blank profile: intelligence is 0.6 instead of 0.65, and third-person terrain
    /// acceleration 1.15 instead of 1. The window chance stays at the default 0.5, so two hammer
    /// hits leave a quarter of it.
    /// </summary>
    public static DifficultyProfile Normal() => new()
    {
        wolfIntelligence = 0.6f,
        thirdPersonTerrainAccelerationMultiplier = 1.15f,
    };

    /// <summary>
    /// Intervals, delays and cooldowns go below 1 to bring attacks sooner, while damage goes above
    /// 1. For buildings, 1.2 of the damage at 0.82 of the interval makes about 1.46 times the blank
    /// rate.
    /// </summary>
    public static DifficultyProfile Hard() => new()
    {
        buildingDamageMultiplier = 1.2f,
        attackIntervalMultiplier = 0.82f,
        wolfIntelligence = 0.78f,
        windowChanceMultiplierAfterHammerHit = 0.65f,
        hammerStunDurationMultiplier = 0.8f,
        windowClimbAnimationSpeedMultiplier = 1.15f,
        smallHouseAggressionIndex = 1.35f,
        siegeSpeedMultiplier = 1.05f,
        huntSpeedMultiplier = 1.08f,
        thirdPersonHuntSpeedMultiplier = 1.1f,
        firstPersonTerrainAccelerationMultiplier = 1.3f,
        thirdPersonTerrainAccelerationMultiplier = 1.4f,
        playerDamageMultiplier = 1.2f,
        playerAttackCooldownMultiplier = 0.9f,
        obstacleDamageMultiplier = 1.2f,
        obstacleAttackIntervalMultiplier = 0.85f,
        firstBlowDelayMultiplier = 0.85f,
        blowCooldownMultiplier = 0.82f,
        blowDamageMultiplier = 1.15f,
        blowAffectedFractionMultiplier = 1.1f,
        assaultCooldownMultiplier = 0.8f,
        assaultAttackBonus = 1,
        assaultDamageMultiplier = 1.1f,
    };

    /// <summary>
    /// The only level that also raises movement acceleration and turning. Hammer hits lower the
    /// window chance least here: three leave 0.8 x 0.8 x 0.8 = 0.512 of it, against 0.125 on
    /// normal. Building damage comes to 1.4 / 0.68, about 2.06 times the blank rate.
    /// </summary>
    public static DifficultyProfile Hardcore() => new()
    {
        buildingDamageMultiplier = 1.4f,
        attackIntervalMultiplier = 0.68f,
        wolfIntelligence = 0.95f,
        windowChanceMultiplierAfterHammerHit = 0.8f,
        hammerStunDurationMultiplier = 0.65f,
        windowClimbAnimationSpeedMultiplier = 1.3f,
        smallHouseAggressionIndex = 1.75f,
        siegeSpeedMultiplier = 1.1f,
        huntSpeedMultiplier = 1.15f,
        thirdPersonHuntSpeedMultiplier = 1.2f,
        firstPersonTerrainAccelerationMultiplier = 1.6f,
        thirdPersonTerrainAccelerationMultiplier = 1.75f,
        movementAccelerationMultiplier = 1.2f,
        movementTurnMultiplier = 1.2f,
        playerDamageMultiplier = 1.45f,
        playerAttackCooldownMultiplier = 0.78f,
        obstacleDamageMultiplier = 1.45f,
        obstacleAttackIntervalMultiplier = 0.72f,
        firstBlowDelayMultiplier = 0.72f,
        blowCooldownMultiplier = 0.68f,
        blowDamageMultiplier = 1.3f,
        blowAffectedFractionMultiplier = 1.25f,
        assaultCooldownMultiplier = 0.65f,
        assaultAttackBonus = 3,
        assaultDamageMultiplier = 1.2f,
    };
}
