/*
 * Checks where the interface puts things and when it repaints. Each test builds on one fresh
 * screen and reads the areas straight after a change, mostly without stepping a frame, so layout
 * has to be up to date whenever it is asked for.
 */
namespace Nightfold.Tests;

public sealed class LayoutTests : Sandbox
{
    private readonly Canvas screen;

    public LayoutTests() => screen = ScreenKit.Screen("Test", ScreenOrder.Hud);

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 640 by 900 it is 0.5: the
    /// margin of 20 becomes 10 and the box 50 by 20, so its corner is at 640 - 10 - 50 = 580 and
    /// 900 - 10 - 20 = 870.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 660, 100)]
    [InlineData(2560, 1440, 2320, 1320, 200)]
    [InlineData(2000, 720, 1880, 660, 100)]
    [InlineData(640, 900, 580, 870, 50)]
    public void AnchoredThingsKeepToTheirCornerAndScaleWithTheWindow(int width, int height, float x, float y, float boxWidth)
    {
        var box = screen.Box().At(Anchor.BottomRight, -20, -20).Sized(100, 40);
        Assert.Equal(100, box.ScreenArea.Width);

        Input.ScreenSize = new(width, height);

        Assert.Equal(Rect.At(new(x, y), new(boxWidth, boxWidth * 0.4f)), box.ScreenArea);
    }

    [Fact]
    public void ARowClosesUpAndFollowsSiblingOrder()
    {
        var row = screen.Row(10).At(Anchor.TopLeft);
        UiRect first = row.Box().Sized(50, 20), second = row.Box().Sized(30, 40), third = row.Box().Sized(20, 20);
        // The widths and two gaps make 50 + 10 + 30 + 10 + 20 = 120. The third box starts at 100,
        // and at 10 from the top because it is centred in a height of 40.
        Assert.Equal((new Vector2(120, 40), new Vector2(100, 10)), (row.Rect.Area.Size, third.Area.Min));

        // An inactive box gives up its gap as well as its width: the third moves to 50 + 10 = 60,
        // and the row is now only 20 high.
        second.Object.SetActive(false);
        Assert.Equal(new Vector2(60, 0), third.Area.Min);

        third.Transform.SiblingIndex = 0;
        Assert.Equal(30, first.Area.Min.X);

        third.Object.Destroy();
        Assert.Equal(50, row.Rect.Area.Width);
    }

    [Fact]
    public void TextWrapsThenShrinksThenOverflows()
    {
        var panel = screen.Panel(padding: 10).Sized(200);
        var row = panel.Row();
        row.Icon(Symbols.Tick, 30);
        var label = row.Text("Short");
        var oneLine = label.Rect.Area.Height;

        label.Text = "A text that needs more than a single line";
        Assert.InRange(label.Rect.Area.Height, 2 * oneLine, 4 * oneLine);
        // The padding is 10; shrinking by 9.9 leaves a tenth for rounding.
        Assert.True(panel.Rect.Area.Grow(-9.9f).Contains(label.Rect.Area));

        // A single word of 17 letters has nowhere to wrap, so it can only fit by shrinking. The
        // one of 31 letters below is too long even for that.
        label.Text = "Empfindlichkeiten";
        Assert.False(label.Overflows);

        label.Text = "Empfindlichkeitsgradeinstellung";
        Assert.True(label.Overflows);
    }

    [Fact]
    public void ACanvasRepaintsOnlyAfterAChangeAndAllocatesNothing()
    {
        var panel = screen.Panel();
        var (count, bar) = (panel.Row().IconCount(Symbols.Sun).Count, panel.Bar(200));
        var frame = 0;
        // A first round whose result is dropped, so that what is allocated only once doesn't count
        // in the measured one.
        Bench.BytesPerCall(200, Change);

        Assert.Equal(0, Bench.BytesPerCall(200, Change));

        var version = screen.Version;
        // Change adds one again, so it sets the same number and the same fill as last time, and
        // the version has to stay.
        frame--;
        Change();
        Assert.Equal(version, screen.Version);

        void Change()
        {
            count.SetNumber(++frame, "×");
            bar.FillAmount = frame / 1000f;
            Pilot.Step();
            screen.Repaint();
        }
    }

    [Fact]
    public void AccentedLettersAreWholeAndOverlapsLeaveNoSeam()
    {
        Rect plain = Typeface.Regular['s'].Shape!.Extent, accented = Typeface.Regular['ş'].Shape!.Extent;
        // Y grows downwards, so the mark below the letter shows as a larger Max.Y, while the top
        // stays where it was.
        Assert.True(accented.Max.Y > plain.Max.Y + 0.1f && accented.Min.Y == plain.Min.Y);
        Assert.False(Typeface.Regular.Has('羊'));

        // The two polygons overlap between 50 and 55. The pixel in the middle must be fully
        // opaque, with no seam along their edges, and the picture's corner must stay empty.
        Icon halves = new Sketch().Polygon(0, 0, 55, 0, 55, 100, 0, 100).Polygon(50, 0, 100, 0, 100, 100, 50, 100);
        var picture = halves.Render(48);
        Assert.Equal((1, 0), (picture[picture.Width / 2, picture.Height / 2].W, picture[0, 0].W));
    }
}
