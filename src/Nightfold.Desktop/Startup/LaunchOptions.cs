using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Nightfold.Desktop;

internal sealed record LaunchOptions(string DataFolder, int Seed, bool Touch, bool Fullscreen)
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Nightfold");

    /// <summary>The command line, which hands what it reads to <paramref name="play"/>. A value it cannot use is a parse error in plain words.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        var touch = new Option<bool>("--touch") { Description = "Use the touch interface; the mouse stands in for a finger." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var data = new Option<string>("--data")
        {
            Description = "The folder for settings, the checkpoint and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
            CustomParser = ParseFolder,
        };
        var seed = new Option<int?>("--seed") { Description = "Start the game's luck from this number.", HelpName = "N", CustomParser = ParseSeed };

        // The archive calls the program Nightfold, whatever the file that the build makes is called.
        var command = new RootCommand("Nightfold: build by day, hold out by night.") { touch, fullscreen, data, seed };
        command.HelpName = "Nightfold";
        command.SetAction(parsed => play(new(
            parsed.GetRequiredValue(data), parsed.GetValue(seed) ?? Random.Shared.Next(), parsed.GetValue(touch), parsed.GetValue(fullscreen))));
        return command;
    }

    /// <summary>The folder that the command line names, even where the rest of it is wrong, or the usual one.</summary>
    public static string DataFolderOf(ParseResult parsed) =>
        parsed.GetResult("--data") is OptionResult named && !named.Errors.Any() ? named.GetValueOrDefault<string>() : DefaultDataFolder;

    private static string ParseFolder(ArgumentResult result)
    {
        if (result.Tokens is not [var token])
            return DefaultDataFolder;

        if (string.IsNullOrWhiteSpace(token.Value))
        {
            result.AddError("--data needs the name of a folder.");
            return "";
        }

        try
        {
            // Whole, so that the log's place can be told to the player and nothing depends on where the program was started.
            return Path.GetFullPath(token.Value);
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException || Engine.DataFolder.IsFileFault(fault))
        {
            // Too long a name, or a relative one where the folder that the game was started in has gone.
            result.AddError($"--data cannot use \"{token.Value}\" as a folder.");
            return "";
        }
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        if (result.Tokens is not [var token])
            return null;

        if (int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            return seed;

        result.AddError(FormattableString.Invariant($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not \"{token.Value}\"."));
        return null;
    }
}
