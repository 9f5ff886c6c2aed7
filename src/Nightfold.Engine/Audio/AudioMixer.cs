using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>Knows what is playing and picks what is worth hearing. Turning that into air is the device's business.</summary>
public sealed class AudioMixer
{
    public const int MaxVoices = 32;
    /// <summary>More copies of one clip than this add nothing but volume.</summary>
    public const int MaxVoicesOfAClip = 4;

    private const float Inaudible = 0.001f;

    private readonly List<Playback> playing = new(64);
    private readonly List<HeardSound> heard = new(64);
    private readonly List<float> ranks = new(64);
    private long lastId;

    /// <summary>Holds every sound where it is. One-shots asked for meanwhile are dropped, or they would all go off on resuming.</summary>
    public bool Paused { get; set; }

    /// <summary>Sounds under way, heard or not.</summary>
    public int Count => playing.Count;

    private Span<Playback> Playing => CollectionsMarshal.AsSpan(playing);

    /// <summary>Plays a clip once, alike in both ears.</summary>
    public void Play(AudioClip? clip, float volume = 1) => StartOneShot(clip, volume, 1, source: null, place: null);

    public void PlayAt(AudioClip? clip, Vector3 position, float volume = 1) =>
        StartOneShot(clip, volume, 1, source: null, new SoundPlace(position));

    /// <summary>Whether any of these clips is under way anywhere.</summary>
    public bool IsPlaying(params ReadOnlySpan<AudioClip> clips)
    {
        foreach (ref var playback in Playing)
        {
            if (!playback.IsHeld && clips.Contains(playback.Clip))
                return true;
        }

        return false;
    }

    /// <summary>The sounds that get a voice, valid until the next call. Music and loops come first, then the loudest one-shots.</summary>
    public ReadOnlySpan<HeardSound> Hear(in Listener listener)
    {
        if (Paused)
            return [];

        heard.Clear();
        ranks.Clear();
        foreach (ref var playback in Playing)
        {
            var sound = playback.HeardBy(listener);
            float gain = sound.Gain.Length();
            if (playback.IsHeld || gain < Inaudible)
                continue;

            // A one-shot dies away as it plays, so a fresh one may take its voice.
            heard.Add(sound);
            ranks.Add(playback.IsOneShot ? -gain * (1 - 0.5f * sound.Time / sound.Clip.Length) : -gain - 100);
        }

        var sounds = CollectionsMarshal.AsSpan(heard);
        CollectionsMarshal.AsSpan(ranks).Sort(sounds);
        return KeepWithinLimits(sounds);
    }

    internal void Step(float realSeconds)
    {
        for (int i = playing.Count - 1; i >= 0 && !Paused; i--)
        {
            if (!Playing[i].Advance(realSeconds))
                playing.RemoveAt(i);
        }
    }

    internal void StartOneShot(AudioClip? clip, float volume, float pitch, AudioSource? source, SoundPlace? place)
    {
        if (clip is not null && pitch > 0 && !Paused)
            playing.Add(new(++lastId, clip, source) { Place = place, IsOneShot = true, Volume = volume, OneShotPitch = pitch });
    }

    internal void StartClip(AudioSource source, AudioClip clip)
    {
        StopClip(source);
        playing.Add(new(++lastId, clip, source) { Volume = 1 });
    }

    internal void StopClip(AudioSource source)
    {
        if (IndexOfClip(source) is >= 0 and var index)
            playing.RemoveAt(index);
    }

    internal void Stop(AudioSource source)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].Source == source)
                playing.RemoveAt(i);
        }
    }

    /// <summary>False when the source's clip is not under way.</summary>
    internal bool Hold(AudioSource source, bool held)
    {
        int index = IndexOfClip(source);
        if (index >= 0)
            Playing[index].IsHeld = held;
        return index >= 0;
    }

    internal void Release(AudioSource source)
    {
        StopClip(source);
        foreach (ref var playback in Playing)
        {
            if (playback.Source == source)
                playback.LeaveSource();
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (ref var playback in Playing)
        {
            if (playback.Source == source && !playback.IsHeld)
                return true;
        }

        return false;
    }

    private int IndexOfClip(AudioSource source)
    {
        for (int i = 0; i < playing.Count; i++)
        {
            if (Playing[i].Source == source && !Playing[i].IsOneShot)
                return i;
        }

        return -1;
    }

    private static Span<HeardSound> KeepWithinLimits(Span<HeardSound> ranked)
    {
        int kept = 0;
        for (int i = 0; i < ranked.Length && kept < MaxVoices; i++)
        {
            int copies = 0;
            foreach (ref var other in ranked[..kept])
                copies += other.Clip == ranked[i].Clip ? 1 : 0;
            if (copies < MaxVoicesOfAClip)
                ranked[kept++] = ranked[i];
        }

        return ranked[..kept];
    }
}
