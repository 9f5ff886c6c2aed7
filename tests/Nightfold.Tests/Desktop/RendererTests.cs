/*
 * Has the tools render the test card to a file, stages the same card here, and uses this camera to
 * find the pixel where each coloured thing should be.
 */
using Nightfold.Desktop;

namespace Nightfold.Tests;

public sealed class RendererTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("3")]
    public void TheWorldIsNotMirroredAndHeldThingsShowThroughWalls(string quality)
    {
        using var screen = new VirtualScreen();
        var shots = screen.Start("Nightfold.Tools", "shots", screen.Folder, "--only", "test-card", "--quality", quality);
        Assert.Equal("", shots.StandardError.ReadToEnd());
        using var picture = Snapshot.Load(Path.Combine(screen.Folder, "test-card.png"));

        using var pilot = new Pilot();
        TestCard.Stage(pilot);
        Color Seen(Vector3 point) => picture.ColorAt(Camera.Active!.WorldToScreen(point).AsVector2());

        // Without this, a camera and a picture mirrored alike would still agree on the colours.
        Assert.True(Camera.Active!.WorldToScreen(TestCard.RedAtPlusX).X > picture.Size.X / 2);
        Assert.True(Seen(TestCard.RedAtPlusX) is { R: > 0.4f, G: < 0.2f, B: < 0.2f });
        Assert.True(Seen(TestCard.BlueAtMinusX) is { R: < 0.2f, G: < 0.2f, B: > 0.4f });
        Assert.True(Seen(TestCard.HeldYellow) is { R: > 0.5f, G: > 0.5f, B: < 0.2f });
    }
}
