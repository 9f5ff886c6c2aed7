namespace Nightfold.Game;

/// <summary>The arithmetic of prices. A price may name one kind twice; its entries then count together.</summary>
public static class Costs
{
    private const float SlightestDamage = 0.0001f;

    // In floats 0.3 × 10 comes to a hair over 3, which would round up to a fourth log.
    private const float RoundingSlack = 0.0001f;

    public static int TotalOf(this ReadOnlySpan<CraftResourceCost> costs, int resourceID)
    {
        int total = 0;
        foreach (var cost in costs)
        {
            if (cost.resourceID == resourceID && cost.amount > 0)
                total += cost.amount;
        }

        return total;
    }

    /// <summary>What mending a share of a piece costs: that share of its price, and at least one of everything.</summary>
    public static void ForRepair(ReadOnlySpan<CraftResourceCost> price, float damage01, List<CraftResourceCost> result)
    {
        result.Clear();
        damage01 = Math.Clamp(damage01, 0, 1);
        if (damage01 <= SlightestDamage)
            return;

        foreach (var cost in price)
        {
            if (cost.amount > 0)
                result.Add(cost with { amount = Math.Max(1, (int)MathF.Ceiling(damage01 * cost.amount - RoundingSlack)) });
        }
    }

    /// <summary>A share of a price, rounded down.</summary>
    public static CraftResourceCost[] ForSalvage(CraftResourceCost[] price, float share) =>
        [.. price.Select(cost => cost with { amount = (int)(cost.amount * share) }).Where(cost => cost.amount > 0)];
}
