namespace Nightfold.Engine;

/// <summary>A mono sound. Its length is known without making its samples, so a run without a sound card never makes any.</summary>
/// <param name="length">Seconds at pitch 1.</param>
/// <param name="fill">Writes the samples. Called on any thread; without it the clip is silence.</param>
public sealed class AudioClip(string name, float length, Action<float[]>? fill = null)
{
    public const int SampleRate = 32000;

    public string Name => name;

    public float Length => length;

    /// <summary>Makes the samples afresh. Slow: never call it during a frame.</summary>
    public float[] Render()
    {
        var samples = new float[(int)MathF.Round(length * SampleRate)];
        fill?.Invoke(samples);
        return samples;
    }

    public override string ToString() => name;
}
