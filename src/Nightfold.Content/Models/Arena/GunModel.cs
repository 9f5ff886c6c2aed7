/*
 * Models the gun together with the foreleg that holds it, in the space of the view. Barrel, stock
 * and cock are shaped round the breech, moved there as one, and handed to HoofModels.Foreleg,
 * which adds the limb and closes the hoof at the grip. An empty part marks the muzzle.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>A brass-mouthed blunderbuss in the hero's hoof. The origin is the eye, looking along +Z.</summary>
public static class GunModel
{
    public const string Muzzle = "Muzzle";

    public static readonly Model Blunderbuss = new(() =>
    {
        Vector3 grip = new(0.46f, -0.46f, 0.9f), lean = Vector3.Normalize(new(0, 1, 0.4f)), breech = grip + new Vector3(0, 0.17f, 0.06f);
        var barrel = Lathe(10, (0.03f, -0.04f), (0.052f, 0), (0.045f, 0.42f)).Paint(Palette.Iron.Tone(1.25f))
            + Lofting.Skin(Lofting.Circle(10, 0.046f, 0.4f), Lofting.Circle(10, 0.065f, 0.54f), Lofting.Circle(10, 0.125f, 0.66f))
                .TwoSided().Paint(Palette.Brass)
            + Hoop(10, 0.115f, 0.137f, 0.025f).Lift(0.65f).Paint(Palette.Brass.Tone(1.15f))
            + Shape.Many(2, i => Hoop(10, 0.04f, 0.06f, 0.03f).Lift(0.06f + 0.22f * i)).Paint(Palette.Brass);
        var stock = Tube(7, (new(0, -0.3f, -0.12f), 0.055f), (new(0, -0.2f, -0.08f), 0.038f), (new(0, -0.06f, -0.02f), 0.05f),
                (new(0, -0.04f, 0.1f), 0.055f), (new(0, -0.04f, 0.38f), 0.035f))
            .Paint(Palette.PineBark);
        var cock = Tube(4, (new(0, 0.02f, -0.01f), 0.016f), (new(0, 0.08f, -0.02f), 0.014f), (new(0, 0.1f, -0.07f), 0.018f))
            .Paint(Palette.Iron);
        // Only the barrel is pitched, as it is turned along +Y while the stock and cock are
        // already laid out along +Z. Its lip ends near 0.675, just short of the muzzle marker at
        // 0.7.
        var gun = (barrel.Pitch(90) + stock + cock).Speckle().Move(breech);
        return new Part("GunHoof", null, HoofModels.Foreleg(1, grip, lean, gun, new Part(Muzzle, breech + Vectors.Forward * 0.7f)));
    });
}
