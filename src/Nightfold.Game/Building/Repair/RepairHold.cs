/*
 * Mends one wall for as long as the button is held. The owner calls Advance once a frame until it
 * returns false, and Finish once, however the hold ends. Durability rises before anything is paid,
 * so Finish either collects the price or takes the gain back.
 */
namespace Nightfold.Game;

/// <summary>One hold of the repair button: a short wait, then durability rises. What was restored is paid for at the end.</summary>
internal sealed class RepairHold(BuildingBlockInteractionSystem owner, BuildingPiece wall, CraftingRecipe recipe)
{
    private const float SlightestRepair = 0.0001f;

    private float waited, elapsed, duration, startDurability;
    private bool isRepairing;

    /// <summary>False once there is nothing more to do.</summary>
    public bool Advance()
    {
        // The limit for offering a repair counts only before the start; afterwards it would stop
        // the wall short of full.
        if (!wall.IsAlive() || !(isRepairing ? wall.NeedsRepair : owner.CanOfferRepair(wall)))
            return false;

        if (!isRepairing && (waited += Time.Delta) < owner.repairHoldStartDelay)
            return true;

        if (!isRepairing)
            Start();

        float progress = Maths.Clamp01((elapsed += Time.Delta) / duration);
        wall.SetDurability(float.Lerp(startDurability, wall.maxDurability, progress));
        wall.repairWorldUI?.SetRepairProgress(true, progress);
        return progress < 1;
    }

    public void Finish()
    {
        owner.repairLoopSource?.Stop();
        if (!wall.IsAlive())
            return;

        wall.repairWorldUI?.SetRepairProgress(false, 0);
        if (!isRepairing)
            return;

        if (!TryPay())
        {
            // Whoever cannot pay in the end loses the gain.
            wall.SetDurability(startDurability);
            owner.buildingSystem?.PlayRepairFailedSound();
        }
        else if (wall.currentDurability > startDurability + BuildingPiece.DurabilitySlack)
        {
            owner.buildingSystem?.PlayRepairSound();
        }
    }

    private void Start()
    {
        (isRepairing, startDurability) = (true, wall.currentDurability);
        // With times of 1 and 2.5, a wall with 0.6 of its durability missing takes 2.5 seconds.
        // The lower bound keeps the division in Advance from failing.
        duration = Math.Max(0.01f, owner.repairBaseTime + wall.Damage01 * owner.repairVariableTime);
        if (owner.repairLoopSource is not { IsPlaying: false } source || owner.repairLoopSound is null)
            return;

        (source.Clip, source.Loop) = (owner.repairLoopSound, true);
        source.Play();
    }

    private bool TryPay()
    {
        // Only the share gained is charged: from 40 to 70 of 100 costs 0.3 of a full repair.
        float restored = (wall.currentDurability - startDurability) / wall.maxDurability;
        return owner.testFreeRepairMode || restored <= SlightestRepair
            || (owner.craftingSystem is { } crafting && crafting.TrySpendCosts(crafting.CalculateRepairCosts(recipe, restored)));
    }
}
