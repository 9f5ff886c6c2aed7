/*
 * Builds the arena's props from simple solids, each as a Model given a function that makes its
 * geometry. Most hand over one painted Shape; the burr and the pellet return a Part, since the
 * glowing material is set on a part. FallenDummy takes its geometry from Dummy, so a change to one
 * shows in both.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>What stands in the arena's churchyard.</summary>
public static class ArenaModels
{
    /// <summary>A ball of thorns that does not like to be touched.</summary>
    public static readonly Model Burr = new(() =>
    {
        var middle = new Vector3(0, 0.52f, 0);
        // The thorns spiral down from the top, 137.5 degrees a step: height is 1 at i = 0, 0 at 29
        // and about -0.48 at 43, so the underside stays bare. With more than 59 thorns, height
        // would pass -1 and the square root give NaN.
        var thorns = Shape.Many(44, i =>
        {
            float height = 1 - i / 29f;
            var outward = Vectors.FromYaw(i * 137.5f) * MathF.Sqrt(1 - height * height) + Vectors.Up * height;
            // The front is left bare for the face. Lift comes before Aim, so each cone is rooted
            // 0.42 out along its own direction, inside the ball's 0.5.
            return outward.Z > 0.62f
                ? Shape.Empty
                : Cone(4, 0.085f, 0.36f).Paint(Color.Hex(0x5A3566), Color.Hex(0xF0C9A0)).Lift(0.42f).Aim(outward);
        });
        var ball = Lump(0.5f, seed: 4, roughness: 0.05f).Paint(Color.Hex(0x3B2550), Color.Hex(0x8A4F94)).Speckle();
        var eye = Egg(0.11f, 0.1f, 0.05f).Chisel(Vector3.Normalize(new(-0.6f, 1, 0)), 0.02f).Yaw(20).Move(0.17f, 0.62f, 0.47f)
            .Paint(Palette.Amber);
        var teeth = Shape.Many(5, i => Cone(3, 0.04f, 0.1f).Move(0.075f * (i - 2), 0.33f, 0.49f - 0.015f * Math.Abs(i - 2)))
            .Paint(Palette.Wool);
        // Only the ball and thorns are moved by middle; the eyes and teeth carry their own heights
        // and must be changed along with it.
        return new Part("Burr", null,
            new Part("Body", (ball + thorns).Move(middle) + teeth, new Part("Eyes", eye.MirrorX()) { Material = Material.Glowing }));
    });

    /// <summary>
    /// The three dark bars are 0.22 deep against the slab's 0.2, so they show on its face. Askew
    /// tilts slab and bars together, before the plinth and the mound are added.
    /// </summary>
    public static readonly Model Headstone = new("Headstone", () =>
        (Extrude(0.2f, (-0.36f, 0), (0.36f, 0), (0.38f, 0.75f), (0.26f, 1), (0, 1.1f), (-0.26f, 1), (-0.38f, 0.75f))
                .Paint(Palette.Stone).Shade().Speckle()
            + Shape.Many(3, i => Box(0.42f - 0.1f * i, 0.045f, 0.22f).Lift(0.76f - 0.14f * i)).Paint(Palette.Stone.Tone(0.55f)))
            .Askew(5, seed: 2)
        + Box(0.92f, 0.18f, 0.4f, 0.04f).Lift(0.05f).Paint(Palette.Stone.Tone(0.8f))
        + Lump(0.5f, seed: 3).Scale(0.85f, 0.3f, 1.5f).Move(0, 0, 0.95f).Paint(Palette.Earth, Palette.Moss).Speckle());

    /// <summary>
    /// The target's discs shrink from 0.26 to 0.175 to 0.09, and each is 0.006 thicker than the
    /// last, so that it shows in front.
    /// </summary>
    public static readonly Model Dummy = new("Dummy", () =>
        Timber.Log(Vector3.Zero, new(0, 1.5f, 0), 0.06f, Palette.Bark)
            + Timber.Log(new(-0.7f, 1.3f, 0), new(0.7f, 1.34f, 0), 0.05f, Palette.Bark)
        + Lathe(8, (0.36f, 0.55f), (0.24f, 0.75f), (0.36f, 1), (0.35f, 1.3f), (0.1f, 1.46f)).Jitter(0.02f).Paint(Palette.Straw).Shade()
        .Speckle()
        + Lump(0.2f, seed: 1).Lift(1.62f).Paint(Palette.Rope).Speckle()
        + Lathe(8, (0.36f, 1.72f), (0.18f, 1.78f), (0.04f, 2.08f)).Paint(Palette.Teal).Speckle()
        + Shape.Many(3, i => Cylinder(12, 0.26f - 0.085f * i, 0.03f + 0.006f * i).Paint(i == 1 ? Palette.Wool : Palette.Scarf))
            .Pitch(90).Move(0, 1.1f, 0.34f));

    public static readonly Model FallenDummy = new("FallenDummy", () => Dummy.Shape.Pitch(-80).Lift(0.05f));

    public static readonly Model Pellet =
        new(() => new Part("Pellet", Ball(0.05f, 1).Paint(Palette.FlameHeart)) { Material = Material.Glowing });

    /// <summary>Green, amber and red, for the three difficulties.</summary>
    public static readonly Model[] Pennants = [Pennant(Palette.Leaves), Pennant(Palette.Amber), Pennant(Palette.Scarf)];

    private static Model Pennant(Color cloth) => new("Pennant", () =>
        Timber.Stake(Vector3.Zero, new(0, 4, 0), 0.06f, Palette.Bark, 0.2f)
        + Extrude(0.02f, (0, 3), (0.6f, 3.02f), (1.3f, 2.9f), (0.9f, 3.3f), (1.35f, 3.55f), (0.6f, 3.7f), (0, 3.7f)).Paint(cloth).Speckle());
}
