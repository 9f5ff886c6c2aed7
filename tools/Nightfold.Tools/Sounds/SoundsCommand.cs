/*
 * Builds the sounds command, which renders the clips of SoundCatalogue one by one, writes each as
 * a WAV and prints its length and rendering time. Create declares the arguments, and its action
 * passes them to Write, which does the work.
 */
using System.CommandLine;
using NWaves.Audio;
using NWaves.Signals;

namespace Nightfold.Tools;

internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Only sounds whose file name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("sounds", "Writes every sound as WAV, and prints its length and how long it took to make.") { folder, only };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(only)));
        return command;
    }

    private static void Write(DirectoryInfo folder, string only)
    {
        folder.Create();
        foreach (var (family, clip) in SoundCatalogue.All)
        {
            string name = $"{family}.{clip.Name}.wav";
            // The filter sees the whole file name, family and extension included, and ignores
            // case.
            if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
                continue;

            float[] samples = [];
            // Only the rendering is timed: the samples leave the lambda through the outer
            // variable, and the file is opened and written afterwards.
            double milliseconds = Bench.Milliseconds(() => samples = clip.Render());
            using var file = File.Create(Path.Combine(folder.FullName, name));
            new WaveFile(new DiscreteSignal(AudioClip.SampleRate, samples)).SaveTo(file);
            Console.WriteLine(FormattableString.Invariant($"{name} {clip.Length:0.00} s {milliseconds:0} ms"));
        }
    }
}
