/*
 * Makes 350 random moves on a house and checks after each that no resource has come from nowhere
 * and that the pieces still fit together. In each round it picks a piece and an aim near it, lets
 * two frames pass so that the systems see that aim, makes one weighted move and lets two more
 * frames pass. Wealth adds what is in storage to the price of everything crafted or built, and the
 * sum taken at the start is the ceiling for the whole run. The seed drives both the pilot and the
 * dice, so a failing case can be run again.
 */
namespace Nightfold.Tests;

/// <summary>A builder who does anything at all, anywhere, in any order.</summary>
public sealed class BuildingFuzzTests
{
    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void NothingComesFromNothingAndTheHouseStaysSound(int seed)
    {
        using var pilot = new Pilot(seed).LoadBase(new(0, 0.3f, 0));
        var (crafting, inventory) = (Scene.Require<CraftingSystem>(), Scene.Require<BuildingMiniInventory>());
        var (building, blocks) = (Scene.Require<BuildingSystem>(), Scene.Require<BuildingBlockInteractionSystem>());
        var roofs = Scene.Require<RoofBuildingSystem>();
        var dice = new RandomSource(seed);
        // One camera serves all three systems, so turning it aims building, repair and roofing
        // together.
        var eyes = building.buildCamera = blocks.interactionCamera = roofs.buildCamera = new SceneObject("Eyes").Add<Camera>();
        // Random moves would rarely leave a closed house, and roofs would then hardly be tried.
        roofs.requireClosedHouse = false;
        _ = new House(HousePlan.Cottage, roofed: true);
        pilot.Stock(wood: 110, stone: 20, metal: 5, branches: 40);
        int[] paid = Wealth(crafting, inventory);
        int placed = 0;
        building.Placed += _ => placed++;

        for (int move = 0; move < 350; move++)
        {
            // With no pieces left this is null, and the aim falls back to the origin. The moves
            // below have to bear a null piece too.
            var piece = BuildingPiece.activePieces.ElementAtOrDefault(dice.Range(0, BuildingPiece.activePieces.Count));
            // Half the aims go 2.5 to the side, where a neighbour might be added, and half stay
            // within 0.3 of the centre, to hit the piece itself.
            var aim = (piece?.Center ?? Vector3.Zero) + (dice.Chance(0.5f) ? dice.Heading * 2.5f : dice.InsideUnitSphere * 0.3f);
            eyes.Transform.Position = (aim + dice.Heading * 2).WithY(1.7f);
            eyes.Transform.LookAt(aim);
            // Drops what the last move left selected, so that this move doesn't start in the
            // middle of placing.
            inventory.CancelSelectedSlot();
            pilot.Step(2);

            Action[] moves = [Craft, Place, Return, Remove, Damage, Repair, Roof, () => pilot.SetHour(blocks.IsNightMode ? 12 : 23)];
            // The weights go by position in the list above, so a new move needs its weight at the
            // same place. They add up to 25.5, and placing has 10 of them.
            moves[dice.Weighted(5, 10, 1, 2, 2, 2, 3, 0.5f)]();
            pilot.Step(2);
            Assert.All(StorageInventory.Instance!.resources, count => Assert.True(count >= 0));
            // The sum may fall, but it must not rise above its start for any kind of resource, nor
            // below zero.
            Assert.All(Wealth(crafting, inventory), (count, kind) => Assert.InRange(count, 0, paid[kind]));
            AssertHouseIsSound();

            void Craft() => crafting.TryCraft(dice.Pick(Recipes.All));
            void Remove() => blocks.DeleteSpecific(piece);
            void Damage() => piece?.TakeDamage(dice.Range(1f, 70f));

            void Roof()
            {
                // A roof goes over a floor, so this looks at what the piece stands on. The step
                // lets the roof system take in the new aim before it is asked to build.
                eyes.Transform.LookAt(piece?.SupportPiece?.Center ?? aim);
                pilot.Step();
                roofs.BuildCurrentRoof();
            }

            void Place()
            {
                inventory.SelectSlot(dice.Range(0, inventory.GetUsedSlotCount()));
                inventory.BuildSelectedItem();
            }

            void Return()
            {
                // May hit an empty slot on purpose; returning nothing must do no harm.
                inventory.SelectSlot(dice.Range(0, 5));
                inventory.DeleteSelectedItem();
            }

            void Repair()
            {
                blocks.OnRepairPointerDown();
                // Stops when the target is whole, when there is no target (null is not true
                // either), or when up to three seconds are over.
                pilot.TryUntil(() => blocks.CurrentTarget?.NeedsRepair != true, dice.Range(0f, 3f));
                // Sometimes removes the target while the repair button is still down, where a
                // price might be paid or given back twice.
                if (dice.Chance(0.3f))
                    blocks.DeleteCurrent();
                blocks.OnRepairPointerUp();
            }
        }

        // Guards against a run in which nearly all the moves were refused, which would prove
        // little.
        Assert.True(placed > 10, $"only {placed} pieces were placed");
    }

    /// <summary>By kind: what is in the storage, and what everything crafted and built has cost.</summary>
    private static int[] Wealth(CraftingSystem crafting, BuildingMiniInventory inventory)
    {
        // A stripped wall has had its price taken out of it, until it is paid for again by mending it.
        CraftResourceCost[] tiedUp =
        [
            .. BuildingPiece.activePieces.Where(piece => !(piece.NightEmergencySalvageClaimed && piece.NeedsRepair))
                .SelectMany(piece => PriceOf(piece.recipeID)),
            .. inventory.GetAllItems().SelectMany(item => Enumerable.Repeat(item.recipeID, item.amount)).SelectMany(PriceOf),
            .. Scene.FindAll<RoofPiece>().SelectMany(roof => roof.ExportPaidCosts()),
        ];
        // One sum for each kind: the stored amount plus that kind's share of the prices tied up in
        // pieces, carried items and roofs.
        return [.. Enumerable.Range(0, ResourceKind.Count)
            .Select(kind => crafting.GetStorageResourceAmount(kind) + Costs.TotalOf(tiedUp, kind))];

        CraftResourceCost[] PriceOf(string? id) => crafting.GetRecipeByID(id)!.costs;
    }

    private static void AssertHouseIsSound()
    {
        var (walls, roofs) = (BuildingPiece.activePieces.Where(piece => piece.IsWall()).ToList(), Scene.FindAll<RoofPiece>());
        // Each wall must find only itself within 1 of its centre, so no two share an edge.
        Assert.All(walls, wall => Assert.Single(walls, other => Vector3.Distance(wall.Center, other.Center) < 1));
        Assert.All(walls, wall => Assert.NotNull(wall.SupportPiece));
        // The link must hold both ways: the roof lists living floors, and each of them names that
        // same roof.
        Assert.All(roofs, roof => Assert.All(roof.CoveredFloors, floor => Assert.True(floor.IsAlive() && floor.RoofPiece == roof)));
    }
}
