namespace Nightfold.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="Context">What helps to understand the text: its meaning, its cause or a stack trace.</param>
public sealed record LogEntry(LogLevel Level, string Text, string? Context)
{
    public override string ToString() => Context is null ? $"{Level}: {Text}" : $"{Level}: {Text} ({Context})";
}

/// <summary>The log. It remembers the latest entries; whoever wants them all listens to <see cref="Written"/>.</summary>
public sealed class Logbook
{
    private const int Remembered = 500;

    private readonly Queue<LogEntry> recent = new();

    public event Action<LogEntry>? Written;

    public IReadOnlyCollection<LogEntry> Recent => recent;
    public int ErrorCount { get; private set; }

    public void Info(string text, string? context = null) => Write(new LogEntry(LogLevel.Info, text, context));

    public void Warning(string text, string? context = null) => Write(new LogEntry(LogLevel.Warning, text, context));

    public void Error(string text, string? context = null)
    {
        ErrorCount++;
        Write(new LogEntry(LogLevel.Error, text, context));
    }

    private void Write(LogEntry entry)
    {
        if (recent.Count == Remembered)
            recent.Dequeue();
        recent.Enqueue(entry);
        Written?.Invoke(entry);
    }
}
