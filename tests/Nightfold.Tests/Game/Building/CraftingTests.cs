/*
 * Checks how crafting counts, spends, refunds, repairs and orders its cards, against a real store
 * and mini inventory placed on one bench object. The constructor builds that bench anew for each
 * test. A test then sets the stock through Pilot, calls the crafting system, and reads the outcome
 * back from the store, the inventory or the card objects.
 */
using static Nightfold.Game.ResourceKind;

namespace Nightfold.Tests;

public sealed class CraftingTests : Sandbox
{
    private readonly StorageInventory storage;
    private readonly BuildingMiniInventory inventory;
    private readonly CraftingSystem crafting;

    public CraftingTests()
    {
        var root = new SceneObject("Workbench");
        (storage, inventory) = (root.Add<StorageInventory>(), root.Add<BuildingMiniInventory>());
        crafting = root.Add(new CraftingSystem
        {
            miniInventory = inventory,
            cardsParent = root.AddChild("Cards").Transform,
            cardPrefab = new Template("Card", card => card.Add<CraftingCardUI>()),
        });
    }

    /// <summary>
    /// Read from the live children on each access, so an assertion sees the order at that moment
    /// rather than an earlier snapshot.
    /// </summary>
    private IEnumerable<string> CardOrder =>
        crafting.cardsParent!.Children.Select(card => card.Object.Require<CraftingCardUI>().GetRecipe()!.id);

    [Fact]
    public void TwoCostsOfOneKindCountTogether()
    {
        // Each cost alone fits into 6 wood, but together they need 7. Checking them one by one
        // would wrongly accept the recipe.
        var recipe = Recipe("twice", new(Wood, 4), new(Wood, 3));
        Pilot.Stock(wood: 6);
        Assert.False(crafting.TryCraft(recipe) || crafting.TrySpendCosts(recipe.costs));
        Assert.Equal(6, storage.GetResourceAmount(Wood));

        // Stock sets the amount rather than adding to it: 13 less 7 leaves the 6 checked below.
        Pilot.Stock(wood: 13);
        Assert.Equal(1, crafting.GetCraftableCount(recipe));
        Assert.True(crafting.TryCraft(recipe));
        Assert.Equal(6, storage.GetResourceAmount(Wood));
    }

    [Fact]
    public void WhatCanBeCraftedIsLimitedByPriceStackAndSlots()
    {
        var recipe = Recipe("limited", new(Wood, 4), new(Metal, 2));
        recipe.maxInventoryAmount = 3;
        Pilot.Stock(wood: 9, metal: 5);
        // Wood allows 9 / 4 = 2 and metal 5 / 2 = 2, below the stack limit of 3. A recipe whose
        // only cost is zero counts as 0, not as unlimited.
        Assert.Equal((2, 0), (crafting.GetCraftableCount(recipe), crafting.GetCraftableCount(Recipe("free", new CraftResourceCost(Wood, 0)))));

        // Added without paying, so the price still allows 2, but the stack has room for just 3 - 2
        // = 1.
        inventory.AddItem(recipe, 2);
        Assert.Equal(1, crafting.GetCraftableCount(recipe));

        foreach (string id in new[] { "b", "c", "d", "e" })
            inventory.AddItem(Recipe(id), 1);
        Assert.Equal(0, crafting.GetCraftableCount(Recipe("sixth", new CraftResourceCost(Wood))));

        // Removing the last "b" closes its slot up. "f" therefore lands at the end, not between
        // "limited" and "c".
        inventory.RemoveItem("b", 1);
        inventory.AddItem(Recipe("f"), 1);
        Assert.Equal(["limited", "c", "d", "e", "f"], inventory.ExportSaveItems().Select(item => item.recipeID));
    }

    [Fact]
    public void CardsThatCanBeMadeComeFirstInTheirOwnOrderAndTheRestByHowNearTheyAre()
    {
        // "one" can be made once and "many" eight times, yet they keep list order. "near" lacks 5
        // units and "far" only 3, so nearness goes by the share in hand, not by the missing count.
        crafting.recipes = [Recipe("far", new CraftResourceCost(Metal, 4)), Recipe("near", new(Wood, 10), new(Stone, 4)),
            Recipe("one", new CraftResourceCost(Wood, 5)), Recipe("many", new CraftResourceCost(Stone))];
        Pilot.Stock(wood: 5, stone: 8, metal: 1);
        crafting.RefreshAfterOpen();

        Assert.Equal(["one", "many", "near", "far"], CardOrder);
    }

