/*
 * Carries out what BuildingBlockInteractionSystem has decided for a piece, which must have passed
 * CanRemove or CanSalvage first. Remove destroys the piece, and for a floor also brings down its
 * roof and the walls on its edges. TakeDown and TakeDownAlong call each other, so whatever a
 * fallen piece carried falls and is returned as well. Salvage leaves the wall standing at the
 * emergency durability.
 */
namespace Nightfold.Game;

/// <summary>Takes pieces down, with everything they carry, and works out what the player gets back.</summary>
internal sealed class Demolition(BuildingBlockInteractionSystem owner)
{
    private const float WholeDurability = 0.999f;
    private const float Slack = 0.0001f;
    private const float EdgeSlack = 0.05f;

    /// <summary>
    /// Reused by each search. Entries past the returned count are left over from earlier ones, and
    /// a search can yield no more than 128 colliders.
    /// </summary>
    private readonly Collider[] overlaps = new Collider[128];

    private float EmergencyDurability => Math.Clamp(owner.nightEmergencyWallDurability, 0.01f, 0.5f);

    /// <summary>A damaged piece is scrap; a whole one needs a place in the inventory.</summary>
    public bool CanRemove(BuildingPiece piece, CraftingRecipe recipe) => IsScrap(piece) || owner.miniInventory?.CanAddItem(recipe, 1) == true;

    /// <summary>
    /// Salvage lowers the wall to the emergency durability, so it fails this test until it has been
    /// repaired.
    /// </summary>
    public bool CanSalvage(BuildingPiece piece) => piece.IsWall() && piece.Durability01 > EmergencyDurability + Slack;

    public void Remove(BuildingPiece piece, CraftingRecipe recipe)
    {
        if (!IsScrap(piece))
            owner.miniInventory?.AddItem(recipe, 1);

        // The walls are looked up while the floor still stands, since its collider gives the place
        // to search.
        if (piece.IsFloor())
        {
            piece.RoofPiece?.Collapse();
            WallsOnEdgesOf(piece).ForEach(TakeDownAlong);
        }

        TakeDown(piece);
    }

    /// <summary>The night's last resort: strips a wall nearly bare for materials. A wall pays out only once.</summary>
    public void Salvage(BuildingPiece wall, CraftingRecipe recipe)
    {
        // The half threshold is kept from exceeding the full one. With 0.75 and 0.4, a wall at 0.8
        // pays everything, one at 0.5 pays half and one at 0.3 nothing.
        float full = Maths.Clamp01(owner.nightFullRefundMinDurability), half = Math.Clamp(owner.nightHalfRefundMinDurability, 0, full);
        float share = wall.Durability01 >= full ? 1 : wall.Durability01 >= half ? 0.5f : 0;
        if (!wall.NightEmergencySalvageClaimed)
            owner.craftingSystem?.TryRefundCostsToStorage(Costs.ForSalvage(recipe.costs, share));
        wall.MarkNightEmergencySalvageClaimed();
        wall.SetDurabilityPercent(EmergencyDurability);
    }

    private static bool IsScrap(BuildingPiece piece) => piece.Durability01 < WholeDurability;

    private void TakeDown(BuildingPiece piece)
    {
        piece.FindCarriedPieces().ForEach(TakeDownAlong);
        piece.DemolishIntoPieces();
        piece.Object.Destroy();
    }

    /// <summary>What comes down with another piece is returned whatever its damage, unless it was stripped for its price already.</summary>
    private void TakeDownAlong(BuildingPiece piece)
    {
        TakeDown(piece);
        if (owner.craftingSystem?.GetRecipeByID(piece.recipeID) is not { } recipe || (piece.NightEmergencySalvageClaimed && IsScrap(piece)))
            return;

        // Without room in the inventory the whole price goes to storage instead.
        if (owner.miniInventory?.AddItem(recipe, 1) != true)
            owner.craftingSystem.TryRefundCostsToStorage(recipe.costs);
    }

    private List<BuildingPiece> WallsOnEdgesOf(BuildingPiece floor)
    {
        if (floor.BoundsCollider is not { } box)
            return [];

        // The box reaches from the middle of the floor up to the search height: with 2.5 it is
        // centred 1.25 above and extends 1.25 each way.
        var (margin, halfHeight) = (owner.floorWallSearchMargin, owner.floorWallSearchHeight / 2);
        var reach = (box.WorldHalfSize + new Vector3(margin)).WithY(halfHeight);
        var centre = box.WorldCenter + box.Transform.Up * halfHeight;
        int count = Physics.OverlapBox(centre, reach, box.Transform.Rotation, LayerMask.All, Triggers.Ignore, overlaps);
        // A wall may have several colliders in the box but must come down once.
        return [.. overlaps.Take(count).Select(BuildingPiece.Of).OfType<BuildingPiece>().Distinct()
            .Where(piece => piece.IsWall() && !piece.Object.IsDoomed && StandsOnEdge(piece))];

        // Measures in the floor's own axes how far the wall's centre lies past the edge. On a
        // floor 4 wide, a wall at x = 2, z = 0 gives 0 and -2, and the larger, 0, passes; one in
        // the middle gives -2 and fails.
        bool StandsOnEdge(BuildingPiece wall)
        {
            var beyond = Vector3.Abs(box.Transform.ToLocalPoint(wall.Center) - box.Center) - box.Size / 2;
            return MathF.Abs(MathF.Max(beyond.X, beyond.Z)) <= 2 * margin + EdgeSlack;
        }
    }
}
