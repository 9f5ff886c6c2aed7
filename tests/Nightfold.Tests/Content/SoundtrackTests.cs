namespace Nightfold.Tests;

public sealed class SoundtrackTests : Sandbox
{
    private static readonly AudioClip[] Tunes = [DayTunes.Woodcutter, DayTunes.Meadow, DayTunes.Cartwheel];

    [Fact]
    public void The_level_is_heard_from_noon_through_the_night_to_victory_and_stays_behind_when_it_is_left()
    {
        Pilot.Load(SceneIndex.GameplaySceneIndex);
        var clock = DayNightTime.Instance!;
        Assert.True(IsHeard(Tunes) && IsHeard(AmbienceSounds.DayForest));

        clock.SetTime(23);
        Pilot.Wait(1);
        Assert.True(IsHeard(NightTracks.Sieges) && IsHeard(AmbienceSounds.NightForest));
        Assert.False(IsHeard(Tunes) || IsHeard(AmbienceSounds.DayForest));

        clock.SetTime(6.1f);
        Pilot.Wait(1);
        Assert.True(IsHeard(StoryMusic.Victory) && IsHeard(AmbienceSounds.DayForest));
        Assert.False(IsHeard(Tunes) || IsHeard(NightTracks.Sieges));

        Pilot.Load(SceneIndex.MainMenuSceneIndex);
        Assert.Null(MusicManager.Instance);
    }

    private static bool IsHeard(params AudioClip[] clips) =>
        Audio.Hear(Listener.AtOrigin).ToArray().Any(sound => clips.Contains(sound.Clip));
}