    [Fact]
    public void CardsKeepTheirPlacesForAsLongAsTheBenchIsOpen()
    {
        crafting.recipes = [Recipe("wooden", new CraftResourceCost(Wood)), Recipe("stony", new CraftResourceCost(Stone))];
        Pilot.Stock(wood: 5, stone: 5);
        Pilot.Step();
        crafting.RefreshAfterOpen();

        // Down to the last log, when the card can no longer be paid for.
        for (int click = 0; click < 5; click++)
        {
            crafting.TryCraft(crafting.recipes[0]);
            Pilot.Wait(2);
            Assert.Equal(["wooden", "stony"], CardOrder);
        }

        // Reopening is what sorts again, and the unaffordable wooden card now drops behind.
        crafting.RefreshAfterOpen();
        Assert.Equal(["stony", "wooden"], CardOrder);
    }

    [Fact]
    public void MendingASalvagedWallCostsAllThatItPaidOut()
    {
        // The share of damage may be below 1 and still cost the full price, because repair amounts
        // round up.
        float stripped = 1 - new BuildingBlockInteractionSystem().nightEmergencyWallDurability;
        Assert.All(Recipes.All.Where(recipe => recipe.buildPlacementType.IsWall()),
            wall => Assert.Equal(wall.costs, crafting.CalculateRepairCosts(wall, stripped)));
    }

    [Fact]
    public void ARefundThatDoesNotFitChangesNothingButACollapseKeepsWhatFits()
    {
        var recipe = Recipe("heavy", new(Wood, 4), new(Metal, 4));
        inventory.AddItem(recipe, 1);
        // Leaves 11 free. The refund is only eight items yet does not fit, so capacity is not a
        // plain item count.
        Pilot.Stock(stone: storage.maxCapacity - 11);

        Assert.False(crafting.TryRefundCraftedItem(recipe) || crafting.TryRefundCostsToStorage(recipe.costs));
        Assert.Equal((11, 1), (storage.GetFreeCapacity(), inventory.GetAmount("heavy")));

        // Costs go in by their order: all 4 wood first, then 3 of the 4 metal.
        crafting.RefundCosts(recipe.costs, ignoreCapacity: true);
        Assert.Equal((4, 3), (storage.GetResourceAmount(Wood), storage.GetResourceAmount(Metal)));
    }

    /// <summary>
    /// Damage of 0.0001 is free, while 0.01 already costs one of each. The float 1 - 0.7f lies a
    /// hair above 0.3 and must still give 3 wood, not 4. Damage above 1 is capped at the full
    /// price.
    /// </summary>
    [Theory]
    [InlineData(0.0001f), InlineData(0.01f, 1, 1), InlineData(0.25f, 3, 1), InlineData(1 - 0.7f, 3, 1), InlineData(1.5f, 10, 3)]
    public void RepairsCostTheirShareRoundedUp(float damage, params int[] amounts) =>
        Assert.Equal(amounts, crafting.CalculateRepairCosts(Recipe("wall", new(Wood, 10), new(Stone, 3)), damage).Select(cost => cost.amount));

    [Fact]
    public void LoadingKeepsGapsAndDropsNonsense()
    {
        inventory.AddItem(Recipe("old"), 1);
        // Loading replaces "old", raises the negative amount to 0, keeps the empty middle slot and
        // pads to five. Only "c" counts as used.
        inventory.LoadSaveItems([new("a", -2), default, new("c", 4)]);

        Assert.Equal([new("a", 0), new("", 0), new("c", 4), new("", 0), new("", 0)], inventory.ExportSaveItems());
        Assert.Equal(1, inventory.GetUsedSlotCount());
    }

    private static CraftingRecipe Recipe(string id, params CraftResourceCost[] costs) => new() { id = id, costs = costs };
}
