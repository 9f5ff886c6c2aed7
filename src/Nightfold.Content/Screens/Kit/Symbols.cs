/*
 * Builds flat icons from strokes, arcs, discs and rounded polygons on the 100 by 100 square of
 * Sketch. The calls in a chain add contours to one sketch, and assigning it to an Icon converts
 * it. Overlapping shapes merge, because Sketch winds them the same way; a Hole alone cuts. The
 * mouse signs share one body and two button outlines, which PressedButton also hands out as
 * overlays.
 */
namespace Nightfold.Content;

/// <summary>Flat signs for what has no model. Arrows point to the right; turn the rectangle for other directions.</summary>
public static class Symbols
{
    public static readonly Icon Tick = new Sketch().Line(16, 12, 54, 38, 80, 88, 22);
    public static readonly Icon Cross = new Sketch().Line(15, 18, 18, 82, 82).Line(15, 82, 18, 18, 82);
    public static readonly Icon Chevron = new Sketch().Line(17, 34, 14, 70, 50, 34, 86);
    public static readonly Icon Arrow = new Sketch().Rounded(10, 92, 50, 14, 12, 32, 50, 14, 88);
    public static readonly Icon Pause = new Sketch().Line(22, 30, 20, 30, 80).Line(22, 70, 20, 70, 80);
    public static readonly Icon Skip = new Sketch().Rounded(10, 16, 18, 62, 50, 16, 82).Line(14, 82, 19, 82, 81);
    public static readonly Icon Jump = new Sketch().Line(14, 22, 38, 50, 10, 78, 38).Line(14, 50, 12, 50, 64).Line(12, 20, 90, 80, 90);
    /// <summary>
    /// The end angle is 385 and not 25, because the arc is swept from the first number to the
    /// second: 95 to 385 runs 290 degrees clockwise, while 95 to 25 would run 70 back. It ends near
    /// (64, 21), at the slanting left side of the arrowhead.
    /// </summary>
    public static readonly Icon Rotate = new Sketch().Arc(13, 50, 52, 34, 95, 385).Rounded(5, 88, 38, 54, 38, 76, 6);
    public static readonly Icon Home = new Sketch().Line(11, 8, 48, 50, 10, 92, 48)
        .Rounded(6, 50, 30, 78, 56, 78, 88, 62, 88, 62, 62, 38, 62, 38, 88, 22, 88, 22, 56);

    public static readonly Icon Bin = new Sketch().Line(10, 14, 24, 86, 24).Line(9, 38, 22, 41, 8, 59, 8, 62, 22)
        .Line(9, 24, 26, 29, 91, 71, 91, 76, 26).Line(7, 42, 42, 43, 75).Line(7, 58, 42, 57, 75);

    public static readonly Icon Hammer = new Sketch().Line(13, 14, 88, 58, 42).Rounded(8, 54, 8, 93, 45, 74, 65, 35, 28);

    public static readonly Icon Hand = new Sketch().Rounded(12, 35, 52, 79, 52, 77, 76, 66, 90, 44, 90, 34, 76)
        .Line(12, 35, 54, 33, 18).Line(12, 50, 52, 50, 8).Line(12, 65, 52, 67, 15).Line(11, 79, 54, 83, 30).Line(13, 38, 82, 13, 52);

    /// <summary>
    /// One closed outline: the large arc runs clockwise, then the smaller one runs backwards to the
    /// start. Centres and angles are matched so that the arcs meet near (42, 7) and (93, 58);
    /// change one number and the horns get a step.
    /// </summary>
    public static readonly Icon Moon = new Sketch()
        .Polygon([.. Sketch.Around(new(50), 44, 100, 350), .. Sketch.Around(new(68.5f, 31.5f), 36, 313, 137)]);

    /// <summary>
    /// Rays run from 35 to 45 units from the middle, and their round ends add 4, so they keep 9
    /// clear of the disc and end at 49, just inside the square.
    /// </summary>
    public static readonly Icon Sun = Enumerable.Range(0, 8).Select(ray => (From: Sketch.Polar(35, ray * 45), To: Sketch.Polar(45, ray * 45)))
        .Aggregate(new Sketch().Disc(50, 50, 22), (sun, ray) => sun.Line(8, ray.From.X, ray.From.Y, ray.To.X, ray.To.Y));

    public static readonly Icon Globe = new Sketch().Arc(8, 50, 50, 42, 0, 360).Line(7, 10, 50, 90, 50)
        .Arc(7, 84, 50, 54, 220, 320).Arc(7, 16, 50, 54, 40, 140);

    public static readonly Icon Gear = Cog(10);

    public static readonly Icon Mouse = MouseBody();
    public static readonly Icon MouseLeft = MouseBody().Polygon(LeftButton());
    public static readonly Icon MouseRight = MouseBody().Polygon(RightButton());

    /// <summary>
    /// The button of a mouse symbol that is pressed, on its own, to lay over the symbol in a colour of its own: small on a key
    /// cap, the two mice were told apart by a dark quarter alone.
    /// </summary>
    public static Icon? PressedButton(Icon symbol) => symbol == MouseLeft ? LeftPress : symbol == MouseRight ? RightPress : null;

    private static readonly Icon LeftPress = new Sketch().Polygon(LeftButton()), RightPress = new Sketch().Polygon(RightButton());

    /// <summary>
    /// Goes along the dividing line to (22, 46), up to (22, 36), round the quarter circle to (50,
    /// 8), and closes down the middle. The arc has the centre and radius of the arc in MouseBody,
    /// so the fill meets the middle of its stroke.
    /// </summary>
    private static Vector2[] LeftButton() => [new(50, 46), new(22, 46), .. Sketch.Around(new(50, 36), 28, 270, 360)];

    private static Vector2[] RightButton() => [.. Sketch.Around(new(50, 36), 28, 0, 90), new(78, 46), new(50, 46)];

    /// <summary>A gearwheel with one tooth pointing straight up.</summary>
    public static Icon Cog(int teeth)
    {
        (float Radius, float Share)[] tooth = [(38, -0.29f), (49, -0.16f), (49, 0.16f), (38, 0.29f), (38, 0.5f)];
        // Share is a part of the pitch from tooth to tooth. With 10 teeth the pitch is 36 degrees:
        // the tip spans 5.76 to each side, the foot 10.44, and the point at 0.5 lies 18 degrees
        // on, in the middle of the gap.
        var rim = Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Sketch.Polar(corner.Radius, (i + corner.Share) * 360 / teeth)));
        return new Sketch().Polygon(rim).Hole(50, 50, 16);
    }

    /// <summary>
    /// Returns a new sketch for each call, because Polygon adds to the sketch it is called on: with
    /// a shared one, the left button would show up in MouseRight too.
    /// </summary>
    private static Sketch MouseBody() => new Sketch().Arc(8, 50, 36, 28, -90, 90).Arc(8, 50, 64, 28, 90, 270)
        .Line(8, 22, 36, 22, 64).Line(8, 78, 36, 78, 64).Line(6, 22, 46, 78, 46).Line(6, 50, 9, 50, 46);
}
