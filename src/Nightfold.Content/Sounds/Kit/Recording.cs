using System.Runtime.CompilerServices;

namespace Nightfold.Content;

/// <summary>Turns recipes into clips of an exact length and loudness, with clean ends. A recipe runs only when its clip is needed.</summary>
internal static class Recording
{
    /// <summary>Seconds by which a steady layer of a loop outlasts it, to be faded over its own beginning.</summary>
    private const float Overlap = 0.5f;
    /// <summary>
    /// A clip heard up close and ahead reaches the speakers 6 dB under full scale, with their gain of 1.7: a knock then stands out by its
    /// attack rather than its height, and two at once still leave the limiter alone, so that the music never ducks under it.
    /// </summary>
    private const float HighestPeak = 0.3f;

    public static AudioClip Once(float length, Loudness loudness, Func<Synth, Waveform> recipe, [CallerMemberName] string name = "") =>
        Record(name, length, loudness, recipe, Trim);

    public static AudioClip[] Takes(
        int count, float length, Loudness loudness, Func<Synth, Waveform> recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Once(length, loudness, recipe, $"{name}{take}"))];

    /// <summary>Whatever rings on past the end is laid over the beginning, so the loop has no seam.</summary>
    public static AudioClip Loop(float length, Loudness loudness, Func<Synth, Waveform> recipe, [CallerMemberName] string name = "") =>
        Record($"{name}Loop", length, loudness, recipe, Wrap);

    /// <summary>A steady layer for a loop of this length, made by a function of the seconds it has to last.</summary>
    public static Waveform Bed(float length, Func<float, Waveform> make) => make(length + Overlap).Fade(Overlap, Overlap);

    private static AudioClip Record(
        string name, float length, Loudness loudness, Func<Synth, Waveform> recipe, Action<float[], float[]> fit) =>
        new(name, length, samples =>
        {
            // Not string.GetHashCode, which differs from run to run.
            var seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 7919 + letter));
            var wave = recipe(new Synth(seed)).With(new Waveform(0.1f), 0, at: length).HighPass(38);
            fit(wave.Samples, samples);

            var gain = MathF.Min(MathF.Pow(10, (int)loudness / 20f) / LoudestStretch(samples), HighestPeak / Waveform.PeakOf(samples));
            foreach (ref var sample in samples.AsSpan())
                sample *= gain;
        });

    private static void Trim(float[] made, float[] samples)
    {
        var rise = 0.0007f * Waveform.Rate;
        var fall = MathF.Min(0.15f * samples.Length, 0.5f * Waveform.Rate);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = made[i] * MathF.Min(1, MathF.Min(i / rise, (samples.Length - 1 - i) / fall));
    }

    private static void Wrap(float[] made, float[] samples)
    {
        for (var i = 0; i < made.Length; i++)
            samples[i % samples.Length] += made[i];
    }

    /// <summary>The highest RMS of any 0.2 s, weighed roughly as the ear does: less for the bass, more for the treble.</summary>
    private static float LoudestStretch(float[] samples)
    {
        var wave = new Waveform(samples.Length / Waveform.Rate + 0.01f);
        samples.CopyTo(wave.Samples, 0);
        var heard = wave.Filter(120, 0.5f, Vector3.UnitZ).Filter(1500, 0.7f, new Vector3(1, 1.8f, 1.6f)).Samples;

        var window = Waveform.Count(0.2f);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
