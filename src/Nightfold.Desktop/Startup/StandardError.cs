namespace Nightfold.Desktop;

/// <summary>Standard error as a program started from a desktop may have it: closed, on a full disk or a pipe that nobody reads.</summary>
internal static class StandardError
{
    /// <summary>What cannot be said there, closed as it is or full, is let go: there is nowhere else to say it, and no reason to stop the game over it.</summary>
    public static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
        }
    }
}
