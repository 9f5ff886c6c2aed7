/*
 * Renders the catalogue's clips and judges them by their samples, one family to a test case. Each
 * clip must keep its peak and its average within limits; then a name ending in Loop decides
 * whether its seam or its ending is tested.
 */
namespace Nightfold.Tests;

public sealed class SoundTests
{
    public static TheoryData<string> Families => [.. SoundCatalogue.All.Select(entry => entry.Family).Distinct()];

    [Theory]
    [MemberData(nameof(Families))]
    public void No_sound_is_silent_clips_or_clicks(string family) =>
        Assert.All(SoundCatalogue.All.Where(entry => entry.Family == family).Select(entry => entry.Clip), clip =>
        {
            float[] samples = clip.Render();
            float peak = samples.Max(MathF.Abs);
            Assert.InRange(peak, 0.03f, 0.9f);
            Assert.InRange(samples.Average(), -0.003f, 0.003f);

            if (clip.Name.EndsWith("Loop", StringComparison.Ordinal))
                AssertSeamless(samples);
            else
                AssertEndsCleanly(samples, peak);
        });

    [Fact]
    public void A_clip_comes_out_the_same_every_time_and_unlike_its_other_takes()
    {
        Assert.Equal(ForestSounds.TreeHits[0].Render(), ForestSounds.TreeHits[0].Render());
        Assert.NotEqual(ForestSounds.TreeHits[0].Render(), ForestSounds.TreeHits[1].Render());
    }

    /// <summary>The step across the seam is no steeper than those around it.</summary>
    private static void AssertSeamless(float[] samples)
    {
        static float SteepestStep(float[] stretch) => stretch.Zip(stretch.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        // The step from the last sample back to the first is held against the steepest step within
        // the first and last 200, so a loop needs at least 200 samples.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, MathF.Max(SteepestStep(samples[..200]), SteepestStep(samples[^200..])));
    }

    /// <summary>It starts from rest, and has died away by its end rather than being cut off.</summary>
    private static void AssertEndsCleanly(float[] samples, float peak)
    {
        Assert.Equal((0f, 0f), (samples[0], samples[^1]));
        // The tail is a twenty-fifth of the clip or a fifth of a second, whichever is shorter.
        // With a peak of 0.6 it may reach 0.03.
        Assert.InRange(samples[^Math.Min(samples.Length / 25, AudioClip.SampleRate / 5)..].Max(MathF.Abs), 0, peak / 20);
    }
}
