/*
 * Pulls the wolf's settings back into usable ranges, in place, when WolfAI.ApplyLimits calls it.
 * ApplyLimits handles a few fields itself and passes the rest to three methods by theme, all of
 * which use AtLeast for a lower bound and Within for both ends. The fields are treated one by one,
 * so the order of the lines does not matter. A field that is not listed, such as huntSpeed, keeps
 * whatever it was given.
 */
namespace Nightfold.Game;

internal static class WolfSettingsLimits
{
    public static void ApplyLimits(this WolfSettings s)
    {
        // The two hours are not compared with each other, because a night such as 22 to 6 runs
        // past midnight.
        Within(ref s.nightStartHour, 0, 24);
        Within(ref s.nightEndHour, 0, 24);
        Within(ref s.contourGridSnapTolerance, 0.05f, 0.49f);
        Within(ref s.locomotionCrossFade, 0, 0.3f);
        LimitMovement(s);
        LimitSiege(s);
        LimitSpecialAttacks(s);
    }

    private static void LimitMovement(WolfSettings s)
    {
        AtLeast(ref s.farForestDistance, 5);
        // Minimum and maximum get separate bounds and are not put in order, here and for the other
        // pairs below. Code that draws between them has to allow for that, as
        // WolfFaculty.DrawBetween does.
        AtLeast(ref s.forestSpawnMinDistance, 2);
        AtLeast(ref s.forestSpawnMaxDistance, 3);
        AtLeast(ref s.forestSpawnAttempts, 1);
        AtLeast(ref s.highSpeedSteeringThreshold, 1);
        AtLeast(ref s.highSpeedAccelerationPerSpeed, 1);
        AtLeast(ref s.highSpeedTurnSpeed, 90);
        AtLeast(ref s.thirdPersonHighSpeedTurnSpeed, 90);
        AtLeast(ref s.thirdPersonDirectionResponse, 0.1f);
        AtLeast(ref s.highSpeedMaxStoppingDistance, 0.01f);
        AtLeast(ref s.huntTargetNavMeshRadius, 0.5f);
        AtLeast(ref s.carvingAttackPointSampleRadius, 0.1f);
        AtLeast(ref s.carvingAttackReachDistance, 0.05f);
        AtLeast(ref s.carvingOpeningRefreshInterval, 0.05f);
        // The floor of 0.05 s caps the refresh at about twenty times a second, even if the setting
        // is 0.
        AtLeast(ref s.outdoorPathRefreshInterval, 0.05f);
        AtLeast(ref s.outdoorCornerReachDistance, 0.03f);
        AtLeast(ref s.outdoorGroundSampleRadius, 0.2f);
        AtLeast(ref s.outdoorObstacleProbeRadius, 0.1f);
        AtLeast(ref s.outdoorObstacleProbeDistance, 0.3f);
        AtLeast(ref s.outdoorObstacleDetourDistance, 0.5f);
        AtLeast(ref s.outdoorObstacleClearance, 0.1f);
        AtLeast(ref s.outdoorWallMinClearance, 0.1f);
        // At least one pass is kept, and four bound the work.
        Within(ref s.outdoorClearanceIterations, 1, 4);
        AtLeast(ref s.outdoorDetourReachDistance, 0.05f);
        AtLeast(ref s.outdoorStuckTime, 0.1f);
        AtLeast(ref s.outdoorStuckMoveDistance, 0.01f);
        AtLeast(ref s.outdoorEmergencyDetourDistance, 0.5f);
        AtLeast(ref s.outdoorEmergencyClearance, 0.1f);
    }

