using static Nightfold.Content.HouseSizes;
using static Nightfold.Content.Shapes;
using static Nightfold.Content.Timber;

namespace Nightfold.Content;

/// <summary>
/// Log walls between two posts. Damage opens a hole in the middle that grows until only the posts and the top log are left.
/// </summary>
public static class Walls
{
    private const int Courses = 9;
    private const float Course = WallHeight / Courses, Half = Cell / 2, FrameWidth = 0.15f, FrameDepth = WallThickness + 0.14f;

    /// <summary>For each course from the top down, the stages at which its left, middle and right lengths break away.</summary>
    private static readonly string[] PlainStages = ["555", "434", "423", "312", "214", "324", "433", "434", "545"];

    /// <summary>The same beside an opening, which has no middle length.</summary>
    private static readonly string[] OpeningStages = ["555", "434", "2 3", "1 2", "3 1", "2 3", "324", "434", "545"];

    private static readonly (float Y, float Z)[] LogSection =
        [(1, 0.4f), (0.42f, 1), (-0.42f, 1), (-1, 0.4f), (-1, -0.4f), (-0.42f, -1), (0.42f, -1), (1, -0.4f)];

    public static readonly Breakable Plain = new("Wall", () => Logs(PlainStages, _ => 0));

    public static readonly Breakable Window = new("WindowWall", () =>
    [
        .. Logs(OpeningStages, course => course is >= 3 and <= 7 ? WindowWidth / 2 + FrameWidth / 2 : 0),
        .. Frame(WindowWidth, WindowSill),
        new(3, Box(WindowWidth + 0.5f, 0.1f, FrameDepth + 0.1f, 0.025f).Lift(WindowSill - 0.02f).Paint(Palette.CutWood)),
        new(1, Shutter()),
        new(2, Shutter().FlipX()),
    ]);

    public static readonly Breakable Doorway = new("DoorWall", () =>
    [
        .. Logs(OpeningStages, course => course <= 7 ? DoorWidth / 2 + FrameWidth / 2 : 0),
        .. Frame(DoorWidth, 0).Select(piece => piece with { Stage = Piece.Stays }),
        new(Piece.Stays, Box(DoorWidth + 0.2f, 0.2f, 0.5f, 0.04f).Move(0, -0.17f, 0.36f).Paint(Palette.Stone).Speckle()),
    ]);

    /// <param name="opening">Half the width of the gap in a course, counted from the floor; 0 where the course is whole.</param>
    private static IEnumerable<Piece> Logs(string[] stages, Func<int, float> opening)
    {
        // Where two walls meet their posts stand in one place. They differ in girth and height so that no two faces coincide.
        yield return new(Piece.Stays, Post(0.245f, WallHeight + 0.03f).Move(-Half, 0, 0));
        yield return new(Piece.Stays, Post(0.23f, WallHeight + 0.015f).Move(Half, 0, 0));
        yield return new(Piece.Stays, Box(Cell - 0.2f, 0.29f, WallThickness + 0.04f).Lift(-0.135f).Paint(Palette.Beam).Shade());

        for (var course = 0; course < Courses; course++)
        {
            int StageOf(int length) => stages[Courses - 1 - course][length] - '0';
            var gap = opening(course);
            if (gap > 0)
            {
                yield return new(StageOf(0), Length(course, -Half, -gap));
                yield return new(StageOf(2), Length(course, gap, Half));
                continue;
            }

            float left = -0.68f + 0.26f * Scatter.At(course, 1), right = 0.68f + 0.26f * Scatter.At(course, 2);
            yield return new(StageOf(0), Length(course, -Half, left), Snapped(course, left, 1));
            yield return new(StageOf(1), Length(course, left, right), Snapped(course, left, -1) + Snapped(course, right, 1));
            yield return new(StageOf(2), Length(course, right, Half), Snapped(course, right, -1));
        }
    }

    // Hewn flat above and below, so that the courses close up and no light shows between them.
    private static Shape Length(int course, float from, float to)
    {
        const float y = Course / 2 + 0.004f;
        var color = Color.Lerp(Palette.PeeledLog, Palette.Plank, 0.4f + 0.6f * Scatter.At(course, 5))
            .Tone(0.96f + 0.09f * Scatter.At(course, 4));
        // Logs are laid butt to tip in turn, and are paler toward the tip.
        float Butt(float x) => (course % 2 == 0 ? x : -x) / Half;
        float Bulge(float x) => WallThickness / 2 * (1.12f + 0.14f * Butt(x));
        Vector3[] Ring(float x) => [.. LogSection.Select(corner => new Vector3(x, corner.Y * y, corner.Z * Bulge(x)))];

        var log = Lofting.Solid(Ring(from), Ring(to)).Repaint((face, point, _) =>
            Math.Abs(face.Normal.X) > 0.9f ? Palette.CutWood : color.Tone((Math.Abs(point.Y) < y ? 1.05f : 0.74f) - 0.06f * Butt(point.X)));
        var knotX = 1.15f * Scatter.At(course, 6);
        var knot = knotX > from + 0.1f && knotX < to - 0.1f ? Cone(6, 0.045f, 0.025f).Pitch(90).Scale(1.7f, 1, 1) : Shape.Empty;
        return (log + knot.Move(knotX, 0, Bulge(knotX) - 0.003f).MirrorZ().Paint(color.Tone(0.68f))).Lift((course + 0.5f) * Course);
    }

    private static Shape Snapped(int course, float x, int direction) =>
        Splinters(WallThickness / 2, 0.34f, course + direction).Roll(-90 * direction).Move(x, (course + 0.5f) * Course, 0);

    // The same from all four sides, for the corners at which two posts of one girth meet.
    private static Shape Post(float radius, float height) =>
        Lathe(8, (radius, 0), (radius, height - 0.05f), (radius * 0.8f, height)).Paint(Palette.Beam.Tone(0.82f), Palette.Beam.Tone(1.1f))
            .PaintWhere(face => face.Normal.Y > 0.3f, Palette.CutWood)
        + Lathe(8, (radius + 0.06f, -0.3f), (radius + 0.045f, radius * 0.2f), (radius, radius * 0.45f)).Paint(Palette.Stone).Shade();

    private static IEnumerable<Piece> Frame(float width, float foot)
    {
        var jamb = Box(FrameWidth, OpeningTop - foot, FrameDepth, 0.025f).Move((width + FrameWidth) / 2, (OpeningTop + foot) / 2, 0)
            .Paint(Palette.CutWood).Shade(0.85f);
        yield return new(3, jamb);
        yield return new(4, jamb.FlipX());
        yield return new(4, Box(width + 0.52f, 0.2f, FrameDepth + 0.05f, 0.03f).Lift(OpeningTop + 0.1f).Paint(Palette.CutWood));
    }

    private static Shape Shutter()
    {
        const float x = WindowWidth / 2 + FrameWidth + 0.1f, z = WallThickness / 2 + 0.055f;
        return Shape.Many(2, i =>
            Plank(new(x + i * 0.2f, WindowSill + 0.1f, z), new(x + i * 0.2f, OpeningTop - 0.06f, z), 0.2f, 0.05f, Palette.Teal))
            + Shape.Many(2, i => Box(0.42f, 0.08f, 0.03f).Move(x + 0.09f, WindowSill + 0.32f + i * 0.7f, z + 0.035f))
                .Paint(Palette.Teal.Tone(0.7f));
    }
}
