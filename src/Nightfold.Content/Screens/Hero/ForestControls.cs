/*
 * Builds the touch controls and the key hints side by side, each registered with the hero's
 * platform switch for its own interface. The touch buttons call the hero and its input directly,
 * while the cart receives the objects to switch off when it is taken and the one to switch on. The
 * jump button and hint go back to the caller with canvas groups of their own.
 */
namespace Nightfold.Content;

/// <summary>The forest hero's stick and buttons on a touch screen, and its key hints on a PC.</summary>
public static class ForestControls
{
    /// <returns>The button and the hint for jumping.</returns>
    public static CanvasGroup[] Add(IUiElement hud, ThirdPersonController hero, HeroInput input, HeroInputSource source, trigButtonCart cartZone)
    {
        var touch = hero.mobileUICanvasGroup = hud.Group("Touch Controls").OnlyOnTouch(hero.platformMode!);
        source.stick = touch.Stick();

        var onFoot = touch.Group("On Foot");
        var swing = onFoot.TouchButton("Swing", Symbols.Hammer, size: 124).At(Anchor.BottomRight, -130, -70);
        swing.Pressed += hero.AttackButtonDown;
        swing.Released += hero.AttackButtonUp;
        var jump = onFoot.TouchButton("Jump", Symbols.Jump).At(Anchor.BottomRight, -28, -28);
        jump.Pressed += input.Jump;
        cartZone.butt = onFoot.TouchButton("Take Cart", Symbols.Hand, hero.TakeCart).At(Anchor.BottomRight, -36, -170).Rect.Object;
        // Made under touch, not onFoot, so that it stays usable when onFoot goes off with the cart
        // taken. It shares Take Cart's place.
        var leave = touch.TouchButton("Leave Cart", Symbols.Hand, hero.ToggleCart).At(Anchor.BottomRight, -36, -170);

        var keys = hud.Column(8, Alignment.End).At(Anchor.BottomRight, -20, -20).Named("Key Hints").OnlyOnPc(hero.platformMode!);
        hero.Cart.pcTakeCartHint = keys.Prompt("E", "hero_take_cart").Object;
        hero.Cart.pcReleaseCartHint = keys.Prompt("E", "hero_leave_cart").Object;
        var swingHint = keys.Prompt(Symbols.MouseLeft, "hero_swing");
        var jumpHint = keys.Prompt("Space", "hero_jump");

        hero.Cart.disableWhenCartTaken = [onFoot.Object, swingHint.Object, jumpHint.Object];
        hero.Cart.enableWhenCartTaken = [leave.Object];
        return [jump.With(new CanvasGroup()), jumpHint.With(new CanvasGroup())];
    }
}
