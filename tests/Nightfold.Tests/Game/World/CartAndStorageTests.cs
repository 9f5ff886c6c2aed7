/*
 * Tests the bookkeeping of the cart and the storage, and the props that show their contents. The
 * constructor makes a bare cart and storage for each test, and these are filled through
 * LoadSaveResources, which also accepts more than the capacity. Amounts are counted in pieces but
 * capacity in units, of which a piece of metal takes two. The later tests hang visuals and levels
 * on the same two objects, and read the result from the names and places of the child objects.
 */
using static Nightfold.Game.ResourceKind;

namespace Nightfold.Tests;

public sealed class CartAndStorageTests : Sandbox
{
    private readonly ResourceInventoryUI cart;
    private readonly StorageInventory storage;

    public CartAndStorageTests()
    {
        cart = new SceneObject("Cart").Add<ResourceInventoryUI>();
        storage = new SceneObject("Storage").Add<StorageInventory>();
    }

    /// <summary>
    /// The cart holds 96 units. At 92 there is room for 4, so two of five metal go in; at 95 one
    /// metal is already too much. An overfull cart, a negative amount and a kind that does not
    /// exist all take nothing.
    /// </summary>
    [Theory]
    [InlineData(95, Metal, 1, 0)]
    [InlineData(95, Stone, 5, 1)]
    [InlineData(92, Metal, 5, 2)]
    [InlineData(110, Stone, 1, 0)]
    [InlineData(0, Stone, -3, 0)]
    [InlineData(0, 4, 1, 0)]
    public void An_add_takes_only_what_fits(int wood, int kind, int offered, int taken)
    {
        cart.LoadSaveResources([wood]);
        Assert.Equal(taken > 0, cart.AddResource(kind, offered));
        Assert.Equal(taken, cart.GetResourceAmount(kind));
    }

    /// <summary>
    /// With room for 50, the 40 wood go first and leave 10 units, enough for five of the twenty
    /// metal. With room for 1 the metal is passed over and one branch still goes in. An overfull
    /// storage takes nothing.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 40, 0, 20, 0 }, new[] { 0, 0, 15, 0 })]
    [InlineData(1, new[] { 0, 0, 3, 3 }, new[] { 0, 0, 3, 2 })]
    [InlineData(-20, new[] { 5, 5, 5, 5 }, new[] { 5, 5, 5, 5 })]
    public void An_unload_moves_what_fits_kind_by_kind_and_leaves_the_rest(int room, int[] load, int[] left)
    {
        // Stone fills the storage up to the wanted room out of 300; a room of -20 means 320, over
        // the limit.
        storage.LoadSaveResources([0, 300 - room]);
        cart.LoadSaveResources(load);
        int total = cart.GetUsedCapacity() + storage.GetUsedCapacity();
        storage.UnloadCart();

        Assert.Equal(left, cart.resources);
        // What left the cart has to be in the storage: nothing is lost or made on the way.
        Assert.Equal(total, cart.GetUsedCapacity() + storage.GetUsedCapacity());
    }

    [Fact]
    public void A_save_is_taken_as_it_is_except_for_nonsense()
    {
        cart.capacityText = new SceneObject("Capacity").Add<Label>();
        cart.cartLoadAudioSource = cart.Object.Add<AudioSource>();
        cart.LoadSaveResources([96, -2, 7]);
        Assert.Equal([96, 0, 7, 0], cart.ExportSaveResources());
        // 96 wood and 7 metal come to 96 + 14 = 110 units: the load is shown as it is and not cut
        // down to the capacity.
        Assert.Equal(("110/96", 0.6f), (cart.capacityText.Text, cart.cartLoadAudioSource.Pitch));

        // The huge amount would overflow if doubled as an int, yet the free capacity must still
        // come out as 0. The fifth entry is dropped.
        storage.LoadSaveResources([1, 2, int.MaxValue, 4, 5]);
        Assert.Equal((Count, 0), (storage.resources.Length, storage.GetFreeCapacity()));
        // One wood and two stone are in stock, so the calls fail for too little wood, a negative
        // amount and too little stone.
        Assert.False(storage.SpendResource(Wood, 2) || storage.SpendResource(Wood, -1) || storage.HasResources([Wood, Stone], [1, 3]));
    }

    [Fact]
    public void A_spill_takes_its_share_of_the_pieces_and_says_which()
    {
        int[] load = [3, 0, 10, 1];
        // The share is drawn at random, hence the repeats. Of 14 pieces, 20 to 50 percent is 2.8
        // to 7, so 3 to 7 may go.
        for (int spill = 0; spill < 50; spill++)
        {
            cart.LoadSaveResources(load);
            int[] lost = cart.RemoveRandomResourcePercent(0.5f, 0.2f);
            Assert.InRange(lost.Sum(), 3, 7);
            Assert.Equal(load, cart.ExportSaveResources().Zip(lost, (kept, gone) => kept + gone));
        }

        // A null save counts as an empty cart, and a full spill then loses nothing.
        cart.LoadSaveResources(null);
        Assert.Equal([0, 0, 0, 0], cart.RemoveRandomResourcePercent(1, 1));
    }

