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
            audioSource = tunes.Add<AudioSource>(),
            musicTracks = [DayTunes.Woodcutter, DayTunes.Meadow, DayTunes.Cartwheel],
            dayForestAudioSource = root.Add(new AudioSource { Clip = AmbienceSounds.DayForest, Loop = true }),
            nightForestAudioSource = root.Add(new AudioSource { Clip = AmbienceSounds.NightForest, Loop = true }),
            night =
            {
                nightMusicAudioSource = root.Add<AudioSource>(),
                nightSiegeAmbientTracks = NightTracks.Sieges,
                nightChaseTracks = NightTracks.Chases,
            },
        });

        // Or the morning's first tune would strike up over the victory fanfare, in another key.
        var victory = level.Clock.victory;
        victory.demoPlayerControllerRoots = [.. victory.demoPlayerControllerRoots, tunes];
    }
}
