/*
 * Fits the hero's cart with an inventory whose pieces have set places in the bed. Add runs inside
 * Level's constructor: ForestHero and ForestHud must be assigned before it, and HomeBase built
 * after it, as that reads the cart's panel. Slots are laid out in shares of the bed's length and
 * width, from the middle of its floor, so they follow the model's size.
 */
namespace Nightfold.Content;

/// <summary>The load of the hero's cart: its counts, its HUD and the places in the bed where it lies.</summary>
public static class CartLoad
{
    private const float PropScale = 0.88f;
    private const float LayerHeight = 0.215f;

    public static ResourceInventoryUI Add(Level level)
    {
        var cart = level.ForestHero.Cart;
        var load = new SceneObject("Cart Load").Add(new ResourceInventoryUI
        {
            playerController = level.ForestHero.Controller,
            cartLoadAudioSource = level.ForestHero.Controller.Foley.cartCreakAudioSource,
            aud = cart.Add(new AudioSource { Clip = CartSounds.Pickup }),
            lossColor = Theme.Missing,
            cargo =
            {
                lootParent = AddBed(cart, "Cargo"),
                commonPointsParent = AddSlots(cart, columns: 1, rows: 4, layers: 4, along: (0.05f, 0.75f)),
                metalPointsParent = AddSlots(cart, columns: 3, rows: 1, layers: 3, along: (0.75f, 1)),
                lootVisuals =
                    [Stacked(ResourceKind.Wood), Heaped(ResourceKind.Stone, 6), Heaped(ResourceKind.Metal, 3), Stacked(ResourceKind.Branches)],
            },
        });
        // Set last because the panel is built from the finished inventory.
        load.uiRoot = StockPanel.Add(level.ForestHud, "hud_cart", Icons.Cart, load);
        return load;
    }

    /// <summary>A child in the middle of the floor of a cart's bed.</summary>
    public static Transform AddBed(SceneObject cart, string name) =>
        cart.AddChild(name, CartModel.Bed.Center.WithY(CartModel.Bed.Min.Y)).Transform;

    /// <param name="along">The shares of the bed's length between which the rows lie.</param>
    private static Transform AddSlots(SceneObject cart, int columns, int rows, int layers, (float From, float To) along)
    {
        var slots = AddBed(cart, "Slots");
        for (int i = 0; i < columns * rows * layers; i++)
        {
            // Slots run across, then along, then up, so each layer is complete before the next
            // begins. With 1 column and 4 rows, i = 5 gives column 0, row 1, layer 1: z is 0.3125
            // - 0.5 = -0.1875 of the bed's length, and the height 1.6 * 0.215 = 0.344.
            var (column, row, layer) = (i % columns, i / columns % rows, i / (columns * rows));
            float x = (column + 0.5f) / columns - 0.5f, z = float.Lerp(along.From, along.To, (row + 0.5f) / rows) - 0.5f;
            slots.Object.AddChild("Slot", new Vector3(x * CartModel.Bed.Size.X, (layer + 0.6f) * LayerHeight, z * CartModel.Bed.Size.Z));
        }

        return slots;
    }

    private static LootVisualSettings Heaped(int kind, int piecesPerProp) => new()
    {
        prefab = ResourceTemplates.Pieces[kind],
        resourcesPerVisual = piecesPerProp,
        randomScale = new Vector2(0.95f, 1.05f) * PropScale,
    };

    private static LootVisualSettings Stacked(int kind)
    {
        // Heaped returns new settings on each call, so the turn set here stays with this kind.
        var look = Heaped(kind, 6);
        (look.randomRotationMin, look.randomRotationMax) = (new(-180, -9, -4), new(180, 9, 4));
        return look;
    }
}
