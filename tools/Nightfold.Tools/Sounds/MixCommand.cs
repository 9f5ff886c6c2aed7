/*
 * Builds the mix command, which plays each chosen scene through MixScenes, saves the recording as
 * a WAV and prints a row of figures about it. Create only declares the arguments and hands their
 * parsed values to Measure, which deals with one scene at a time. LoudnessMeter works the loudness
 * and peaks out of the recorded frames, while the two limiter columns come from the gains that the
 * recording noted once a frame.
 */
using System.CommandLine;
using Nightfold.Desktop;

namespace Nightfold.Tools;

internal static class MixCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the recordings go." };
        var only = new Option<string>("--only") { Description = "Only the scenes whose name starts so.", DefaultValueFactory = _ => "" };
        var seconds = new Option<float>("--seconds") { Description = "How long each scene is heard.", DefaultValueFactory = _ => 60 };
        var command = new Command("mix", "Records what the speakers give out in each scene as WAV, and prints how loud it is.")
        {
            folder, only, seconds,
        };
        command.SetAction(parsed => Measure(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only), parsed.GetRequiredValue(seconds)));
        return command;
    }

    private static void Measure(DirectoryInfo folder, string only, float seconds)
    {
        folder.Create();
        Console.WriteLine("scene     LUFS  loudest 3 s  RMS dBFS  peak dBFS  limiter dB  limited");
        // The prefix is compared ordinally, so case counts: "fo" picks both forest and fold, "Fo"
        // neither.
        foreach (var (name, play) in MixScenes.All.Where(scene => scene.Name.StartsWith(only, StringComparison.Ordinal)))
        {
            var recording = MixScenes.Record(play, seconds);
            recording.Save(Path.Combine(folder.FullName, $"{name}.wav"));
            var frames = recording.Frames;
            int rate = SoundRenderer.SampleRate;
            // The smallest gain is the deepest cut: a gain of 0.5 prints as about -6.0 dB. With no
            // gains recorded the default of 1 gives 0 dB.
            double limiter = 20 * Math.Log10(recording.Limiting.DefaultIfEmpty(1).Min());
            // The share of the time that the limiter holds the mix down by more than a twentieth, which is just to be heard.
            double limited = recording.Limiting.Count(gain => gain < 0.95f) / (double)Math.Max(1, recording.Limiting.Count);
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-8} {LoudnessMeter.Integrated(frames, rate),6:0.0} {LoudnessMeter.ShortTermMax(frames, rate),12:0.0} {LoudnessMeter.RmsDb(frames),9:0.0} {LoudnessMeter.PeakDb(frames),10:0.0} {limiter,11:0.0} {limited,8:0.0%}"));
            var loudest = recording.Loudest.Take(6).Select(clip => FormattableString.Invariant($"{clip.Clip} {clip.PeakDb:0.0}"));
            Console.WriteLine($"         loudest peaks: {string.Join(", ", loudest)}");
        }
    }
}
