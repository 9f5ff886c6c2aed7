/*
 * Builds a gate with a moving leaf, and a plain stretch of wall to stand beside it. Gate joins the
 * pieces of DoorModel into the leaf, hangs the padlock from it as a child part, and sets both in
 * the fixed Frame. Frame and Wall get their stones from Masonry, whose courses have one fixed
 * height, so the courses of pier and wall line up.
 */
using static Nightfold.Content.HouseSizes;
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>A padlocked door under a little roof, and the dry-stone wall that it is the only way through. Both run along X.</summary>
public static class LockedGate
{
    /// <summary>Turns about its hinge at -X.</summary>
    public const string LeafPart = "Leaf";
    /// <summary>Hangs on the leaf, on the +Z side.</summary>
    public const string PadlockPart = "Padlock";
    public const float Width = 3, WallLength = 3, WallHeight = 1.7f;

    public static readonly Model Gate = new(() =>
    {
        // Leaf and padlock are moved to these points in the gate's own coordinates, and the parts
        // take the same points as pivots, so shape and pivot must change together.
        Vector3 hinge = new(-DoorWidth / 2, 0, 0), hasp = new(DoorWidth / 2 - 0.18f, 1.32f, 0.09f);
        var leaf = Shape.Join(DoorModel.Pieces(Palette.Scarf.Tone(0.82f)).Select(piece => piece.Shape)).Move(hinge);
        return new Part("LockedGate", Frame(), new Part(LeafPart, hinge, leaf, new Part(PadlockPart, hasp, Padlock().Move(hasp))));
    });

    public static readonly Model Wall = new("StoneWall", () => Masonry(WallLength, 4, 0));

    private static Shape Frame()
    {
        // Adding half the post's 0.22 width puts its inner face flush with the edge of the door
        // opening.
        const float post = DoorWidth / 2 + 0.11f, top = OpeningTop + 0.12f;
        Vector3 eave = new(1.35f, top + 0.08f, 0.7f), ridge = new(1.35f, top + 0.62f, 0), mirror = new(-1, 1, 1);
        var pier = Masonry(Width / 2 - post - 0.05f, 5, 3).Move((Width / 2 + post + 0.05f) / 2, 0, 0)
            + Box(0.22f, top + 0.1f, 0.3f, 0.03f).Move(post, top / 2 - 0.05f, 0).Paint(Palette.Beam).Shade()
            + Extrude(0.1f, (-0.6f, 0.1f), (0.6f, 0.1f), (0, 0.58f)).Yaw(90).Move(1.05f, top, 0).Paint(Palette.PeeledLog);
        return pier.MirrorX() + Box(2.4f, 0.24f, 0.34f, 0.03f).Lift(top).Paint(Palette.Beam.Tone(1.1f))
            + Roofing.Slope(eave * mirror, eave, ridge * mirror, ridge, rows: 3, Palette.Shingle, 0.34f).MirrorZ()
            + Log(ridge * mirror + new Vector3(-0.05f, 0.04f, 0), ridge + new Vector3(0.05f, 0.04f, 0), 0.08f, Palette.Beam, sides: 6);
    }

    private static Shape Masonry(float length, int courses, int seed)
    {
        // Four courses make the 1.7 wall; the gate's piers have five and reach 2.125.
        const float rise = WallHeight / 4;
        var count = Math.Max(1, (int)(length / 0.7f));
        // The dark core ends 0.2 below the top of the courses and closes the gaps between the
        // stones.
        var core = Box(length - 0.06f, rise * courses - 0.2f, 0.4f).Lift(rise * courses / 2 - 0.1f).Paint(Palette.OreStone);
        return (core + Shape.Many(courses * count, i =>
        {
            // With four stones to a course, i = 6 is course 1, place 2. Neighbours share a joint,
            // and each stone is 0.03 wider than its span, so they overlap.
            var (course, place) = Math.DivRem(i, count);
            float Joint(int n) => length * (Roofing.StaggeredJoint(n, count, course, course) - 0.5f);
            return Box(Joint(place + 1) - Joint(place) + 0.03f, rise + 0.03f, 0.66f - course * 0.03f, 0.09f).Jitter(0.028f, seed + i)
                .Move((Joint(place) + Joint(place + 1)) / 2, (course + 0.45f) * rise, 0)
                .Paint(Palette.Stone.Tone(1.05f + 0.12f * Scatter.At(i, seed)))
                .PaintWhere(face => face.Normal.Y > 0.5f && Scatter.At(seed, i) > -0.2f, Palette.Moss);
        })).Shade();
    }

    private static Shape Padlock() =>
        Hoop(8, 0.042f, 0.068f, 0.026f).Pitch(90).Move(0, -0.02f, 0).Paint(Palette.Steel)
            + Box(0.2f, 0.17f, 0.08f, 0.025f).Move(0, -0.12f, 0.015f).Paint(Palette.Brass)
        + (Cylinder(6, 0.024f, 0.01f).Pitch(90).Lift(0.015f) + Box(0.02f, 0.06f, 0.016f).Lift(-0.02f)).Move(0, -0.12f, 0.052f)
            .Paint(Palette.Charcoal);
}
