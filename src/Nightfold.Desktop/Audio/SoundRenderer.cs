using System.Runtime.InteropServices;

namespace Nightfold.Desktop;

/// <summary>Mixes what is heard into stereo. The frame's thread submits and the device's thread renders.</summary>
public sealed class SoundRenderer(SampleBank bank)
{
    public const int SampleRate = 48000;

    public const float MasterGain = 1.7f;
    private const float Ceiling = 0.95f;
    /// <summary>The share of its lost gain that the limiter wins back with each sample: about a quarter of a second in all.</summary>
    private const float Recovery = 0.0001f;

    private readonly List<(HeardSound Sound, short[] Samples)> submitted = new(AudioMixer.MaxVoices);
    private readonly List<MixChannel> channels = new(4 * AudioMixer.MaxVoices);
    private readonly Lock handover = new();
    private float limiter = 1;

    /// <summary>How far the limiter holds the mix down now: 1 when it does not.</summary>
    public float LimiterGain => limiter;

    /// <summary>Replaces what is heard. A sound that is no longer among them fades out; one that is not made yet joins when it is.</summary>
    public void Submit(ReadOnlySpan<HeardSound> sounds)
    {
        lock (handover)
        {
            submitted.Clear();
            foreach (var sound in sounds)
            {
                if (bank.Find(sound.Clip) is { Length: > 0 } samples)
                    submitted.Add((sound, samples));
            }
        }
    }

    /// <summary>Fills the next stretch of output. X is the left speaker and Y the right.</summary>
    public void Render(Span<Vector2> frames)
    {
        FollowSubmitted();
        frames.Clear();
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.AddTo(frames);
        channels.RemoveAll(static channel => channel.HasFadedOut);
        Limit(frames);
    }

    private void FollowSubmitted()
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
            channel.FadeOut();

        lock (handover)
        {
            foreach (var (sound, samples) in submitted)
                Follow(sound, samples);
        }
    }

    private void Follow(in HeardSound sound, short[] samples)
    {
        foreach (ref var channel in CollectionsMarshal.AsSpan(channels))
        {
            if (channel.Sound.Id == sound.Id)
            {
                channel.Sound = sound;
                return;
            }
        }

        channels.Add(new MixChannel(sound, samples));
    }

    /// <summary>Turns everything down at once when the sum would clip, and back up slowly.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            float peak = MasterGain * MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= MasterGain * limiter;
        }
    }
}
