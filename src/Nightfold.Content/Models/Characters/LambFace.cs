/*
 * Builds the head as a part that turns at the neck, with the eyes and both ears as parts of their
 * own. Skull, wool and eyes are shaped round the origin and then moved to Centre, while each ear
 * is moved to its own root, which is reckoned from Centre. Shifting Centre therefore carries the
 * whole face along, but not the neck pivot.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The lamb from the neck up.</summary>
internal static class LambFace
{
    private static readonly Color Pink = Color.Hex(0xE8A09A), Ink = Color.Hex(0x1B1518);
    private static readonly Vector3 Centre = new(0, 1.03f, 0.05f);

    public static Part Head() => new("Head", new(0, 0.86f, 0.02f), (Skull() + Topknot()).Move(Centre),
        new Part("Eyes", Centre + new Vector3(0, 0.025f, 0.17f), (Eye(1) + Eye(-1)).Move(Centre)),
        Ear("EarR", 1),
        Ear("EarL", -1));

    private static Shape Skull()
    {
        var muzzle = LambModel.Hide.Tone(1.45f);
        // Repaint follows Move, so its Z is measured from the middle of the skull: the muzzle has
        // the hide's colour at 0.12, is halfway at 0.19 and lightest at 0.26.
        var face = Egg(0.2f, 0.185f, 0.19f, 3).Paint(LambModel.Hide)
            + Egg(0.14f, 0.1f, 0.14f, 3).Pitch(12).Move(0, -0.085f, 0.135f)
                .Repaint((_, point, _) => Color.Lerp(LambModel.Hide, muzzle, Maths.InverseLerp(0.12f, 0.26f, point.Z)));
        var nose = Lofting.Solid(
            [new(0.006f, -0.026f, 0.006f), new(0.006f, -0.026f, -0.02f), new(-0.006f, -0.026f, -0.02f), new(-0.006f, -0.026f, 0.006f)],
            [new(0.04f, 0.012f, 0.008f), new(0.04f, 0.018f, -0.03f), new(-0.04f, 0.018f, -0.03f), new(-0.04f, 0.012f, 0.008f)]);
        var smile = Tube(4, (new(0, -0.085f, 0.274f), 0.005f), (new(0, -0.118f, 0.27f), 0.006f), (new(0.035f, -0.134f, 0.26f), 0.006f),
            (new(0.072f, -0.124f, 0.248f), 0.006f), (new(0.095f, -0.1f, 0.238f), 0.003f));
        return face.Speckle(0.04f) + nose.Move(0, -0.062f, 0.272f).Paint(Pink) + smile.MirrorX().Paint(Ink);
    }

    /// <summary>
    /// Wool is kept on the crown and the back of the head: straight up and straight back pass the
    /// test, while straight ahead and straight sideways fail it and leave the face and cheeks bare.
    /// </summary>
    private static Shape Topknot() =>
        Fleece.Cloud(new(0.175f, 0.175f, 0.17f), 26, 0.088f,
            direction => direction.Y - direction.Z * 0.95f > 0.2f && (direction.Y > 0.45f || direction.Z < -0.2f)).Move(0, 0.005f, -0.005f);

    // Both glints are on the same side, so the eyes are not mirror images.
    private static Shape Eye(float side) =>
        (Egg(0.068f, 0.08f, 0.04f, 3).Paint(Color.White)
            + Egg(0.044f, 0.052f, 0.02f, 3).Move(-0.012f * side, -0.002f, 0.028f).Paint(Color.Hex(0x6A3F1E), Ink)
            + Egg(0.029f, 0.035f, 0.014f).Move(-0.013f * side, 0, 0.037f).Paint(Ink)
            + Ball(0.013f, 1).Move(0.014f - 0.013f * side, 0.022f, 0.045f).Paint(Color.White))
        .Turn(-6, 24 * side, 0).Move(0.088f * side, 0.04f, 0.152f);

    private static Part Ear(string name, float side)
    {
        var root = Centre + new Vector3(0.18f * side, 0.055f, 0.01f);
        var leaf = Lathe(6, (0.025f, 0), (0.062f, 0.08f), (0.072f, 0.15f), (0.048f, 0.22f), (0.012f, 0.255f)).Scale(1, 1, 0.38f);
        var ear = leaf.Paint(LambModel.Hide).Speckle() + leaf.Scale(0.64f, 0.78f, 0.6f).Move(0, 0.03f, 0.014f).Paint(Pink.Tone(0.8f), Pink);
        // The leaf grows along +Y, is bent by the square of its height, and is then rolled 100
        // degrees, which lays it sideways and a little below level. Scale mirrors it before Move,
        // because root already has its side.
        return new(name, root, ear.Warp(point => point + Vectors.Right * point.Y * point.Y * 0.9f).Turn(0, 8, -100).Scale(side, 1, 1)
            .Move(root));
    }
}
