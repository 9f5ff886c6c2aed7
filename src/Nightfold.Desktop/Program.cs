using System.CommandLine;

namespace Nightfold.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var touch = new Option<bool>("--touch") { Description = "Use the touch interface; the mouse stands in for a finger." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var data = new Option<string>("--data")
        {
            Description = "The folder for settings, the checkpoint and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Nightfold"),
        };
        var seed = new Option<int?>("--seed") { Description = "Start the game's luck from this number.", HelpName = "N" };

        var command = new RootCommand("Nightfold: build by day, hold out by night.") { touch, fullscreen, data, seed };
        command.SetAction(parsed => Play(
            new(parsed.GetRequiredValue(data), parsed.GetValue(seed) ?? Random.Shared.Next(), parsed.GetValue(touch), parsed.GetValue(fullscreen))));
        return command.Parse(args).Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        using var logFile = new LogFile(options.DataFolder);
        try
        {
            using var game = new GameLoop(options, logFile.Log);
            game.Run();
            return 0;
        }
        catch (Exception fault)
        {
            logFile.Log.Error("The game has stopped.", fault.ToString());
            Console.Error.WriteLine(fault is DisplayException ? fault.Message : $"Nightfold has stopped: {fault}");
            return 1;
        }
    }
}
