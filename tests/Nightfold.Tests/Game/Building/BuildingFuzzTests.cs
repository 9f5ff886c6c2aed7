namespace Nightfold.Tests;

/// <summary>A builder who does anything at all, anywhere, in any order.</summary>
public sealed class BuildingFuzzTests
{
    private static readonly int[] Start = [170, 30, 10, 70];

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void NothingComesFromNothingAndTheHouseStaysSound(int seed)
    {
        using var pilot = new Pilot(seed).LoadBase(new(0, 0.3f, 0));
        var (crafting, inventory) = (Scene.Require<CraftingSystem>(), Scene.Require<BuildingMiniInventory>());
        var (building, blocks) = (Scene.Require<BuildingSystem>(), Scene.Require<BuildingBlockInteractionSystem>());
        var roofs = Scene.Require<RoofBuildingSystem>();
        var dice = new RandomSource(seed);
        var eyes = building.buildCamera = blocks.interactionCamera = roofs.buildCamera = new SceneObject("Eyes").Add<Camera>();
        roofs.requireClosedHouse = false;
        pilot.Stock(Start[0], Start[1], Start[2], Start[3]);
        var seen = new HashSet<string>();

        for (int move = 0; move < 500; move++)
        {
            var piece = BuildingPiece.activePieces.ElementAtOrDefault(dice.Range(0, BuildingPiece.activePieces.Count));
            var aim = (piece?.Center ?? Vector3.Zero) + (dice.Chance(0.5f) ? dice.Heading * 2.5f : dice.InsideUnitSphere * 0.3f);
            eyes.Transform.Position = (aim + dice.Heading * 2).WithY(1.7f);
            eyes.Transform.LookAt(aim);
            inventory.CancelSelectedSlot();
            pilot.Step(2);

            Action[] moves = [Craft, Place, Return, Remove, Damage, Repair, roofs.BuildCurrentRoof, () => pilot.SetHour(blocks.IsNightMode ? 12 : 23)];
            moves[dice.Weighted(5, 10, 1, 2, 2, 2, 3, 0.5f)]();
            pilot.Step(2);
            AssertSound(crafting, inventory);
            seen.UnionWith(BuildingPiece.activePieces.Select(placed => placed.IsRoofCovered ? "roof" : placed.recipeID));

            void Craft() => crafting.TryCraft(dice.Pick(Recipes.All));
            void Remove() => blocks.DeleteSpecific(piece);
            void Damage() => piece?.TakeDamage(dice.Range(1f, 70f));

            void Place()
            {
                inventory.SelectSlot(dice.Range(0, inventory.GetUsedSlotCount()));
                inventory.BuildSelectedItem();
            }

            void Return()
            {
                inventory.SelectSlot(dice.Range(0, 5));
                inventory.DeleteSelectedItem();
            }

            void Repair()
            {
                blocks.OnRepairPointerDown();
                pilot.TryUntil(() => blocks.CurrentTarget?.NeedsRepair != true, dice.Range(0f, 3f));
                if (dice.Chance(0.3f))
                    blocks.DeleteCurrent();
                blocks.OnRepairPointerUp();
            }
        }

        Assert.Superset(new HashSet<string> { "floor", "wall", "roof", "torch" }, seen);
    }

    private static void AssertSound(CraftingSystem crafting, BuildingMiniInventory inventory)
    {
        var pieces = BuildingPiece.activePieces;
        var roofs = Scene.FindAll<RoofPiece>();

        // A stripped wall has had its price taken out of it, until it is paid for again by mending it.
        CraftResourceCost[] tiedUp =
        [
            .. pieces.Where(piece => !(piece.NightEmergencySalvageClaimed && piece.NeedsRepair)).SelectMany(piece => PriceOf(piece.recipeID)),
            .. inventory.GetAllItems().SelectMany(item => Enumerable.Repeat(item.recipeID, item.amount)).SelectMany(PriceOf),
            .. roofs.SelectMany(roof => roof.ExportPaidCosts()),
        ];
        for (int kind = 0; kind < ResourceKind.Count; kind++)
            Assert.InRange(crafting.GetStorageResourceAmount(kind), 0, Start[kind] - Costs.TotalOf(tiedUp, kind));

        var walls = pieces.Where(piece => piece.IsWall()).ToList();
        Assert.All(walls, wall => Assert.Single(walls, other => Vector3.Distance(wall.Center, other.Center) < 1));
        Assert.All(walls, wall => Assert.NotNull(wall.SupportPiece));
        Assert.All(roofs, roof => Assert.All(roof.CoveredFloors, floor => Assert.True(floor.IsAlive() && floor.RoofPiece == roof)));

        CraftResourceCost[] PriceOf(string? id) => crafting.GetRecipeByID(id)!.costs;
    }
}
