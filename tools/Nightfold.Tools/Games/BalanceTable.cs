/*
 * Plays a series of seeded games for each pairing of player and level, prints a row for each
 * series, then holds the rows against a list of aims. The series run one after another, while the
 * games inside a series run up to `atOnce` side by side. The small counting methods serve both the
 * printed columns and the aims, so a change to one moves both.
 */
namespace Nightfold.Tools;

/// <summary>How the scripted players fare on each level, beside what the game's values are tuned to give.</summary>
public static class BalanceTable
{
    /// <summary>
    /// The aims below count games out of this number, so changing it changes what they demand: 9 of
    /// 10 is 90%.
    /// </summary>
    private const int Seeds = 10;

    /// <returns>Whether every aim is met and no game had a fault.</returns>
    public static bool Print(GameSetup usual, int atOnce, TextWriter output)
    {
        output.WriteLine("player   level     survived  caught  faults  spare (least)  first load  (median)  house  each seed's end");
        // ToDictionary runs at once, so the careful rows are played and printed here, before the
        // idle one.
        var games = Enum.GetValues<DifficultyLevel>().ToDictionary(level => level, level => PlayRow(PlayerKind.Careful, level));
        var idle = PlayRow(PlayerKind.Idle, DifficultyLevel.Normal);

        // Someone who goes by the screen alone: how far the hints, markers and key caps carry a newcomer.
        foreach (var level in (DifficultyLevel[])[DifficultyLevel.Easy, DifficultyLevel.Normal])
            PlayRow(PlayerKind.Novice, level);

        var (easy, normal, hardcore) = (games[DifficultyLevel.Easy], games[DifficultyLevel.Normal], games[DifficultyLevel.Hardcore]);
        (string Text, bool IsMet)[] aims =
        [
            ("careful survives at least 9 on Easy", Survived(easy) >= 9),
            ("careful survives at least 7 on Normal", Survived(normal) >= 7),
            ("careful survives fewer on Hardcore than on Normal, but at least 1", Survived(hardcore) > 0 && Survived(hardcore) < Survived(normal)),
            ("idle is caught on at least 9 on Normal", Caught(idle) >= 9),
            ("on Normal a third of the day is left to spare", DayToSpare(normal) >= 1 / 3f),
            ("no game has a fault", games.Values.Append(idle).Sum(Faults) == 0),
        ];
        output.WriteLine();
        foreach (var (text, isMet) in aims)
            output.WriteLine($"{(isMet ? "met   " : "MISSED")}  {text}");
        return aims.All(aim => aim.IsMet);

        GameReport[] PlayRow(PlayerKind player, DifficultyLevel level)
        {
            // PlayAll is a deferred query; spreading it into an array plays each game once,
            // however often the row is read below.
            GameReport[] row = [.. GameRunner.PlayAll((usual with { Player = player, Difficulty = level }).Series(Seeds), atOnce)];
            // Only a player who plans its day knows when it has all it wanted.
            string spare = row.All(game => game.DayToSpare is null)
                ? "-"
                : FormattableString.Invariant($"{DayToSpare(row):0%} ({row.Min(game => game.DayToSpare ?? 0):0%})");
            var loads = row.Where(game => game.FirstLoad is not null).Select(game => game.FirstLoad!.Value).Order().ToList();
            // With an even count this takes the upper of the two middle values: 20, 30, 40 and 50
            // give 40.
            string median = loads.Count == 0 ? "-" : FormattableString.Invariant($"{loads[loads.Count / 2]:0} s");
            output.WriteLine($"{player,-8} {level,-9} {Survived(row),8}  {Caught(row),6}  {Faults(row),6}  {spare,13}  {loads.Count,10}  {median,8}  "
                + $"{row.Count(game => game.HouseAtNightfall),5}  {string.Join(' ', row.Select(End))}");
            return row;
        }
    }

    /// <summary>
    /// A timeout counts neither here nor as caught, so the two can add up to less than the series.
    /// </summary>
    private static int Survived(GameReport[] row) => row.Count(game => game.Outcome == Outcome.Survived);

    private static int Caught(GameReport[] row) => row.Count(game => game.Outcome == Outcome.Caught);

    private static int Faults(GameReport[] row) => row.Sum(game => game.Faults.Count);

    /// <summary>
    /// A game with no figure counts as 0 and pulls the average down: 0.5 and null give 0.25.
    /// </summary>
    private static float DayToSpare(GameReport[] row) => row.Average(game => game.DayToSpare ?? 0);

    private static string End(GameReport game) => game.Outcome == Outcome.Survived ? " dawn" : Diary.ClockAt(game.Hour);
}
