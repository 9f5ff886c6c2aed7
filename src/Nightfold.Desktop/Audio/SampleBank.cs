using System.Collections.Concurrent;

namespace Nightfold.Desktop;

/// <summary>Makes each clip's samples once, on other threads, and keeps them.</summary>
public sealed class SampleBank
{
    private readonly ConcurrentDictionary<AudioClip, Lazy<short[]>> clips = new();
    private readonly HashSet<AudioClip> hurried = [];

    /// <summary>Makes the clips ahead of need, one at a time, and the short ones first: those cannot afford to start late.</summary>
    public Task Prepare(IEnumerable<AudioClip> wanted, CancellationToken cancel = default) => Task.Factory.StartNew(
        () =>
        {
            foreach (var clip in wanted.OrderBy(clip => clip.Length).TakeWhile(_ => !cancel.IsCancellationRequested))
                _ = Entry(clip).Value;
        },
        TaskCreationOptions.LongRunning);

    /// <summary>Never waits: a clip that is not ready gives null, and is made without waiting its turn. For the frame's thread.</summary>
    public short[]? Find(AudioClip clip)
    {
        var entry = Entry(clip);
        if (entry.IsValueCreated)
            return entry.Value;

        if (hurried.Add(clip))
            Hurry(entry);
        return null;
    }

    private static void Hurry(Lazy<short[]> entry) => Task.Run(() => entry.Value);

    private static Lazy<short[]> Unmade(AudioClip clip) =>
        new(() => Array.ConvertAll(clip.Render(), sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)));

    private Lazy<short[]> Entry(AudioClip clip) => clips.GetOrAdd(clip, Unmade);
}
