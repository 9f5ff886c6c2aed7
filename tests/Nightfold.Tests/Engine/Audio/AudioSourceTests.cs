/*
 * Checks how long sounds last, what the mixer would let a listener hear, and what becomes of
 * sounds when they are paused or their source is destroyed. The constructor sets up one source
 * with a clip of one second, and Pilot moves time on. Audio.Count tells how many sounds are left,
 * while Heard asks what reaches a listener at the origin, so a sound can exist and still not be
 * heard.
 */
namespace Nightfold.Tests;

public sealed class AudioSourceTests : Sandbox
{
    // Throws if anything makes its samples: a run without a sound card never should.
    private static readonly AudioClip OneSecond = new("One second", 1, _ => throw new InvalidOperationException());

    private readonly AudioSource source;

    public AudioSourceTests() => source = new SceneObject("Speaker").Add(new AudioSource { Clip = OneSecond });

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 0.5f, false)]
    [InlineData(0.5f, 2, true)]
    public void A_sound_lasts_its_length_over_its_pitch_in_real_time(float pitch, float seconds, bool oneShot)
    {
        // Game time stands still here, so a sound that ends must have run on real time. At pitch 2
        // the second lasts 0.5 s: still playing at 0.45 s, over at 0.55 s.
        Time.Scale = 0;
        source.Pitch = pitch;
        if (oneShot)
            source.PlayOnce(OneSecond);
        else
            source.Play();

        Pilot.Wait(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Pilot.Wait(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Audio.Count);
    }

    [Fact]
    public void The_global_pause_holds_sounds_unheard_and_piles_up_no_new_ones()
    {
        source.Play();
        Pilot.Wait(0.5f);
        float time = Heard().Single().Time;

        Audio.Paused = true;
        Audio.Play(OneSecond);
        // Three times the length of the clip, so the held sound would be long over if its time
        // still ran.
        Pilot.Wait(3);
        Assert.True(source.IsPlaying);
        Assert.Empty(Heard());

        Audio.Paused = false;
        // Single also fails if the sound asked for during the pause had been kept for later.
        Assert.Equal(time, Heard().Single().Time);
    }

    [Fact]
    public void A_paused_loop_is_not_playing_and_resumes_where_it_was()
    {
        source.Loop = true;
        // Resume on a source that was not played before starts it.
        source.Resume();
        Pilot.Wait(2.5f);
        source.Pause();
        Pilot.Wait(0.3f);
        Assert.False(source.IsPlaying);

        source.Resume();
        // After 2.5 s the loop is half way through its third pass, and the 0.3 s of the pause add
        // nothing.
        Assert.Equal(0.5f, Heard().Single().Time, 0.03f);
    }

    [Fact]
    public void A_destroyed_source_loses_its_clip_while_its_one_shots_ring_out_where_it_stood()
    {
        (source.Spatial, source.Loop, source.Transform.Position) = (true, true, new Vector3(-20, 0, 0));
        source.Play();
        source.PlayOnce(OneSecond, 0.5f);
        var oneShot = Heard()[1];

        source.Object.Destroy();
        Pilot.Step();
        // Asking the destroyed source for another sound must add nothing: only the one-shot from
        // before is left.
        source.PlayRandom([OneSecond]);
        Assert.Equal([oneShot], Heard());

        Pilot.Wait(1.1f);
        Assert.Equal(0, Audio.Count);
    }

    [Fact]
    public void In_an_uproar_the_voices_go_to_the_music_and_the_nearest_sounds()
    {
        AudioClip[] clips = [.. Enumerable.Range(0, 20).Select(i => new AudioClip($"Crash {i}", 1))];
        source.Volume = 0.02f;
        source.Play();
        // Ten copies of each of twenty clips, from 59.75 m in to 10 m. The nearest start last, so
        // the order of starting cannot be what wins them a voice. Clip 0 fills 10 to 12.25 m, and
        // clip 10 starts only at 35 m.
        for (int i = 199; i >= 0; i--)
            Audio.PlayAt(clips[i / 10], new Vector3(0, 0, 10 + i / 4f));

        var heard = Heard();
        Assert.Equal(AudioMixer.MaxVoices, heard.Length);
        Assert.Contains(heard, sound => sound.Clip == OneSecond);
        Assert.Equal(AudioMixer.MaxVoicesOfAClip, heard.Count(sound => sound.Clip == clips[0]));
        Assert.DoesNotContain(heard, sound => sound.Clip == clips[10]);
    }

    private static HeardSound[] Heard() => Audio.Hear(Listener.AtOrigin).ToArray();
}
