namespace Nightfold.Game;

/// <summary>What the player must be told on the screen, once, whichever scene is up: a night that could not be saved or read.</summary>
public static class Notices
{
    private static Queue<string> Waiting => Simulation.Current.Shared<Queue<string>>();

    /// <summary>A notice that is still waiting to be read is not given twice.</summary>
    public static void Tell(string textID)
    {
        if (!Waiting.Contains(textID))
            Waiting.Enqueue(textID);
    }

    internal static string? Take() => Waiting.TryDequeue(out string? textID) ? textID : null;
}
