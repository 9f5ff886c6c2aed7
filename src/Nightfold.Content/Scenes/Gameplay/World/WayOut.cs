namespace Nightfold.Content;

/// <summary>The empty cart that waits by the gate to take the hero back to the forest.</summary>
public static class WayOut
{
    public static ForestExitTrigger Add(Level level, HomeBase home)
    {
        var cart = AddParkedCart(home.Layout.GetCartAnchor()!);
        cart.Layer = Layers.Zone;
        var highlight = CartModel.Cart.AddTo(cart);
        foreach (var part in highlight.GetAllInChildren<MeshRenderer>())
            (part.Material, part.Overlay) = (Material.OutlineMask, Material.OutlineFill);

        return cart.Add(new ForestExitTrigger
        {
            interactionCollider = cart.Add(BoxCollider.Around(UpToTheEyes(CartModel.Cart.Bounds.Grown(0.35f)))),
            rayMask = PieceKit.LookMask,
            player = level.BaseHero.Body,
            playerCamera = level.BaseHero.Camera,
            thirdPersonController = level.ForestHero.Controller,
            thirdPersonForestSpawnPoint = home.Layout.GetThirdPersonExitAnchor(),
            baseCartCargoProxy = home.Unload.baseCartCargoProxy,
            highlightObject = highlight,
            pcInteractionHint = level.BaseHud.Prompt("E", "base_to_forest").At(Anchor.Centre, 0, 90).Hidden().Object,
        });
    }

    /// <summary>
    /// The cart only reaches a lamb's waist, so one who walks up to it and looks ahead rather than down would look over it. What
    /// is looked at stands as tall as the eyes and a little more.
    /// </summary>
    private static Bounds UpToTheEyes(Bounds cart) => Bounds.Between(cart.Min, cart.Max.WithY(MathF.Max(cart.Max.Y, BaseHero.EyeHeight + 0.5f)));

    /// <summary>A cart that only stands there, solid enough not to be walked through.</summary>
    public static SceneObject AddParkedCart(Transform place)
    {
        var cart = place.Object.AddChild("Parked Cart");
        CartModel.Cart.AddTo(cart).Add(BoxCollider.Around(CartModel.Body));
        Blobs.Under(cart, CartModel.Body.Size.XZ() * 1.25f);
        return cart;
    }
}
