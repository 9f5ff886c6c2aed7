namespace Nightfold.Tools;

public enum PlayerKind { Careful, Idle, Random, Novice }

/// <summary>Everything that decides a scripted game: the same setup always plays out the same way.</summary>
public sealed record GameSetup(
    int Seed = 1, DifficultyLevel Difficulty = DifficultyLevel.Normal, PlayerKind Player = PlayerKind.Careful, bool Touch = false, int Fps = 60)
{
    /// <summary>After which the game is broken off. Unless set, twice the day and night of the easiest level, which has the longest.</summary>
    public float Seconds { get; init; } = 30 * 60;

    /// <summary>So many games like this one, with its seed and those that follow.</summary>
    public GameSetup[] Series(int games) => [.. Enumerable.Range(Seed, games).Select(seed => this with { Seed = seed })];

    public IPlayer CreatePlayer(Pilot pilot, Diary diary) => Player switch
    {
        PlayerKind.Random => new RandomPlayer(pilot, diary, Seed),
        PlayerKind.Novice => new NovicePlayer(pilot, diary),
        _ => new CarefulPlayer(pilot, diary, defends: Player == PlayerKind.Careful),
    };
}
