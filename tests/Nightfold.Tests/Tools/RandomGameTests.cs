/*
 * Plays each seed's setup twice, side by side: the game must run without faults, reach the night
 * and end in the same state both times.
 */
namespace Nightfold.Tests;

public sealed class RandomGameTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(6)]
    public void PressingAnythingBreaksNothingAndPlaysOutTheSameAgain(int seed)
    {
        var reports = GameRunner.PlayAll([Soak.SetupFor(seed), Soak.SetupFor(seed)], atOnce: 2).ToArray();

        Assert.Empty(reports[0].Faults);
        Assert.Contains("Night", reports[0].Reached);
        Assert.Equal(reports[0].StateHash, reports[1].StateHash);
    }
}
