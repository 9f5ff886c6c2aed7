namespace Nightfold.Content;

/// <summary>
/// The particle effects that the whole game shares. Each call makes a new system: add it to an object and play it, or let
/// <see cref="AddEffect"/> group several so that they play as one.
/// </summary>
public static class Effects
{
    private static readonly Model Splinter = new("Splinter", () =>
        Shapes.Lathe(3, (0, -0.5f), (0.22f, -0.1f), (0, 0.5f)).Scale(1.2f, 1, 0.6f).Speckle(0.1f));
    private static readonly Model Gravel = new("Gravel", () => Shapes.Lathe(4, (0, -0.4f), (0.5f, 0), (0, 0.4f)).Jitter(0.12f));
    private static readonly Model Leaf = new("Leaf", () => Foliage.Leaf(1, 0.6f).Centred());

    /// <summary>A child that holds the systems. Playing or stopping the one returned does the same to them all.</summary>
    public static ParticleSystem AddEffect(this SceneObject parent, Vector3 position, ParticleSystem first, params ParticleSystem[] others)
    {
        var holder = parent.AddChild("Effect", position);
        holder.Add(first);
        foreach (var other in others)
            holder.AddChild(other.Look.ToString()).Add(other);
        return first;
    }

    /// <summary>Plays as soon as its object is switched on.</summary>
    public static ParticleSystem AtOnce(this ParticleSystem system)
    {
        system.PlayOnEnable = true;
        return system;
    }

    public static ParticleSystem WoodChips(int count = 14) =>
        Chips(Splinter, count, (0.16f, 0.34f), (Palette.CutWood.Tone(1.15f), Palette.PineBark));

    public static ParticleSystem StoneChips(int count = 12) =>
        Chips(Gravel, count, (0.08f, 0.2f), (Palette.Stone.Tone(1.2f), Palette.Stone.Tone(0.8f)));

    public static ParticleSystem OreChips(int count = 12) => Chips(Gravel, count, (0.08f, 0.2f), (Palette.Ore, Palette.OreStone));

    /// <summary>Leaves that burst out of a ball of the given radius and drift down.</summary>
    public static ParticleSystem Leaves(Color? color = null, float radius = 0.5f, int count = 14) => new()
    {
        Look = ParticleLook.Chip,
        Mesh = Leaf.Mesh,
        Burst = count,
        Radius = radius,
        Spread = (0, 110),
        Speed = (1.5f, 4),
        Gravity = 3.5f,
        Drag = 2.4f,
        Lifetime = (1.1f, 2),
        Size = (0.18f, 0.32f),
        StartColor = ((color ?? Palette.Leaves).Tone(0.9f), (color ?? Palette.Leaves).Tone(1.25f)),
    };

    /// <summary>A ring of dust that rolls out along the ground, about as many metres across as twice its size.</summary>
    public static ParticleSystem Dust(float size = 1, int count = 10) => new()
    {
        Look = ParticleLook.Puff,
        Burst = count,
        Radius = 0.25f * size,
        Spread = (60, 90),
        Speed = (1.6f * size, 3.2f * size),
        Gravity = -0.5f,
        Drag = 3.5f,
        Lifetime = (0.5f, 0.95f),
        Size = (0.4f * size, 0.65f * size),
        Growth = 2.2f,
        StartColor = (Palette.Rope.WithAlpha(0.55f), Palette.Earth.WithAlpha(0.4f)),
    };

    public static ParticleSystem Sparks(int count = 16) => new()
    {
        Look = ParticleLook.Spark,
        Burst = count,
        Spread = (10, 100),
        Speed = (4, 9),
        Gravity = 12,
        Drag = 2,
        Lifetime = (0.2f, 0.5f),
        Size = (0.03f, 0.06f),
        StartColor = (Palette.FlameHeart, Palette.Flame),
        EndTint = Palette.Ember,
    };

    /// <summary>Tongues of fire, burning for as long as their object is on. They fit a torch.</summary>
    public static ParticleSystem Flame() => new()
    {
        Look = ParticleLook.Glow,
        PlayOnEnable = true,
        Looping = true,
        FollowsObject = true,
        Rate = 14,
        MaxParticles = 12,
        Radius = 0.04f,
        Spread = (0, 12),
        Speed = (0.45f, 0.8f),
        Lifetime = (0.3f, 0.5f),
        Size = (0.18f, 0.27f),
        Growth = 0.25f,
        StartColor = (Palette.Flame, Palette.FlameHeart),
        EndTint = Palette.Ember,
    };

    /// <summary>The odd spark that rises from a fire, for as long as its object is on.</summary>
    public static ParticleSystem Embers(float size = 1) => new()
    {
        Look = ParticleLook.Glow,
        PlayOnEnable = true,
        Looping = true,
        Rate = 4 * size,
        MaxParticles = 24,
        Radius = 0.06f * size,
        Spread = (0, 35),
        Speed = (0.4f, 0.9f),
        Gravity = -0.5f,
        Drag = 0.8f,
        Lifetime = (0.8f, 1.6f),
        Size = (0.03f, 0.055f),
        Growth = 0.4f,
        StartColor = (Palette.Flame, Palette.FlameHeart),
        EndTint = Palette.Ember,
    };

    public static ParticleSystem Fireflies() => new()
    {
        Look = ParticleLook.Glow,
        PlayOnEnable = true,
        Looping = true,
        Burst = 24,
        Rate = 8,
        MaxParticles = 60,
        Radius = 7,
        Spread = (0, 180),
        Speed = (0.1f, 0.3f),
        Lifetime = (3, 6),
        Size = (0.05f, 0.09f),
        StartColor = (Palette.FlameHeart, Palette.Flame),
    };

    private static ParticleSystem Chips(Model chip, int count, FloatRange size, ColorRange color) => new()
    {
        Look = ParticleLook.Chip,
        Mesh = chip.Mesh,
        Burst = count,
        Radius = 0.25f,
        Spread = (20, 80),
        Speed = (3, 6.5f),
        Gravity = 16,
        Drag = 0.6f,
        Lifetime = (0.5f, 0.85f),
        Size = size,
        StartColor = color,
    };
}
