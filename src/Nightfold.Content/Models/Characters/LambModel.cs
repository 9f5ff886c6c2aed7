/*
 * Builds the lamb as a tree of parts: the hips carry the legs and the body, and the body carries
 * the head, arms, scarf, tail and torch. Pivots and shapes are all measured from the ground
 * between the feet, not from the parent part. Parts without a shape mark places, such as the sling
 * and the mallet's head. HoofModels borrows the colours for the first-person view.
 */
using static Nightfold.Content.Shapes;

namespace Nightfold.Content;

/// <summary>The hero, 1.3 m tall.</summary>
public static class LambModel
{
    public const string Mallet = "Mallet", MalletHead = "MalletHead", Sling = "Sling", Torch = "Torch", FlamePoint = "FlamePoint";

    /// <summary>
    /// The function reads Hide and Horn, which are initialised further down, so it must not run
    /// before the class is fully initialised.
    /// </summary>
    public static readonly Model Lamb = new(() => new Part("Lamb", null,
        new Part("Hips", Vectors.Up * 0.4f, null, Leg("LegR", "FootR", 1), Leg("LegL", "FootL", -1), Body())));

    /// <summary>Hangs from the <see cref="Sling"/> while the hooves are on the cart.</summary>
    public static readonly Model StowedMallet = new("StowedMallet", () => MalletModel.Build().Scale(0.9f).Roll(90).Pitch(-92).Roll(-44));

    /// <summary>The face and limbs.</summary>
    internal static readonly Color Hide = Color.Hex(0x54464A);
    internal static readonly Color Horn = Color.Hex(0x2B2326);

    /// <summary>A cloven hoof that stands on the origin, its toes toward +Z.</summary>
    internal static Shape Hoof(float radius) =>
        Lathe(7, (0.6f, 0), (0.66f, 0.25f), (0.55f, 1.1f), (0.3f, 1.3f)).Scale(1, 1, 1.6f)
            .Warp(point => point + Vectors.Forward * (1 - point.Y) * 0.25f)
            .Yaw(7).Move(0.46f, 0, 0).MirrorX().Scale(radius).Paint(Horn, Horn.Tone(1.3f)).Speckle(0.1f);

    /// <summary>
    /// The right arm alone holds something. The mallet's handle starts at the grip and runs along
    /// +Z, so its head is marked MalletModel.Reach ahead of it.
    /// </summary>
    private static Part Body() => new("Body", new(0, 0.42f, 0), Fleece.Cloud(new(0.19f, 0.165f, 0.175f), 22, 0.118f).Lift(0.55f) + Collar(),
        LambFace.Head(),
        Arm("ArmR", 1, new Part(Mallet, Grip(1), MalletModel.Build().Move(Grip(1)),
            new Part(MalletHead, Grip(1) + Vectors.Forward * MalletModel.Reach))),
        Arm("ArmL", -1),
        ScarfEnd(),
        new Part("Tail", new(0, 0.44f, -0.22f), Fleece.Cloud(new(0.035f, 0.04f, 0.035f), 6, 0.052f).Move(0, 0.43f, -0.33f)),
        new Part(Sling, new Vector3(-0.1f, 0.5f, -0.3f)),
        BackTorch());

    /// <summary>
    /// The arms, the hooves and the mallet all take their place from here, so the hoof stays on the
    /// handle when it is changed.
    /// </summary>
    private static Vector3 Grip(float side) => new(0.34f * side, 0.44f, 0.02f);

    private static Part Arm(string name, float side, params Part[] held)
    {
        Vector3 shoulder = new(0.25f * side, 0.73f, 0.02f), wrist = Grip(side) + Vectors.Up * 0.04f;
        // The middle point is nudged 0.012 outward and back, which gives the arm a slight elbow.
        var arm = Tube(6, (shoulder, 0.052f), (Vector3.Lerp(shoulder, wrist, 0.55f) + new Vector3(0.012f * side, 0, -0.012f), 0.043f),
            (wrist, 0.047f)).Paint(Hide).Speckle();
        var sleeve = Fleece.Cloud(new(0.035f, 0.045f, 0.035f), 7, 0.058f).Move(shoulder + new Vector3(0.01f * side, -0.02f, 0));
        return new(name, shoulder, arm + sleeve + Hoof(0.058f).Move(Grip(side) - Vectors.Up * 0.04f), held);
    }

