namespace Nightfold.Game;

/// <summary>
/// The wolf's tuning before the difficulty has had its say (see <see cref="WolfScaling"/>).
/// Metres, seconds and degrees; durabilities are shares of a piece's maximum.
/// </summary>
public sealed class WolfSettings
{
    public bool debugLogs = true;

    // The night
    public bool useDayNightTime = true;
    public bool forceNightForTest;
    public float nightStartHour = 22, nightEndHour = 6;
    public float thinkInterval = 0.25f;
    public float unloadCutsceneResumeGrace = 0.75f;

    // Finding the hero
    public float floorCheckDistance = 3;
    public LayerMask floorCheckMask = LayerMask.All;
    /// <summary>A hero this close to the house's outer edge counts as outside.</summary>
    public float playerFloorInteriorMargin = 0.22f;
    public bool teleportNearFarForestPlayer = true;
    public float farForestDistance = 45;
    public float forestSpawnMinDistance = 18, forestSpawnMaxDistance = 30;
    public int forestSpawnAttempts = 12;

    // Speed. The longer a chase lasts on open ground, the faster it gets.
    public float siegeSpeed = 6.5f, huntSpeed = 8.5f, thirdPersonHuntSpeed = 10;
    public float firstPersonTerrainAccelerationPerSecond = 0.65f, firstPersonTerrainMaxSpeedBonus = 10;
    public float thirdPersonTerrainAccelerationPerSecond = 1.25f, thirdPersonTerrainMaxSpeedBonus = 8;

    // Steering
    public float angularSpeed = 720;
    public float highSpeedSteeringThreshold = 14;
    public float highSpeedAccelerationPerSpeed = 18;
    public float highSpeedTurnSpeed = 5400, thirdPersonHighSpeedTurnSpeed = 1800;
    public float thirdPersonDirectionResponse = 6;
    public float highSpeedMaxStoppingDistance = 0.3f;

    // The hunt
    public float playerAttackDistance = 1.5f, playerAttackCooldown = 1.1f;
    public float huntTargetNavMeshRadius = 4;

    // Reading the house
    public float floorProbeHeight = 1.5f, floorProbeDistance = 4;
    public float wallSideProbeDistance = 1.2f;
    public float contourWallEdgeTolerance = 0.45f, contourFloorLevelTolerance = 0.2f, contourGridSnapTolerance = 0.3f;
    public bool forbidFloorDuringSiege = true;
    public float outsideSafetyCheckInterval = 0.15f;

    // Choosing what to attack
    public int maxRelocationsBeforeAttack = 1;
    public float relocationRadiusMin = 5, relocationRadiusMax = 11;
    public float buildingSearchRadius = 35;
    /// <summary>0 picks almost at random, 1 goes for the weakest spot. A difficulty profile replaces it.</summary>
    public float targetIntelligence = 0.65f;
    public float wallWeight = 1, windowWeight = 1.35f, closedDoorWeight = 1.5f, openDoorWeight = 6, barricadeWeight = 0.8f;

    // Striking it
    public float wallAttackDistance = 1.25f, wallAttackSurfaceOffset = 1.15f;
    public float buildingDamagePerHit = 12, attackInterval = 1;
    public int minHitsPerTarget = 1, maxHitsPerTarget = 3;
    /// <summary>Blows stop here, so that a wall can always be repaired.</summary>
    public float breachedDurability = 0.1f;
    /// <summary>At or below this the wolf walks through.</summary>
    public float passThroughDurability = 0.105f;
    public bool useWallPatrolPoints = true;
    public float wallPatrolPointOutwardOffset = 1.15f, wallPatrolCornerOutwardOffset = 1.35f, wallPatrolPointReachDistance = 0.28f;

    // Fences and stakes
    public bool breakFenceAndStakesOnPath = true;
    public float pathObstacleDamagePerHit = 25, pathObstacleAttackInterval = 0.65f;
    public float pathObstacleCheckDistance = 1.75f, pathObstacleProbeRadius = 0.42f, pathObstacleProbeHeight = 0.75f;
    public LayerMask pathObstacleMask = LayerMask.All;

    // A house of fewer cells than the threshold is punished more the longer the siege lasts.
    public int smallHouseCellThreshold = 4;
    public float smallHouseRampDuration = 90;
    public float smallHouseAttackPressure = 0.5f, smallHouseBlowPressure = 1, smallHouseAssaultPressure = 0.75f;
    public int debugHouseCellCountOverride = -1;

    // Getting in
    public bool preferExistingOpenPassage = true, detectOpenFloorGaps = true, strictHouseEntryValidation = true;
    public float openGapStepDistance = 0.9f, openPassageSampleRadius = 1;
    public float doorOutsideOffset = 0.85f, doorInsideOffset = 0.85f;
    public float manualEntrySpeed = 4.5f, manualEntryReachDistance = 0.1f;
    public float entryPathGraceTime = 0.35f;
    public float enteringStuckTime = 0.65f, enteringStuckMoveDistance = 0.12f;

    // Indoors
    public bool useIndoorFloorGridMovement = true;
    public float indoorMoveSpeed = 5.5f, indoorRootYOffset, indoorNodeReachDistance = 0.18f;
    /// <summary>The detour, in cells, that the wolf takes rather than break an inner wall.</summary>
    public float indoorWallBreakCost = 6;
    public float indoorWallAttackSurfaceOffset = 1;
    public float indoorPathRefreshInterval = 0.2f;

