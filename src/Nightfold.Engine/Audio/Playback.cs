namespace Nightfold.Engine;

/// <summary>A clip under way. It runs by the frame clock, whether or not anything is heard.</summary>
internal struct Playback(long id, AudioClip clip, AudioSource? source)
{
    public readonly AudioClip Clip = clip;
    /// <summary>Missing for a one-shot that never had a source or has outlived it; <see cref="Place"/> then stands in.</summary>
    public AudioSource? Source = source;
    public SoundPlace? Place;
    public bool IsOneShot, IsHeld;
    public float Volume, OneShotPitch, Time;

    private bool hasBegun;

    public readonly float Pitch => IsOneShot ? OneShotPitch : Source!.Pitch;

    public readonly bool Loops => !IsOneShot && Source!.Loop;

    /// <summary>False once it has ended.</summary>
    public bool Advance(float seconds)
    {
        // The frame that started it does not count, or its beginning would never reach the device.
        if (hasBegun && !IsHeld)
            Time += seconds * Pitch;
        hasBegun = true;

        if (Loops && Clip.Length > 0)
            Time %= Clip.Length;
        return Time < Clip.Length;
    }

    public void LeaveSource() => (Volume, Place, Source) = (Volume * Source!.Volume, Source.Place, null);

    public readonly HeardSound HeardBy(in Listener listener)
    {
        var (gain, muffle) = (Source is null ? Place : Source.Place) is { } place ? listener.Hear(place) : (Vector2.One, 0);
        bool isWide = !IsOneShot && !Source!.Spatial;
        return new HeardSound(id, Clip, Time, Pitch, Loops, gain * Volume * (Source?.Volume ?? 1), muffle, isWide);
    }
}
