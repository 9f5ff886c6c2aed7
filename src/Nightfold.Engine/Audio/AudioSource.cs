namespace Nightfold.Engine;

/// <summary>
/// Plays one clip that can be looped, paused and bent, and any number of one-shots (see <see cref="OneShots"/>).
/// When the source is switched off or destroyed its clip stops, while its one-shots ring out where it stood.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && IsRunning)
                Mixer.StopClip(this);
            field = value;
        }
    }

    /// <summary>Takes for a source without a <see cref="Clip"/>: <see cref="Play"/> plays one of them once.</summary>
    public AudioClip?[] Takes { get; set; } = [];
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    /// <summary>Speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    /// <summary>Heard from where it stands. Otherwise it is heard alike in both ears from anywhere.</summary>
    public bool Spatial { get; set; }
    /// <summary>Metres from the camera within which a spatial source has its full volume.</summary>
    public float MinDistance { get; set; } = SoundPlace.UsualMinDistance;
    /// <summary>Metres from the camera at which a spatial source falls silent.</summary>
    public float MaxDistance { get; set; } = SoundPlace.UsualMaxDistance;

    /// <summary>One-shots count, and so does whatever the global pause holds.</summary>
    public bool IsPlaying => IsRunning && Mixer.IsPlaying(this);

    internal SoundPlace? Place => Spatial ? new SoundPlace(Transform.Position, MinDistance, MaxDistance) : null;

    private AudioMixer Mixer => Simulation.Audio;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null)
            this.PlayRandom(Takes, pitchSpread: 0.05f);
        else if (IsRunning)
            Mixer.StartClip(this, Clip);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Mixer.Stop(this);

    public void Pause() => Mixer.Hold(this, true);

    /// <summary>Goes on from where <see cref="Pause"/> left off, or starts the clip when it was not under way.</summary>
    public void Resume()
    {
        if (!Mixer.Hold(this, false))
            Play();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Mixer.Release(this);
}