    [Fact]
    public void Cargo_fills_the_common_slots_in_order_and_metal_its_own_and_grows_in()
    {
        var bed = cart.cargo.lootParent = cart.Transform;
        (cart.cargo.commonPointsParent, cart.cargo.metalPointsParent) = (Slots(4), Slots(2));
        cart.cargo.lootVisuals = [.. "WSMB".Select(kind => new LootVisualSettings { prefab = Prop(kind) })];
        cart.LoadSaveResources([13, 12, 0, 6]);
        Pilot.Step();
        cart.AddResource(Metal, 1);

        // Wood and stone use up the four common slots, so the branches get no prop, while the
        // metal has a slot of its own.
        Assert.Equal("WWWSM", Names(bed));
        // The props start out tiny and must reach full size within the 0.4 seconds waited below.
        Assert.All(bed.Children, prop => Assert.InRange(prop.LocalScale.X, 0, 0.2f));
        Assert.All(bed.Children, prop => Assert.False(prop.Object.Require<Collider>().Enabled));
        Pilot.Wait(0.4f);
        Assert.All(bed.Children, prop => Assert.InRange(prop.LocalScale.X, 0.95f, 1.05f));
    }

    [Theory]
    [InlineData(true, 12, "WSBWBW")]
    [InlineData(false, 12, "WWWSBB")]
    [InlineData(true, 200, "WSBWBWBB")]
    public void Blocks_cover_the_floor_before_they_are_stacked(bool interleave, int branches, string order)
    {
        var visual = Stacks();
        visual.interleaveResourceTypes = interleave;
        storage.SetCurrentVisual(visual);
        storage.LoadSaveResources([25, 5, 0, branches]);

        Assert.Equal(order, Names(visual.Transform));
        // There are four floor points, so the sixth block goes back to the second of them, one
        // layer up at 0.6.
        Assert.Equal(new Vector3(1, 0.6f, 0), visual.Transform.Children[5].Position);
    }

    [Fact]
    public void The_storage_grows_no_further_than_the_base_and_keeps_its_stock_when_it_shrinks()
    {
        var layout = new SceneObject("Base").Add<BaseFenceVisualizer>();
        StorageLevel[] levels = [.. new[] { 100, 200, 300 }.Select(capacity => Level(capacity, Stacks()))];
        var upgrade = storage.Object.Add(new StorageUpgrade { inventory = storage, baseVisualizer = layout, levels = levels });
        Pilot.Step();
        // The second call runs only because the first returns false. The request for level 7 is
        // answered as one for 3, the highest there is, as the second message shows.
        Assert.False(upgrade.UpgradeStorage() || upgrade.SetStorageLevel(7));
        Assert.Equal(["Сначала улучшите базу до уровня 2.", "База слишком низкого уровня для склада 3."], Log.Recent.Select(entry => entry.Text));

        layout.UpgradeBaseLevel();
        Assert.True(upgrade.UpgradeStorage());
        Assert.Equal(200, storage.AddResource(Wood, 500));

        // Level 0 is taken as level 1. Its capacity is 100, yet the 200 wood stay, and a refund
        // finds no room.
        Assert.True(upgrade.SetStorageLevel(0));
        Assert.Equal((200, 0), (storage.resources[Wood], storage.RefundResource(Wood, 1)));
        Assert.Equal([(true, 8), (false, 0), (false, 0)], levels.Select(level => (level.model!.IsActive, level.visual!.Transform.Children.Count)));
    }

    [Fact]
    public void A_level_that_was_never_set_up_is_refused_and_the_old_storage_stays()
    {
        var first = Level(100, Stacks());
        var upgrade = storage.Object.Add(new StorageUpgrade { inventory = storage, levels = [first, null] });
        storage.LoadSaveResources([20]);
        Pilot.Step();

        // The missing level is found out before the old one is switched off, so its model and
        // blocks stay as they were.
        Assert.False(upgrade.UpgradeStorage());
        Assert.Equal("StorageUpgrade: Level 2 не настроен.", Assert.Single(Log.Recent).Text);
        Assert.Equal((1, true, "WW"), (upgrade.GetStorageLevel(), first.model!.IsActive, Names(first.visual!.Transform)));
    }

    /// <summary>
    /// The model is the visual's own object, so switching a level on or off does the same to its
    /// blocks.
    /// </summary>
    private static StorageLevel Level(int capacity, StorageVisual visual) =>
        new() { maxCapacity = capacity, visual = visual, model = visual.Object };

    /// <summary>
    /// The collider is there so that a test can see it switched off on the cargo.
    /// </summary>
    private static Template Prop(char name) => new($"{name}", root => root.Add<BoxCollider>());

    private static string Names(Transform parent) => string.Concat(parent.Children.Select(child => child.Object.Name));

    private static StorageVisual Stacks() => new SceneObject("Stacks").Add(new StorageVisual
    {
        floorPointsParent = Slots(4),
        resourceVisuals = [.. "WSMB".Select(kind => new ResourceVisualSettings { prefab = Prop(kind) })],
    });

    /// <summary>
    /// Each slot's X is its index, so a prop's position tells which slot it was given.
    /// </summary>
    private static Transform Slots(int count)
    {
        var slots = new SceneObject("Slots");
        for (int i = 0; i < count; i++)
            slots.AddChild("Slot", new Vector3(i, 0, 0));
        return slots.Transform;
    }
}
