/*
 * Checks the music of day and night. The daytime tests add a music manager and set a stopped clock
 * to the hour they need. The night tests drive a NightMusic object directly through Play, which
 * reports the wolf frame by frame and also watches that volume moves smoothly and that tracks
 * change only when nearly silent.
 */
namespace Nightfold.Tests;

public sealed class MusicTests : Sandbox
{
    private static readonly AudioClip Siege = new("Siege", 3), Chase = new("Chase", 3);

    private readonly DayNightTime clock;

    public MusicTests() => clock = new SceneObject("Clock").Add(new DayNightTime { runTime = false });

    /// <summary>
    /// Pitch climbs from 1 at 6 to 1.5 at 15 and falls again, so 10.5 and 17.5 both give 1.25. The
    /// day share drops from full to nothing by 21 and is half at 20.5.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0)]
    [InlineData(6, 1, 1)]
    [InlineData(10.5f, 1.25f, 1)]
    [InlineData(15, 1.5f, 1)]
    [InlineData(17.5f, 1.25f, 1)]
    [InlineData(20.5f, 1, 0.5f)]
    [InlineData(21, 1, 0)]
    public void The_tunes_and_the_forest_follow_the_clock(float hour, float pitch, float dayShare)
    {
        var music = AddMusic();
        music.SetVolume(0.5f, save: false);
        clock.SetTime(hour);
        Pilot.Step();

        Assert.Equal(pitch, music.audioSource!.Pitch, 0.001f);
        // The music volume scales the tune but not the forest loops, which are checked against the
        // bare share.
        Assert.Equal(0.5f * dayShare, music.audioSource.Volume, 0.001f);
        Assert.Equal(dayShare, music.dayForestAudioSource!.Volume, 0.001f);
        Assert.Equal(1 - dayShare, music.nightForestAudioSource!.Volume, 0.001f);
        Assert.Equal((dayShare > 0, dayShare < 1), (music.dayForestAudioSource.IsPlaying, music.nightForestAudioSource.IsPlaying));
    }

    [Fact]
    public void The_playlist_never_repeats_a_tune_rests_at_night_and_stays_stopped()
    {
        var music = AddMusic();
        var source = music.audioSource!;
        Pilot.Step();
        for (int i = 0; i < 10; i++)
        {
            var tune = source.Clip;
            // A repeated tune would leave the clip unchanged and run out the 0.9 seconds.
            Pilot.Until(() => source.Clip != tune, seconds: 0.9f);
        }

        clock.SetTime(23);
        Pilot.Wait(2);
        Assert.False(source.IsPlaying);
        clock.SetTime(7);
        Pilot.Step();
        Assert.True(source.IsPlaying);

        // It is day again, when the playlist would play by itself, so the silence shows that the
        // stop lasts.
        music.StopMusic();
        Pilot.Wait(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_chase_waits_five_unbroken_seconds_off_the_floors_and_tracks_change_only_in_silence()
    {
        var night = NewNight();
        var source = night.nightMusicAudioSource!;
        // With game time frozen, the wait and the fades can only pass if they run on unscaled
        // time.
        Time.Scale = 0;

        Play(night, 4.5f, new(HeroIsOnFloor: false, WantsChaseMusic: true));
        // A single touch of the floor restarts the count. Off the floor the hero spends 4.5 + 4.9
        // seconds in all, but never 5 in a row, so the siege track stays.
        Play(night, 0.1f, new(HeroIsOnFloor: true, WantsChaseMusic: true));
        Play(night, 4.9f, new(HeroIsOnFloor: false, WantsChaseMusic: true));
        Assert.Equal((Siege, 1), (source.Clip, source.Volume));

        // Makes 6.5 unbroken seconds, which leaves about 1.5 after the fifth to fade one track out
        // and the other in.
        Play(night, 1.6f, new(HeroIsOnFloor: false, WantsChaseMusic: true));
        Assert.Equal((Chase, 1), (source.Clip, source.Volume));

        Play(night, 1.5f, new(HeroIsOnFloor: true, WantsChaseMusic: true));
        Assert.Equal((Siege, 1), (source.Clip, source.Volume));

        Play(night, 0.8f, wolf: null, isNight: false);
        Assert.Equal((MusicManager.NightMusicMode.None, false), (night.CurrentMode, source.IsPlaying));
    }

    /// <summary>
    /// In turn the chase is forbidden, unwanted, and wanted without a track. The last case ends in
    /// silence and does not fall back on the siege track.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Siege")]
    [InlineData(false, false, "Siege")]
    [InlineData(false, true, null)]
    public void There_is_no_chase_when_it_is_forbidden_unwanted_or_has_no_track(bool ambientOnly, bool wanted, string? heard)
    {
        var night = NewNight();
        (night.forceAmbientOnlyAtNight, night.nightChaseTracks) = (ambientOnly, [null]);
        // The track list was replaced after NewNight had prepared it, so it is prepared again.
        night.Prepare();

        Play(night, 8, new(HeroIsOnFloor: false, wanted));
        Assert.Equal((heard, heard is not null), (night.nightMusicAudioSource!.Clip?.Name, night.nightMusicAudioSource.IsPlaying));
    }

    [Fact]
    public void A_second_manager_gives_way_to_the_first()
    {
        var (first, second) = (AddMusic(), AddMusic());
        Pilot.Step();
        Assert.Equal((first, false), (MusicManager.Instance, second.IsAlive()));
    }

    private static AudioSource Looping() => new SceneObject("Loop").Add(new AudioSource { Clip = new AudioClip("Forest", 2), Loop = true });

    private static MusicManager AddMusic() => new SceneObject("Music").Add(new MusicManager
    {
        musicTracks = [new AudioClip("First", 1), new AudioClip("Second", 1)],
        dayForestAudioSource = Looping(),
        nightForestAudioSource = Looping(),
    });

    private static NightMusic NewNight()
    {
        var night = new NightMusic { nightMusicAudioSource = Looping(), nightSiegeAmbientTracks = [null, Siege], nightChaseTracks = [Chase] };
        night.Prepare();
        return night;
    }

    /// <summary>
    /// Steps the world and the music together for the given time. Volume may change by at most 0.04
    /// a frame, so a full fade takes at least 25 frames, and a new clip is accepted only on a frame
    /// that ends below 0.04. A null wolf means there is no report.
    /// </summary>
    private void Play(NightMusic night, float seconds, NightMusic.WolfReport? wolf, bool isNight = true)
    {
        var source = night.nightMusicAudioSource!;
        for (float time = 0; time < seconds; time += Pilot.FrameTime)
        {
            var (clip, volume) = (source.Clip, source.Volume);
            Pilot.Step();
            night.Update(isNight, wolf);
            Assert.InRange(source.Volume - volume, -0.04f, 0.04f);
            Assert.True(source.Clip == clip || source.Volume < 0.04f);
        }
    }
}
