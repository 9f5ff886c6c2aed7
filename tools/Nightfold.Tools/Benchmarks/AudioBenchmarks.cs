/*
 * Fills the scene with 200 looping sources within 60 metres of the listener and measures both
 * halves of playing them. Submit gathers what is heard and hands it to the renderer, and Mix
 * renders ten milliseconds of it. Submit is measured first, so Mix has sounds to work on.
 */
using Nightfold.Desktop;

namespace Nightfold.Tools;

public static class AudioBenchmarks
{
    /// <summary>Two hundred trees falling at once: the cost to a frame, and the share of a core that the device's thread needs.</summary>
    [Benchmark("audio.frame", "audio.mix", "alloc.audio")]
    public static void Uproar(Bench bench)
    {
        using var pilot = new Pilot();
        AudioClip[] crashes = [.. ForestSounds.TreeFalls, .. ForestSounds.TreeHits, .. ForestSounds.RockBreaks];
        for (int i = 0; i < 200; i++)
        {
            var tree = new SceneObject("Tree") { Transform = { Position = Rng.InsideUnitSphere * 60 } };
            tree.Add(new AudioSource { Clip = crashes[i % crashes.Length], Loop = true, Spatial = true, PlayOnEnable = true });
        }

        var bank = new SampleBank();
        bank.Prepare(crashes).Wait();
        var renderer = new SoundRenderer(bank);
        var tenMilliseconds = new Vector2[SoundRenderer.SampleRate / 100];

        bench.Report("audio.frame", Bench.MicrosecondsPerCall(200, Submit), "us");
        // Ten milliseconds are 10,000 us, so us / 100 is the percentage of real time: 250 us would
        // be 2.5 %.
        bench.Report("audio.mix", Bench.MicrosecondsPerCall(20, Mix) / 100, "%");
        bench.Report("alloc.audio", Bench.BytesPerCall(100, Submit) + Bench.BytesPerCall(100, Mix), "B");

        void Submit() => renderer.Submit(Audio.Hear(Listener.AtOrigin));

        void Mix() => renderer.Render(tenMilliseconds);
    }
}
