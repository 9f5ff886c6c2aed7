using Nightfold.Desktop;
using NWaves.Audio;
using NWaves.Signals;

namespace Nightfold.Tools;

/// <summary>
/// What the program's speakers would give out while a pilot plays: each frame's heard sounds go through the same mixer and
/// limiter as on a sound card, at the same rate. Disposing stops listening.
/// </summary>
public sealed class MixRecording : IDisposable
{
    private static readonly Lazy<SampleBank> Bank = new(() =>
    {
        var bank = new SampleBank();
        bank.Prepare(SoundCatalogue.All.Select(entry => entry.Clip)).Wait();
        return bank;
    });

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<AudioClip, float> Peaks = new();

    private readonly Pilot pilot;
    private readonly SoundRenderer renderer = new(Bank.Value);
    private readonly List<Vector2> frames = [];
    private readonly List<float> limiting = [];
    private readonly Dictionary<AudioClip, float> loudest = [];
    private Vector2[] buffer = [];
    private Listener listener = Listener.AtOrigin;
    private double owed;

    private readonly Func<bool> startsWhen;

    /// <param name="startsWhen">Until this holds, the mix is played but not kept, so that the setting up is not heard.</param>
    public MixRecording(Pilot pilot, Func<bool>? startsWhen = null)
    {
        (this.pilot, this.startsWhen) = (pilot, startsWhen ?? (() => true));
        pilot.Stepped += Listen;
    }

    /// <summary>X is the left speaker and Y the right, at <see cref="SoundRenderer.SampleRate"/>.</summary>
    public IReadOnlyList<Vector2> Frames => frames;

    /// <summary>The limiter's gain at the end of each frame of the game: 1 while nothing is held down.</summary>
    public IReadOnlyList<float> Limiting => limiting;

    /// <summary>Each clip heard, with the highest peak that it reached the speakers at before the limiter, in dBFS.</summary>
    public IEnumerable<(string Clip, double PeakDb)> Loudest =>
        loudest.OrderByDescending(entry => entry.Value).Select(entry => (entry.Key.Name, 20 * Math.Log10(entry.Value)));

    public double Seconds => (double)frames.Count / SoundRenderer.SampleRate;

    public void Save(string path)
    {
        var left = new DiscreteSignal(SoundRenderer.SampleRate, frames.Select(frame => frame.X).ToArray());
        var right = new DiscreteSignal(SoundRenderer.SampleRate, frames.Select(frame => frame.Y).ToArray());
        using var file = File.Create(path);
        new WaveFile([left, right], 16).SaveTo(file);
    }

    public void Dispose() => pilot.Stepped -= Listen;

    private static float PeakOf(AudioClip clip) => Peaks.GetOrAdd(clip, clip => (Bank.Value.Find(clip) ?? [0]).Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue);

    // As the program does once a frame: the ears stay where the last camera was while there is none.
    private void Listen()
    {
        var sim = pilot.Simulation;
        if (sim.Graphics.ActiveCamera?.Transform is { } camera)
            listener = new Listener(camera.Position, camera.Rotation);
        var heard = sim.Audio.Hear(listener);
        renderer.Submit(heard);

        owed += pilot.FrameTime * SoundRenderer.SampleRate;
        int count = (int)owed;
        owed -= count;
        if (buffer.Length < count)
            buffer = new Vector2[count];
        renderer.Render(buffer.AsSpan(0, count));
        if (!startsWhen())
            return;

        frames.AddRange(buffer.AsSpan(0, count));
        limiting.Add(renderer.LimiterGain);
        foreach (var sound in heard)
        {
            float peak = SoundRenderer.MasterGain * MathF.Max(sound.Gain.X, sound.Gain.Y) * PeakOf(sound.Clip);
            loudest[sound.Clip] = MathF.Max(loudest.GetValueOrDefault(sound.Clip), peak);
        }
    }
}