    private static Part Leg(string name, string footName, float side)
    {
        Vector3 hip = new(0.105f * side, 0.38f, 0), knee = new(0.112f * side, 0.21f, 0.012f), ankle = new(0.115f * side, 0.06f, 0);
        var thigh = Tube(6, (hip, 0.065f), (knee, 0.046f)).Paint(Hide) + Fleece.Cuff(0.048f, 0.052f).Move(Vector3.Lerp(hip, knee, 0.45f));
        // The foot's part pivots at the knee and takes the shin with it; the ball there covers the
        // joint when it bends. The hoof's base is its origin, so it goes at the ankle's place on
        // the ground.
        var shin = (Tube(6, (knee, 0.046f), (ankle, 0.05f)) + Ball(0.047f, 1).Move(knee)).Paint(Hide).Speckle()
            + Hoof(0.066f).Yaw(8 * side).Move(ankle.Flat());
        return new(name, hip, thigh, new Part(footName, knee, shin));
    }

    private static Shape Collar() =>
        (Lathe(10, (0.15f, -0.05f), (0.205f, -0.03f), (0.215f, 0), (0.19f, 0.018f), (0.2f, 0.04f), (0.17f, 0.066f), (0.12f, 0.07f))
            .Jitter(0.006f).Pitch(7).Move(0, 0.81f, 0.015f)
            + Polygon(new(-0.15f, 0.79f, 0.17f), new(0, 0.655f, 0.305f), new(0, 0.79f, 0.235f)).MirrorX().TwoSided()
            + Lump(0.05f, 3, 1).Move(0, 0.85f, -0.21f))
        .Paint(Palette.Scarf).Speckle(0.07f);

    private static Part ScarfEnd()
    {
        Vector3 knot = new(0, 0.85f, -0.23f), bend = knot + new Vector3(0, -0.11f, -0.09f);
        // A four-sided lathe pressed to a quarter of its depth, as long as the two points are
        // apart. It is aimed while its start is still on the origin, and only then moved.
        static Shape Ribbon(Vector3 from, Vector3 to, float fromWidth, float toWidth) =>
            Lathe(4, (fromWidth, 0), (toWidth, Vector3.Distance(from, to))).Scale(1, 1, 0.25f).Aim(to - from).Move(from);

        Vector3 longTip = bend + new Vector3(-0.05f, -0.2f, -0.02f), stripe = Vector3.Lerp(bend, longTip, 0.7f);
        // The stripe covers the tail from 70 to 85 percent of its length. It is about 0.005 wider
        // than the red beneath, so it lies over it.
        var tail = Ribbon(bend, longTip, 0.062f, 0.075f).Paint(Palette.Scarf)
            + Ribbon(stripe, Vector3.Lerp(bend, longTip, 0.85f), 0.076f, 0.078f).Paint(Palette.Wool);
        var upper = Ribbon(knot, bend, 0.04f, 0.062f) + Ribbon(knot, knot + new Vector3(0.1f, -0.13f, -0.07f), 0.035f, 0.06f);
        // There are two parts, hinged at the knot and at the bend, so the end can swing separately
        // from the upper piece.
        return new("Scarf", knot, upper.Paint(Palette.Scarf.Tone(0.92f)), new Part("ScarfTip", bend, tail));
    }

    private static Part BackTorch()
    {
        const float Size = 0.85f;
        Vector3 foot = new(0.04f, 0.5f, -0.27f), lean = Vector3.Normalize(new(-0.42f, 1, -0.14f));
        // Scaled evenly, then aimed and moved from the foot; the flame marker repeats that sum
        // along lean, so both must use the same Size, foot and lean.
        return new(Torch, foot, TorchModel.Stick.Intact.Shape.Scale(Size).Aim(lean).Move(foot),
            new Part(FlamePoint, foot + lean * TorchModel.FlamePoint.Y * Size));
    }
}