    private static void LimitSiege(WolfSettings s)
    {
        Within(ref s.maxRelocationsBeforeAttack, 0, 3);
        AtLeast(ref s.relocationRadiusMin, 1);
        AtLeast(ref s.relocationRadiusMax, 1);
        AtLeast(ref s.buildingSearchRadius, 3);
        AtLeast(ref s.wallAttackDistance, 0.2f);
        AtLeast(ref s.wallAttackSurfaceOffset, 0.05f);
        Within(ref s.targetIntelligence, 0, 1);
        AtLeast(ref s.buildingDamagePerHit, 0.1f);
        // Bounds the setting before WolfScaling works on it, so the effective interval can still
        // come out below 0.1 s.
        AtLeast(ref s.attackInterval, 0.1f);
        Within(ref s.minHitsPerTarget, 1, 5);
        Within(ref s.maxHitsPerTarget, 1, 6);
        // Blows stop at breachedDurability and the wolf walks through at or below
        // passThroughDurability, so the second should not be the smaller one: the defaults are 0.1
        // and 0.105. These two lines limit the ranges, not that relation.
        Within(ref s.breachedDurability, 0.01f, 0.5f);
        Within(ref s.passThroughDurability, 0.01f, 0.5f);
        AtLeast(ref s.wallPatrolPointReachDistance, 0.05f);
        AtLeast(ref s.pathObstacleDamagePerHit, 0.1f);
        AtLeast(ref s.pathObstacleAttackInterval, 0.05f);
        AtLeast(ref s.pathObstacleCheckDistance, 0.2f);
        AtLeast(ref s.pathObstacleProbeRadius, 0.05f);
        Within(ref s.windowClimbChance, 0, 1);
        // The same value as WindowClimb.SlowestClimb, which SetWindowClimbAnimationSpeed also
        // uses. Change them together.
        AtLeast(ref s.windowClimbAnimationSpeed, 0.05f);
        AtLeast(ref s.windowClimbSafetyDuration, 1);
        AtLeast(ref s.hammerStunDuration, 0);
        AtLeast(ref s.gettingUpDuration, 0.1f);
    }

    private static void LimitSpecialAttacks(WolfSettings s)
    {
        // Zero is allowed for both, unlike the hits per target, which start at 1.
        Within(ref s.minBlowsPerNight, 0, 5);
        Within(ref s.maxBlowsPerNight, 0, 5);
        AtLeast(ref s.blowCooldownMin, 1);
        AtLeast(ref s.blowCooldownMax, 1);
        AtLeast(ref s.blowImpactTime, 0);
        AtLeast(ref s.blowTotalDuration, 0.1f);
        AtLeast(ref s.blowStandOffDistance, 0.5f);
        AtLeast(ref s.blowApproachSpeed, 0.5f);
        // Fractions and chances stay within 0 to 1, so 1.4 becomes 1.
        Within(ref s.blowAffectedFraction, 0, 1);
        Within(ref s.blowDamageMin, 0, 1);
        Within(ref s.blowDamageMax, 0, 1);
        AtLeast(ref s.blowHitDelayMin, 0);
        AtLeast(ref s.blowHitDelayMax, 0);
        Within(ref s.blowMinRemainingDurability, 0, 1);
        AtLeast(ref s.assaultCooldownMin, 1);
        AtLeast(ref s.assaultCooldownMax, 1);
        // An assault has two attacks at the least: a setting of 1 becomes 2.
        Within(ref s.assaultMinAttacks, 2, 12);
        Within(ref s.assaultMaxAttacks, 2, 12);
        AtLeast(ref s.assaultWindup, 0);
        AtLeast(ref s.assaultBetweenHits, 0);
        Within(ref s.assaultDamageMultiplier, 0.1f, 2);
        AtLeast(ref s.assaultNavMeshSampleRadius, 0.2f);
        Within(ref s.uncoveredRoofAttackChance, 0, 1);
        AtLeast(ref s.roofAttackDuration, 0.5f);
        AtLeast(ref s.roofApproachHeight, 1);
        AtLeast(ref s.playerRoofCheckDistance, 0.5f);
        AtLeast(ref s.roofChaseJumpDuration, 0.1f);
        AtLeast(ref s.roofChaseJumpArcHeight, 0);
        AtLeast(ref s.roofChaseMoveSpeed, 0.5f);
        AtLeast(ref s.roofChaseExitSampleRadius, 0.5f);
    }

    /// <summary>
    /// Takes the field by reference and writes the result back, so it works on fields but not on
    /// properties. INumber lets the one method serve both int and float.
    /// </summary>
    private static void AtLeast<T>(ref T value, T min) where T : INumber<T> => value = T.Max(value, min);

    /// <summary>
    /// Both ends are allowed values: 25 with the range 0 to 24 becomes 24. The minimum must not
    /// exceed the maximum, or Clamp throws.
    /// </summary>
    private static void Within<T>(ref T value, T min, T max) where T : INumber<T> => value = T.Clamp(value, min, max);
}
