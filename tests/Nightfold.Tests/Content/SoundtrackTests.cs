/*
 * Plays the gameplay level and checks which clips can be heard as the clock, the wolf and the
 * death scene change. IsHeard asks the audio for what sounds at the origin and compares it with
 * the clips given. Each change is followed by some simulated time before the next check, as the
 * music needs it to change over.
 */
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
        // Leaving the level must take the music manager with it.
        Assert.Null(MusicManager.Instance);
    }

    [Fact]
    public void The_drums_play_while_the_wolf_hunts_a_hero_in_the_open_and_the_death_tune_plays_alone()
    {
        Pilot.Load(SceneIndex.GameplaySceneIndex);
        // With no delay before the chase, the drums can start within the three seconds allowed
        // below.
        MusicManager.Instance!.night.terrainSecondsBeforeChase = 0;
        DayNightTime.Instance!.SetTime(23);
        Pilot.Until(() => IsHeard(NightTracks.Chases), seconds: 3);

        Scene.Require<WolfAI>().Object.SetActive(false);
        Pilot.Wait(1);
        Assert.False(IsHeard(NightTracks.Chases));

        Scene.Require<WolfScreamerManager>().StartScreamer();
        Pilot.Wait(3);
        Assert.True(IsHeard(StoryMusic.Death));
        Assert.False(IsHeard(NightTracks.Sieges));
    }

    /// <summary>
    /// One of the clips is enough, so a negated call means that none of them sounds.
    /// </summary>
    private static bool IsHeard(params AudioClip[] clips) =>
        Audio.Hear(Listener.AtOrigin).ToArray().Any(sound => clips.Contains(sound.Clip));
}
