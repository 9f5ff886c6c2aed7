/*
 * Holds the living particles of one system in a list, and moves, ages and draws them. Emit rolls
 * each particle's start values from the system's ranges, Advance moves them and drops those past
 * their lifetime, and Draw turns the rest into meshes on the draw list. In a step the system
 * advances first and emits after, so those new particles keep age zero until the next step.
 * Gravity, drag, growth and look are read afresh from the system, so changing them alters
 * particles already in flight.
 */
using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>The living particles of one system.</summary>
internal sealed class ParticleCloud(ParticleSystem system, RandomSource rng)
{
    /// <summary>A spark is as long as the way it flies in this many seconds.</summary>
    private const float StreakSeconds = 0.05f;

    private readonly List<Particle> particles = [];

    public int Count => particles.Count;

    /// <summary>What the particles' positions are measured from.</summary>
    private Vector3 Origin => system.FollowsObject ? system.Transform.Position : Vector3.Zero;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        // The room left is negative once MaxParticles is lowered below the count, and then nothing
        // is emitted. A negative count throws.
        count = Math.Clamp(system.MaxParticles - Count, 0, count);
        particles.EnsureCapacity(Count + count);
        for (; count > 0; count--)
        {
            var turn = Rotations.Euler(system.Spread.Draw(rng), rng.Range(0f, 360f), 0);
            Vector3 direction = Vector3.Transform(Vector3.UnitY, system.Transform.Rotation * turn);
            float speed = system.Speed.Draw(rng);
            // A negative speed starts particles on the rim, flying inward: with Radius 2 and speed
            // -4 they reach the centre after 0.5 seconds, if neither drag nor gravity acts.
            Vector3 offset = speed < 0 ? direction : rng.InsideUnitSphere;
            particles.Add(new Particle
            {
                Position = system.Transform.Position - Origin + offset * system.Radius,
                Velocity = direction * speed,
                Axis = rng.OnUnitSphere,
                Color = system.StartColor.Draw(rng),
                Size = system.Size.Draw(rng),
                Lifetime = system.Lifetime.Draw(rng),
            });
        }
    }

    public void Advance(float seconds)
    {
        // Exponential decay makes the loss of speed independent of frame length: a Drag of 2 keeps
        // about 0.37 over half a second, in one step or in ten.
        float kept = MathF.Exp(-system.Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref CollectionsMarshal.AsSpan(particles)[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (system.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
                continue;

            // The last particle fills the gap, so nothing shifts, but the order changes. Walking
            // backwards means that it has already been advanced.
            particle = particles[^1];
            particles.RemoveAt(Count - 1);
        }
    }

    public void Draw(DrawList list)
    {
        Vector3 origin = Origin;
        var style = list.StyleOf(system);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / MathF.Max(particle.Lifetime, 1e-4f);
            // Growth is quickest at first: halfway through life 0.75 of the change is done, so a
            // Growth of 3 gives 2.5 times the size.
            float size = particle.Size * float.Lerp(1, system.Growth, 1 - (1 - life) * (1 - life));
            Vector3 position = origin + particle.Position;
            if (!list.View.Sees(position, size))
                continue;

            // Stays 1 until 0.6 of life, then falls evenly to 0. Chips shrink by it; the other
            // looks fade.
            float presence = MathF.Min(1, (1 - life) * 2.5f);
            Color color = particle.Color * Color.Lerp(Color.White, system.EndTint, life);
            Color fading = color with { A = color.A * presence * MathF.Min(1, 0.3f + life * 8) };
            var (mesh, material, pose) = system.Look switch
            {
                ParticleLook.Glow => (Primitives.Glow, Material.Additive, list.View.Facing(position, size / 2)),
                ParticleLook.Puff => (Primitives.Puff, Material.Haze, list.View.Facing(position, size / 2)),
                ParticleLook.Spark => (Primitives.Glow, Material.Additive, Streak(list.View, position, particle.Velocity, size)),
                ParticleLook.Ring => (Primitives.Ring, Material.Additive, Level(position, size / 2)),
                _ => (system.Mesh ?? Primitives.Shard, Material.Matte, Tumbling(particle, position, size * presence)),
            };
            list.Add(mesh, material, pose, system.Look == ParticleLook.Chip ? color.WithAlpha(1) : fading, style);
        }
    }

    private static Matrix4x4 Streak(View view, Vector3 position, Vector3 velocity, float size)
    {
        // The upward part keeps a spark at rest from having no length.
        Vector3 reach = velocity * StreakSeconds + view.Up * (size / 2);
        return view.Along(position - reach, position + reach, size);
    }

    private static Matrix4x4 Level(Vector3 position, float radius) =>
        (Matrix4x4.CreateScale(radius) * Matrix4x4.CreateRotationX(MathF.PI / 2)) with { Translation = position };

    private static Matrix4x4 Tumbling(in Particle particle, Vector3 position, float size) =>
        (Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, 2 + particle.Age * 8)) with { Translation = position };

    private struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public Color Color;
        public float Size, Age, Lifetime;
    }
}
