namespace Nightfold.Desktop;

/// <summary>
/// How the program ends when it cannot go on: with one plain line, in the log first, then on standard error and, on Windows,
/// where a windowed program has no console, in a message box that also tells where the log is.
/// </summary>
internal static class FatalError
{
    /// <summary>The log of this run, once it is open.</summary>
    public static LogFile? Log { get; set; }

    /// <param name="context">For the log alone, such as a stack trace; the player is told only the reason.</param>
    /// <returns>The exit code.</returns>
    public static int Report(string reason, string? context = null)
    {
        string? logPath = Log?.FilePath;
        if (logPath is not null)
            Log!.Log.Error(reason, context);
        else if (context is not null)
            StandardError.Say(context);

        StandardError.Say(reason);
        if (OperatingSystem.IsWindows())
            ErrorBox.Show(logPath is null ? reason : $"{reason}\n\nThe log of this run is {logPath}");
        return 1;
    }

    /// <summary>For native callbacks, which cannot throw: reports, then ends the process at once.</summary>
    public static void Exit(string reason) => Environment.Exit(Report(reason));
}
