namespace Nightfold.Desktop;

/// <summary>
/// Writes the log of this run into the data folder, or, when that cannot be done, its warnings and errors to standard error.
/// The log of the run before is kept beside it, so that a run which fails at once does not wipe the account of the one that
/// went wrong.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "nightfold.log", PreviousName = "nightfold.previous.log";

    private readonly HashSet<LogEntry> errors = [];
    private TextWriter? writer;

    public LogFile(string folder)
    {
        Log.Written += Write;
        try
        {
            string path = Path.Combine(folder, Name);
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
            FilePath = path;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            // A folder under the log's name keeps out the log alone; the settings and the night are saved all the same.
            Log.Warning(Directory.Exists(Path.Combine(folder, Name)) ? $"The log cannot be written, since {Name} is a folder."
                : "The data folder cannot be written, so nothing will be saved.", fault.Message);
        }
    }

    public Logbook Log { get; } = new();
    /// <summary>Where the log is being written, or null while it goes to standard error.</summary>
    public string? FilePath { get; private set; }

    public void Dispose() => writer?.Dispose();

    private void Write(LogEntry entry)
    {
        // Faults that come back in every frame must not fill the disk, and standard error is no place for news that all is well.
        if ((entry.Level == LogLevel.Error && !errors.Add(entry)) || (writer is null && entry.Level == LogLevel.Info))
            return;

        string line = FormattableString.Invariant($"{DateTime.Now:HH:mm:ss} {entry}");
        if (writer is null)
        {
            StandardError.Say(line);
            return;
        }

        try
        {
            writer.WriteLine(line);
            writer.Flush();
        }
        catch (IOException fault)
        {
            (writer, FilePath) = (null, null);
            Log.Warning("The log file cannot be written any more.", fault.Message);
        }
    }
}
