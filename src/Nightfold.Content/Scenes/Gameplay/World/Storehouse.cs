/*
 * Builds the yard's storage and ties it to the cart's inventory, the HUD and the upgrade levels.
 * Add hangs one StorageInventory on the layout's storage anchor, gives that same object to the
 * stock panel and to StorageUpgrade, and returns it. Building makes one level's model, collider,
 * shadow and stack display, and leaves the model inactive.
 */
namespace Nightfold.Content;

/// <summary>The storage in the yard, at each of its three levels.</summary>
public static class Storehouse
{
    public static StorageInventory Add(BaseFenceVisualizer layout, ResourceInventoryUI cart, IUiElement hud)
    {
        var site = layout.GetStorageAnchor()!.Object;
        var storage = site.Add(new StorageInventory { cartInventory = cart });
        StockPanel.Add(hud, "hud_storage", Icons.Storage, storage);
        site.Add(new StorageUpgrade
        {
            inventory = storage,
            baseVisualizer = layout,
            levels = [Building(site, Stores.Level1, 300), Building(site, Stores.Level2, 450), Building(site, Stores.Level3, 650)],
        });
        return storage;
    }

    private static StorageLevel Building(SceneObject site, Model model, int capacity)
    {
        var building = model.AddTo(site);
        building.SetActive(false);
        var slots = building.Transform.Part(Stores.SlotsPart);
        // The footprint follows the slots' local positions plus a margin, so moving the slots
        // reshapes the collider. Its height is fixed: centre 1.4 and size 2.8 span 0 to 2.8.
        var floor = slots.Children.Aggregate(default(Bounds), (box, slot) => box.Including(slot.LocalPosition)).Grown(0.72f);
        building.Block(new Bounds(floor.Center.WithY(1.4f), floor.Size.WithY(2.8f)));
        building.Add(new FlatShadow(model.Mesh));

        return new StorageLevel
        {
            model = building,
            maxCapacity = capacity,
            visual = building.Add(new StorageVisual
            {
                floorPointsParent = slots,
                maxLayers = Stores.Layers,
                layerHeight = StackBlocks.Height,
                resourceVisuals =
                    [.. ResourceTemplates.Blocks.Select(block => new ResourceVisualSettings { prefab = block, resourcesPerVisual = 12 })],
            }),
        };
    }
}
