using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>What one view shows in one frame: culled, given its level of detail, and gathered into batches.</summary>
public sealed class DrawList
{
    /// <summary>Frames after which an unused batch is dropped, so that old scenes' meshes can go.</summary>
    private const int Memory = 3600;
    /// <summary>The outer share of the detail distance, over which things change their form.</summary>
    private const float ChangeShare = 0.16f;

    private readonly Dictionary<(Mesh, Material, DrawStyle), Batch> known = [];
    private readonly List<Batch> batches = [];
    private Camera? camera;
    private long frame;

    public View View { get; } = new();
    public FrameLights Lights { get; } = new();
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    internal SightLine SightLine { get; private set; }
    internal Quality Quality { get; private set; } = Quality.Levels[0];
    internal bool ShadowsOnly { get; private set; }

    public void Collect(RenderWorld world, Camera through)
    {
        View.LookThrough(through);
        Lights.Collect(world, View, through.Simulation.Time.Now);
        CollectSolids(world, through, shadowsOnly: false);
        foreach (var effect in world.Effects)
            effect.Draw(this);
        foreach (var system in world.LiveParticles)
            system.Draw(this);
    }

    /// <summary>Collects what throws a shadow from <paramref name="light"/> into the picture that <paramref name="seen"/> holds.</summary>
    public void CollectShadows(RenderWorld world, Light light, DrawList seen)
    {
        View.LookAlong(light, seen.View, world.Quality.ShadowDistance, world.Quality.ShadowMapSize);
        CollectSolids(world, seen.camera, shadowsOnly: true);
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, DrawStyle style = default)
    {
        if (ShadowsOnly && (style.Held || material.Shading != Shading.Lit))
            return;

        // Copies in the dark get a batch of their own, which a cheaper shader draws.
        var key = (mesh, material, style with { PointLights = Math.Sign(style.PointLights) });
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(known, key, out _) ??= new(mesh, material);
        if (batch.LastFrame != frame)
        {
            batch.LastFrame = frame;
            batch.Clear();
            batches.Add(batch);
        }

        batch.Add(pose, tint, style);
    }

    public void AddLine(Vector3 from, Vector3 to, float width, Color color) =>
        Add(Primitives.Square, Material.Translucent, View.Along(from, to, width), color);

    internal bool IsTooSmall(Vector3 centre, float radius) => radius < Vector3.Distance(centre, View.Eye) * Quality.SmallestSize;

    /// <summary>Adds the form that a thing takes at its distance. Near the change, one form swells as the other shrinks into it.</summary>
    internal void AddForms(Mesh near, Mesh? far, Material material, in Matrix4x4 pose, Vector3 centre, Color tint, DrawStyle style)
    {
        float distance = Vector3.Distance(centre, View.Eye) / Quality.DetailDistance;
        float farness = far is null ? 0 : Maths.InverseLerp(1 - ChangeShare, 1, distance);
        if (farness < 1)
            Add(near, material, Shrunk(pose, 2 * farness - 1), tint, style);
        if (farness > 0)
            Add(far!, material, Shrunk(pose, 1 - 2 * farness), tint, style);

        static Matrix4x4 Shrunk(in Matrix4x4 pose, float share) =>
            share <= 0 ? pose : Matrix4x4.CreateScale(Vector3.Lerp(Vector3.One, new(0.45f, 0.85f, 0.45f), share * share)) * pose;
    }

    internal bool IsDrawnBy(Camera? holder) => holder is not null && holder == camera;

    internal DrawStyle StyleOf(Component effect) => new(Held: IsDrawnBy(effect.Object.GetInParents<Camera>()));

    private void CollectSolids(RenderWorld world, Camera? through, bool shadowsOnly)
    {
        (camera, Quality, ShadowsOnly) = (through, world.Quality, shadowsOnly);
        SightLine = !shadowsOnly && through?.Subject.OrNull() is { } subject ? new(View.Eye, subject.Position) : default;
        batches.Clear();
        if (++frame % Memory == 0)
            Forget();

        world.Renderers.Draw(this);
        foreach (var terrain in world.Terrains)
            terrain.Draw(this);
    }

    private void Forget()
    {
        foreach (var (key, batch) in known)
        {
            if (frame - batch.LastFrame > Memory)
                known.Remove(key);
        }
    }
}
