namespace Nightfold.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var parsed = LaunchOptions.Command(Play).Parse(args);
        return parsed.Errors is [var error, ..] ? FatalError.Report($"Nightfold cannot start: {error.Message} Nightfold --help lists the options.") : parsed.Invoke();
    }

    private static int Play(LaunchOptions options)
    {
        // Before the log is opened, since it belongs to the copy that is already running.
        if (!FolderClaim.TryTake(options.DataFolder, out var claim))
            return FatalError.Report($"Nightfold is already running with the data folder {options.DataFolder}: close it first, or give this one another --data.");

        using var held = claim;
        using var logFile = new LogFile(options.DataFolder);
        FatalError.Log = logFile;
        try
        {
            using var game = new GameLoop(options, logFile.Log);
            game.Run();
            return 0;
        }
        catch (CannotStartException fault)
        {
            return FatalError.Report(fault.Message);
        }
        catch (Exception fault)
        {
            return FatalError.Report($"Nightfold has stopped: {fault.Message}", fault.ToString());
        }
    }
}
