namespace Nightfold.Tests;

public sealed class WholeGameTests
{
    /// <summary>The slowest rate that the game is meant for, which is also the quickest to play through.</summary>
    private const int Fps = 20;

    [Theory, InlineData(false), InlineData(true)]
    public void ACarefulPlayerGetsFromTheMenuToTheVictory(bool touch)
    {
        var report = GameRunner.Play(new(Seed: 1, DifficultyLevel.Easy, PlayerKind.Careful, touch, Fps));

        Assert.Empty(report.Faults);
        Assert.Equal((Outcome.Survived, 6), (report.Outcome, (int)report.Hour));
    }

    [Fact]
    public void AnIdlePlayerIsCaughtInItsHouseAndTheSeedDecidesHow()
    {
        var setup = new GameSetup(Player: PlayerKind.Idle, Fps: Fps);
        var reports = GameRunner.PlayAll([setup, setup, setup with { Seed = 2 }], atOnce: 2).ToArray();

        Assert.All(reports, report => Assert.Equal((Outcome.Caught, 0, true), (report.Outcome, report.Faults.Count, report.DayToSpare > 0)));
        Assert.Equal(reports[0].ToJson(), reports[1].ToJson());
        Assert.NotEqual(reports[0].StateHash, reports[2].StateHash);
    }

    /// <summary>It reads only the hint line, the markers and what is in view, so this is the screen teaching the first trip.</summary>
    [Fact]
    public void ANewcomerWhoGoesByTheScreenBringsItsFirstLoadHome()
    {
        var report = GameRunner.Play(new(Seed: 1, DifficultyLevel.Easy, PlayerKind.Novice, Fps: Fps));

        Assert.Empty(report.Faults);
        Assert.InRange(report.FirstLoad ?? float.PositiveInfinity, 60, 300);
    }
}
