/*
 * Times the settings page untouched, then with its slider changed before each repaint, and
 * measures the bytes that such a change costs; all three figures share one pilot and canvas.
 */
namespace Nightfold.Tools;

public static class ScreenBenchmarks
{
    /// <summary>The settings page, which is the busiest screen: at rest, and with a slider moving.</summary>
    [Benchmark("screens.idle", "screens.repaint", "alloc.screens")]
    public static void Screens(Bench bench)
    {
        using var pilot = new Pilot();
        ShellMoments.SettingsPage(pilot);
        var slider = pilot.Find<Slider>("Sensitivity");
        var canvas = slider.Rect.Canvas!;
        int frame = 0;

        bench.Report("screens.idle", Bench.MicrosecondsPerCall(1000, canvas.Repaint), "us");
        bench.Report("screens.repaint", Bench.MicrosecondsPerCall(100, Change), "us");
        bench.Report("alloc.screens", Bench.BytesPerCall(1000, Change), "B");

        void Change()
        {
            // Runs through 1, 2, 3, 1 and so on, so each call moves the slider.
            slider.SetWithoutNotice(1 + frame++ % 3);
            canvas.Repaint();
        }
    }
}
