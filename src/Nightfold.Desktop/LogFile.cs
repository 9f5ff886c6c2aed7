namespace Nightfold.Desktop;

/// <summary>Writes the log of this run into the data folder, or, when that cannot be done, to standard error.</summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "nightfold.log";

    private readonly HashSet<LogEntry> errors = [];
    private TextWriter? writer;

    public LogFile(string folder)
    {
        Log.Written += Write;
        try
        {
            Directory.CreateDirectory(folder);
            writer = new StreamWriter(new FileStream(Path.Combine(folder, Name), FileMode.Create, FileAccess.Write, FileShare.Read));
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault) || fault is ArgumentException)
        {
            Log.Warning("The data folder cannot be written, so nothing will be saved.", fault.Message);
        }
    }

    public Logbook Log { get; } = new();

    public void Dispose() => writer?.Dispose();

    private void Write(LogEntry entry)
    {
        // Faults that come back in every frame must not fill the disk.
        if (entry.Level == LogLevel.Error && !errors.Add(entry))
            return;

        try
        {
            var output = writer ?? Console.Error;
            output.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss} {entry}"));
            output.Flush();
        }
        catch (IOException fault) when (writer is not null)
        {
            writer = null;
            Log.Warning("The log file cannot be written any more.", fault.Message);
        }
    }
}
