namespace Nightfold.Content;

/// <summary>The level's music and the sound of the forest around it.</summary>
public static class Soundtrack
{
    public static void Add(Level level)
    {
        var root = new SceneObject("Soundtrack");
        var tunes = root.AddChild("Day Tunes");
        root.Add(new MusicManager
        {
            // The menu has music of its own.
            dontDestroyOnLoad = false,
            // Under the quietest things that the player listens for: logs landing in the cart, the wolf padding round the house.
            defaultVolume = 0.5f,
            nightForestVolume = 0.7f,
            audioSource = tunes.Add<AudioSource>(),
            musicTracks = [DayTunes.Woodcutter, DayTunes.Meadow, DayTunes.Cartwheel],
            dayForestAudioSource = root.Add(new AudioSource { Clip = AmbienceSounds.DayForest, Loop = true }),
            nightForestAudioSource = root.Add(new AudioSource { Clip = AmbienceSounds.NightForest, Loop = true }),
            night =
            {
                // It goes off with the hero, so that the jump-scare and the death tune have the air to themselves.
                nightMusicAudioSource = level.Gameplay.AddChild("Night Music").Add<AudioSource>(),
                nightAmbientVolume = 0.55f,
                nightChaseVolume = 0.7f,
                nightSiegeAmbientTracks = NightTracks.Sieges,
                nightChaseTracks = NightTracks.Chases,
            },
        });

        // Or the morning's first tune would strike up over the victory fanfare, in another key.
        var victory = level.Clock.victory;
        victory.demoPlayerControllerRoots = [.. victory.demoPlayerControllerRoots, tunes];
    }
}
