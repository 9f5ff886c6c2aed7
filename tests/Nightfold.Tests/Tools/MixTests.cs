/*
 * Checks the loudness meter against tones whose levels can be worked out by hand, then uses that
 * meter to judge a recorded scene. The second test's loudness figures therefore mean something
 * only while the first one passes.
 */
namespace Nightfold.Tests;

/// <summary>What the speakers give out, and the meter that judges it.</summary>
public sealed class MixTests
{
    private const int Rate = 48000;

    [Fact]
    public void TheMeterReadsAToneAtItsLevelAndLeavesOutSilenceAndWhatIsFarQuieter()
    {
        // A sine that peaks at a tenth of full scale in both ears reads -20 LUFS.
        var tone = Tone(0.1f, seconds: 5);
        Assert.Equal(-20, LoudnessMeter.Integrated(tone, Rate), 0.2);
        // Averaged in, five silent seconds would halve the mean power and read about -23, well
        // outside the tolerance.
        Assert.Equal(-20, LoudnessMeter.Integrated([.. tone, .. new Vector2[5 * Rate]], Rate), 0.2);
        Assert.Equal(-20, LoudnessMeter.Integrated([.. tone, .. Tone(0.001f, seconds: 5)], Rate), 0.2);
        // RMS is that of one ear, 0.1 / √2 = 0.0707 or -23 dB, while loudness sums the power of
        // both ears and so reads 3 dB more.
        Assert.Equal(-23, LoudnessMeter.RmsDb(tone), 0.1);
    }

    [Fact]
    public void TreeAfterTreeFelledNeverMakesTheLimiterHoldTheRestDown()
    {
        var recording = MixScenes.Record(MixScenes.All.Single(scene => scene.Name == "forest").Play, seconds: 20);

        Assert.Contains(recording.Loudest, clip => clip.Clip.StartsWith("TreeHits", StringComparison.Ordinal));
        Assert.InRange(recording.Limiting.Min(), 0.95f, 1);
        Assert.InRange(LoudnessMeter.PeakDb(recording.Frames), -20, -0.5);
        Assert.InRange(LoudnessMeter.Integrated(recording.Frames, Rate), -23, -16);
    }

    private static Vector2[] Tone(float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => new Vector2(amplitude * MathF.Sin(MathF.Tau * 1000 * i / Rate)))];
}
