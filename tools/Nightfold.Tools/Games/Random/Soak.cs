namespace Nightfold.Tools;

/// <summary>Many random games, spread evenly over both interfaces, three frame rates and every difficulty.</summary>
public static class Soak
{
    public const int UsualGames = 200;

    private static readonly int[] FrameRates = [20, 60, 120];

    /// <summary>The seed settles the rest, so a game can be played again from its line of the output.</summary>
    public static GameSetup SetupFor(int seed) => new(
        seed, (DifficultyLevel)((uint)seed / 6 % 4), PlayerKind.Random, Touch: seed % 2 == 0, Fps: FrameRates[(uint)seed % 3]);

    /// <summary>In how many of the games each thing was reached.</summary>
    public static string Summary(IReadOnlyList<GameReport> reports) =>
        $"{reports.Count} games, {reports.Count(report => report.Faults.Count > 0)} with faults. Reached: " + string.Join("; ",
            reports.SelectMany(report => report.Reached).CountBy(sight => sight).OrderBy(count => count.Key).Select(count => $"{count.Key} {count.Value}"));
}
