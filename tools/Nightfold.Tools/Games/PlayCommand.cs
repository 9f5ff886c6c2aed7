/*
 * Builds the play command and carries it out: the options fill a GameSetup, the setup is widened
 * into a series of games, and each game's report goes out as a line of JSON. --balance takes a
 * path of its own and is settled first; otherwise --soak or --games decides how many games there
 * are. Both paths turn their outcome into the exit code, 0 for success and 1 for failure.
 */
using System.CommandLine;

namespace Nightfold.Tools;

internal static class PlayCommand
{
    public static Command Create()
    {
        // Supplies the defaults for seed, level, player and frame rate, so a change in GameSetup
        // reaches the command line as well.
        var usual = new GameSetup();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => usual.Seed };
        var difficulty = new Option<DifficultyLevel>("--difficulty") { DefaultValueFactory = _ => usual.Difficulty };
        var player = new Option<PlayerKind>("--player") { DefaultValueFactory = _ => usual.Player };
        var touch = new Option<bool>("--touch") { Description = "Use the touch interface." };
        var fps = Count("--fps", "Frames a second.", usual.Fps);
        var games = Count("--games", "Play so many games, with the seeds that follow, and print one line for each.", 1);
        var jobs = Count("--jobs", "Games played side by side.", Environment.ProcessorCount);
        var balance = new Option<bool>("--balance") { Description = "Play ten seeds on every level, and print how the players fare." };
        var soak = new Option<bool>("--soak")
        {
            Description = $"Play {Soak.UsualGames} random games, or as many as --games says, on both interfaces and at three frame rates.",
        };

        var command = new Command("play", "Lets a scripted player play a whole game without a window. The last line is the result, as JSON.")
        {
            seed, difficulty, player, touch, fps, games, jobs, balance, soak,
        };
        command.SetAction(parsed =>
        {
            var setup = new GameSetup(
                parsed.GetValue(seed), parsed.GetValue(difficulty), parsed.GetValue(player), parsed.GetValue(touch), parsed.GetValue(fps));
            // Returns before --soak and --games are read, so neither has an effect beside
            // --balance.
            if (parsed.GetValue(balance))
                return BalanceTable.Print(setup, parsed.GetValue(jobs), Console.Out) ? 0 : 1;

            bool soaking = parsed.GetValue(soak);
            // Implicit means that --games was not typed: a plain --soak plays 200 games, while
            // --soak --games 5 plays five.
            var setups = setup.Series(soaking && parsed.GetResult(games)!.Implicit ? Soak.UsualGames : parsed.GetValue(games));
            // Keeps nothing but the seed, from which SetupFor derives the rest, so --difficulty,
            // --player, --touch and --fps do not count in a soak.
            if (soaking)
                setups = Array.ConvertAll(setups, game => Soak.SetupFor(game.Seed));
            return Print(setups is [var only] ? [GameRunner.Play(only, Console.Out)] : GameRunner.PlayAll(setups, parsed.GetValue(jobs)));
        });
        return command;
    }

    private static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Text that is no number passes here and is left to the parser's own conversion; --fps
            // 0 does parse, and is turned down.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int count) && count < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <returns>The exit code.</returns>
    private static int Print(IEnumerable<GameReport> reports)
    {
        var played = new List<GameReport>();
        foreach (var report in reports)
        {
            // The error stream keeps faults from mixing with the JSON lines on standard output.
            foreach (string fault in report.Faults)
                Console.Error.WriteLine(fault);
            Console.WriteLine(report.ToJson());
            played.Add(report);
        }

        // Matches two reports or more, and judges the kind of player by the first of them.
        if (played is [{ Setup.Player: PlayerKind.Random }, _, ..])
            Console.Error.WriteLine(Soak.Summary(played));
        return played.TrueForAll(report => report.Faults.Count == 0) ? 0 : 1;
    }
}
