namespace Nightfold.Game;

/// <summary>The wolf's tuning on one difficulty level. A multiplier below 1 on a delay or cooldown brings the event sooner.</summary>
public sealed class DifficultyProfile
{
    public float buildingDamageMultiplier = 1;
    public float attackIntervalMultiplier = 1;
    /// <summary>0 picks targets almost at random, 1 always finds the weakest spot.</summary>
    public float wolfIntelligence = 0.65f;

    /// <summary>Each hammer hit multiplies the chance of another window climb by this.</summary>
    public float windowChanceMultiplierAfterHammerHit = 0.5f;
    public float hammerStunDurationMultiplier = 1;
    public float windowClimbAnimationSpeedMultiplier = 1;

    /// <summary>How fast the siege hardens against a house of fewer than four cells; 0 never.</summary>
    public float smallHouseAggressionIndex = 1;

    public float siegeSpeedMultiplier = 1;
    public float huntSpeedMultiplier = 1;
    public float thirdPersonHuntSpeedMultiplier = 1;
    public float firstPersonTerrainAccelerationMultiplier = 1;
    public float thirdPersonTerrainAccelerationMultiplier = 1;
    public float movementAccelerationMultiplier = 1;
    public float movementTurnMultiplier = 1;

    public float playerDamageMultiplier = 1;
    public float playerAttackCooldownMultiplier = 1;
    public float obstacleDamageMultiplier = 1;
    public float obstacleAttackIntervalMultiplier = 1;

    public float firstBlowDelayMultiplier = 1;
    public float blowCooldownMultiplier = 1;
    public float blowDamageMultiplier = 1;
    /// <summary>Scales the share of the walls that one blow reaches.</summary>
    public float blowAffectedFractionMultiplier = 1;

    public float assaultCooldownMultiplier = 1;
    /// <summary>Strikes added to both the least and the most of one assault.</summary>
    public int assaultAttackBonus;
    public float assaultDamageMultiplier = 1;

    public void ApplyLimits()
    {
        buildingDamageMultiplier = MathF.Max(0.1f, buildingDamageMultiplier);
        attackIntervalMultiplier = MathF.Max(0.1f, attackIntervalMultiplier);
        wolfIntelligence = Math.Clamp(wolfIntelligence, 0, 1);
        windowChanceMultiplierAfterHammerHit = Math.Clamp(windowChanceMultiplierAfterHammerHit, 0, 1);
        hammerStunDurationMultiplier = MathF.Max(0.05f, hammerStunDurationMultiplier);
        windowClimbAnimationSpeedMultiplier = MathF.Max(0.05f, windowClimbAnimationSpeedMultiplier);
        smallHouseAggressionIndex = MathF.Max(0, smallHouseAggressionIndex);
        siegeSpeedMultiplier = MathF.Max(0.1f, siegeSpeedMultiplier);
        huntSpeedMultiplier = MathF.Max(0.1f, huntSpeedMultiplier);
        thirdPersonHuntSpeedMultiplier = MathF.Max(0.1f, thirdPersonHuntSpeedMultiplier);
        firstPersonTerrainAccelerationMultiplier = MathF.Max(0, firstPersonTerrainAccelerationMultiplier);
        thirdPersonTerrainAccelerationMultiplier = MathF.Max(0, thirdPersonTerrainAccelerationMultiplier);
        movementAccelerationMultiplier = MathF.Max(0.1f, movementAccelerationMultiplier);
        movementTurnMultiplier = MathF.Max(0.1f, movementTurnMultiplier);
        playerDamageMultiplier = MathF.Max(0, playerDamageMultiplier);
        playerAttackCooldownMultiplier = MathF.Max(0.1f, playerAttackCooldownMultiplier);
        obstacleDamageMultiplier = MathF.Max(0, obstacleDamageMultiplier);
        obstacleAttackIntervalMultiplier = MathF.Max(0.1f, obstacleAttackIntervalMultiplier);
        firstBlowDelayMultiplier = MathF.Max(0.05f, firstBlowDelayMultiplier);
        blowCooldownMultiplier = MathF.Max(0.05f, blowCooldownMultiplier);
        blowDamageMultiplier = MathF.Max(0, blowDamageMultiplier);
        blowAffectedFractionMultiplier = MathF.Max(0, blowAffectedFractionMultiplier);
        assaultCooldownMultiplier = MathF.Max(0.05f, assaultCooldownMultiplier);
        assaultDamageMultiplier = MathF.Max(0, assaultDamageMultiplier);
    }
}
