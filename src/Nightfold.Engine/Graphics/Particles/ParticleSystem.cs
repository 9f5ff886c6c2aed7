namespace Nightfold.Engine;

/// <summary>Throws particles along its object's up axis. One that is not playing costs a frame nothing.</summary>
public sealed class ParticleSystem : Component
{
    private ParticleCloud? cloud;
    private bool listed;
    private float elapsed;
    /// <summary>The fraction of a particle that the rates have earned so far.</summary>
    private float owed;
    private Vector3 lastPosition;

    public ParticleLook Look { get; set; }
    /// <summary>The shape of a <see cref="ParticleLook.Chip"/>, about a metre across; a plain shard when unset.</summary>
    public Mesh? Mesh { get; set; }

    public bool PlayOnEnable { get; set; }
    public bool Looping { get; set; }
    /// <summary>Seconds for which a system that does not loop emits.</summary>
    public float Duration { get; set; } = 0.1f;
    /// <summary>Particles thrown at once when play starts.</summary>
    public int Burst { get; set; }
    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public float RatePerMetre { get; set; }
    public int MaxParticles { get; set; } = 300;

    /// <summary>Particles start within this distance of the object.</summary>
    public float Radius { get; set; }
    /// <summary>Degrees from the up axis at which particles leave: 0 a jet, (0, 180) a ball, 90 a level ring.</summary>
    public FloatRange Spread { get; set; } = (0, 25);
    /// <summary>Metres a second; a negative speed draws particles in from <see cref="Radius"/>.</summary>
    public FloatRange Speed { get; set; } = 1;
    public FloatRange Lifetime { get; set; } = 1;
    /// <summary>Metres across.</summary>
    public FloatRange Size { get; set; } = 0.2f;
    /// <summary>The size at the end of life, as a multiple of the size at its start.</summary>
    public float Growth { get; set; } = 1;
    public ColorRange StartColor { get; set; } = Color.White;
    /// <summary>Multiplies the colour, more and more as a particle ages.</summary>
    public Color EndTint { get; set; } = Color.White;
    /// <summary>Metres a second squared, downward.</summary>
    public float Gravity { get; set; }
    /// <summary>How fast particles lose their speed, per second.</summary>
    public float Drag { get; set; }
    /// <summary>Particles move with the object instead of being left behind.</summary>
    public bool FollowsObject { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || ParticleCount > 0;
    public int ParticleCount => cloud?.Count ?? 0;

    /// <summary>Starts this system and those below it. A looping one that already emits just goes on.</summary>
    public void Play()
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Ends the emission of this system and those below it; their particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
            system.End(clear);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => End(clear: true);

    /// <summary>Returns whether there is anything left to step.</summary>
    internal bool Step()
    {
        if (!IsRunning)
            End(clear: true);

        float seconds = Simulation.Time.Delta;
        cloud!.Advance(seconds);
        if (IsEmitting)
        {
            Vector3 position = Transform.Position;
            owed += Rate * seconds + RatePerMetre * Vector3.Distance(position, lastPosition);
            cloud.Emit((int)owed);
            owed %= 1;
            lastPosition = position;
            elapsed += seconds;
            IsEmitting = Looping || elapsed < Duration;
        }

        return listed = IsPlaying;
    }

    internal void Draw(DrawList list) => cloud!.Draw(list);

    private void Begin()
    {
        // Not IsRunning: while a scene starts up, this may be played by a component whose turn comes first.
        if (!Enabled || !Object.IsActive || (Looping && IsEmitting))
            return;

        cloud ??= new(this, Simulation.CosmeticRng);
        cloud.Emit(Burst);
        (IsEmitting, elapsed, lastPosition) = (true, 0, Transform.Position);
        if (!listed)
            Simulation.Graphics.LiveParticles.Add(this);
        listed = true;
    }

    private void End(bool clear)
    {
        IsEmitting = false;
        if (clear)
            cloud?.Clear();
    }
}
