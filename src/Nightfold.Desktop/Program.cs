/*
 * Starts the game and turns failures into a report and an exit code. Main either lets the parser
 * invoke Play or reports the first parse error; both go through InDataFolder, which claims the
 * folder and opens the log first. Run reads FatalError.Log without a null check, so it must be
 * called from inside InDataFolder.
 */
namespace Nightfold.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var parsed = LaunchOptions.Command(Play).Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        string reason = $"Nightfold cannot start: {error.Message} Nightfold --help lists the options.";
        return InDataFolder(LaunchOptions.DataFolderOf(parsed), () => FatalError.Report(reason), ifTaken: reason);
    }

    private static int Play(LaunchOptions options) => InDataFolder(options.DataFolder, () => Run(options),
        ifTaken: $"Nightfold is already running with the data folder {options.DataFolder}: close it first, or give this one another --data.");

    /// <summary>Runs with the folder's log open. Where another copy of the game has the folder, and with it the log, it only says <paramref name="ifTaken"/>.</summary>
    private static int InDataFolder(string folder, Func<int> run, string ifTaken)
    {
        if (!FolderClaim.TryTake(folder, out var claim))
            return FatalError.Report(ifTaken);

        // Usings are disposed in reverse order, so the log closes before the claim is released and
        // the next copy finds the file free.
        using var held = claim;
        using var logFile = new LogFile(folder);
        FatalError.Log = logFile;
        return run();
    }

    private static int Run(LaunchOptions options)
    {
        try
        {
            using var game = new GameLoop(options, FatalError.Log!.Log);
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
