/*
 * Keeps two kinds of growing pressure: an aggression value for sieges of small houses, and speed
 * bonuses for long chases in the open. The two Update methods work them out from the current state
 * and the elapsed time, and other code reads them through the properties. Reset clears the lot,
 * while StartIndoorHunt clears only the chase bonuses.
 */
namespace Nightfold.Game;

/// <summary>The wolf's answer to the two cheap ways of lasting the night: hiding in a hut, and running round in circles.</summary>
internal sealed class WolfPressure(WolfAI wolf) : WolfFaculty(wolf)
{
    private float? smallHouseSiegeStartTime;

    public float CurrentSmallHouseAggression { get; private set; }
    public float FirstPersonTerrainSpeedBonus { get; private set; }
    public float ThirdPersonTerrainSpeedBonus { get; private set; }

    public void Reset()
    {
        (smallHouseSiegeStartTime, CurrentSmallHouseAggression) = (null, 0);
        ResetAllTerrainChaseAcceleration();
    }

    public void ResetAllTerrainChaseAcceleration() => FirstPersonTerrainSpeedBonus = ThirdPersonTerrainSpeedBonus = 0;

    public void ResetFirstPersonTerrainAcceleration() => FirstPersonTerrainSpeedBonus = 0;

    public void UpdateSmallHouseAggression()
    {
        int cells = House.GetHouseFloorCellCount(), threshold = Config.smallHouseCellThreshold;
        bool besieging = Senses.PlayerInsideHouse && !Senses.ShouldHuntPlayer() && State is not (WolfState.WindowClimb or WolfState.Entering
            or WolfState.IndoorHunt or WolfState.IndoorAttackingWall or WolfState.IndoorEscape or WolfState.Stunned);
        // An interrupted siege loses its start time, so the ramp begins again from nothing. A
        // house with as many cells as the threshold already counts as too big.
        if (!besieging || cells <= 0 || cells >= threshold)
        {
            (smallHouseSiegeStartTime, CurrentSmallHouseAggression) = (null, 0);
            return;
        }

        smallHouseSiegeStartTime ??= Time.Now;
        float ramp = Maths.Clamp01((Time.Now - smallHouseSiegeStartTime.Value) / Math.Max(1, Config.smallHouseRampDuration));
        // With a threshold of 9, one cell gives 8/8 = 1 and five cells give 4/8 = 0.5. Halfway up
        // the ramp, the five-cell house reaches 0.25 before the difficulty index is applied.
        float smallness = Maths.Clamp01((threshold - cells) / Math.Max(1f, threshold - 1));
        CurrentSmallHouseAggression = ramp * smallness * Scaled.DifficultySmallHouseAggressionIndex;
    }

    public void UpdateTerrainChaseAcceleration()
    {
        // A hero on the roof does not count as chased. Bonuses then stop growing but are kept,
        // unless one of the resets below applies.
        bool chasing = State == WolfState.Hunt && !Wolf.RoofChase.IsPlayerStandingOnRoof(out _);

        if (Senses.CurrentPlayer is null || Senses.PlayerInsideHouse)
            FirstPersonTerrainSpeedBonus = 0;
        else if (chasing && Senses.IsFPSPlayerActive)
            FirstPersonTerrainSpeedBonus = Maths.MoveTowards(FirstPersonTerrainSpeedBonus, Config.firstPersonTerrainMaxSpeedBonus,
                Scaled.EffectiveFirstPersonTerrainAcceleration * Time.Delta);

        // Unlike the first-person bonus, this one is lost as soon as the third-person body is no
        // longer active.
        if (!Senses.IsThirdPersonPlayerActive)
            ThirdPersonTerrainSpeedBonus = 0;
        else if (chasing)
            ThirdPersonTerrainSpeedBonus = Maths.MoveTowards(ThirdPersonTerrainSpeedBonus, Config.thirdPersonTerrainMaxSpeedBonus,
                Scaled.EffectiveThirdPersonTerrainAcceleration * Time.Delta);
    }
}