    // Getting out again
    public bool allowWolfBreakOutOfClosedHouse = true;
    public float indoorEscapeMoveSpeed = 6, indoorEscapeReachDistance = 0.22f;
    public float indoorEscapeOutsideExtraDistance = 1, indoorEscapeTerrainSampleRadius = 1.5f;
    public float indoorEscapeReentryGrace = 0.75f;

    // Outdoors the agent drives. With this off the siege is walked by hand, and with manual movement on so is the hunt.
    public bool useCarvingOutdoorNavigation = true;
    public float carvingAttackPointSampleRadius = 1.25f, carvingAttackReachDistance = 0.28f;
    public float carvingHuntRefreshInterval = 0.15f, carvingOpeningRefreshInterval = 0.12f;
    public bool useManualOutdoorMovement;

    // Walking by hand
    public float outdoorPathRefreshInterval = 0.2f, outdoorCornerReachDistance = 0.2f, outdoorGroundSampleRadius = 1.5f;
    public float outdoorObstacleProbeRadius = 0.45f, outdoorObstacleProbeDistance = 1.6f;
    public float outdoorObstacleDetourDistance = 2.2f, outdoorObstacleClearance = 0.85f, outdoorDetourReachDistance = 0.25f;
    public float outdoorWallMinClearance = 1.25f;
    public int outdoorClearanceIterations = 2;
    public float outdoorStuckTime = 0.45f, outdoorStuckMoveDistance = 0.2f;
    public float outdoorEmergencyDetourDistance = 3.25f, outdoorEmergencyClearance = 1.55f;

    // Windows
    public float windowClimbChance = 0.55f, windowClimbAnimationSpeed = 1;
    public WindowClimbPose?[] windowClimbPoses = new WindowClimbPose?[7];
    /// <summary>Clip time after which a climb whose clip never says so is finished anyway.</summary>
    public float windowClimbSafetyDuration = 8;
    public bool hammerAllowedFromClimbStart = true;
    public float hammerStunDuration = 20, gettingUpDuration = 2;

    // Roofs
    public float uncoveredRoofAttackChance = 0.8f, roofAttackDuration = 1.2f, roofApproachHeight = 6;
    public bool chasePlayerOntoRoof = true;
    public LayerMask playerRoofCheckMask = LayerMask.All;
    public float playerRoofCheckDistance = 4;
    public float roofChaseJumpDuration = 0.65f, roofChaseJumpArcHeight = 2.2f;
    public float roofChaseMoveSpeed = 9, roofChaseExitSampleRadius = 8;

    // The blow
    public bool allowBlowAttack = true;
    public int minBlowsPerNight = 1, maxBlowsPerNight = 2;
    public float firstBlowMinDelay = 45, firstBlowMaxDelay = 100;
    public float blowCooldownMin = 80, blowCooldownMax = 150;
    public float blowImpactTime = 1.5f, blowTotalDuration = 5;
    public float blowStandOffDistance = 3, blowApproachSpeed = 5;
    public float blowAffectedFraction = 0.5f;
    public float blowDamageMin = 0.2f, blowDamageMax = 0.3f, blowMinRemainingDurability = 0.18f;
    public float blowHitDelayMin = 0.2f, blowHitDelayMax = 0.4f;

    // The assault
    public bool allowAssault = true, autoAssault;
    public float firstAssaultMinDelay = 35, firstAssaultMaxDelay = 70;
    public float assaultCooldownMin = 45, assaultCooldownMax = 80;
    public int assaultMinAttacks = 4, assaultMaxAttacks = 7;
    public float assaultWindup = 0.1f, assaultBetweenHits = 0.22f;
    public float assaultDamageMultiplier = 0.75f, assaultNavMeshSampleRadius = 2;
    public bool assaultPreferOppositeSide = true, assaultAvoidSameTarget = true;

    // Sounds
    public float siegePhraseIntervalMin = 5, siegePhraseIntervalMax = 10;
    public float terrainHuntPhraseIntervalMin = 4, terrainHuntPhraseIntervalMax = 8;
    public float footstepInterval = 0.38f, footstepMinMoveSpeed = 0.35f;

    // The animator
    public string speedFloat = "Speed", runAnimationSpeedFloat = "RunAnimSpeed", stunnedBool = "Stunned";
    public string attackTrigger = "Attack", blowTrigger = "Blow", roofAttackTrigger = "RoofAttack";
    public string windowClimbTrigger = "WindowClimb", windowKnockbackTrigger = "WindowKnockback", gettingUpTrigger = "GettingUp";
    /// <summary>The speed at which the run plays as it was made.</summary>
    public float runAnimationReferenceSpeed = 7;
    public Vector2 runAnimationSpeedRange = new(0.65f, 2.4f);
    public bool forceLocomotionStateSync = true;
    public string idleStateName = "Idle", runStateName = "Run";
    /// <summary>States that mouth the words while the voice speaks, and close the jaw after it.</summary>
    public string talkStateName = subTrigger.TalkState, silentStateName = subTrigger.IdleState;
    public float locomotionRunThreshold = 0.1f, locomotionCrossFade = 0.06f;
}
