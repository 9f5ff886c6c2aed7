using System.Runtime.InteropServices;

namespace Nightfold.Engine;

/// <summary>What one view shows in one frame: culled, given its level of detail, and gathered into batches.</summary>
public sealed class DrawList
{
    /// <summary>Frames after which an unused batch is dropped, so that old scenes' meshes can go.</summary>
    private const int Memory = 3600;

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

    /// <summary>The form that a thing takes at its distance; none when it is too small to matter.</summary>
    internal Mesh? FormAt(Vector3 centre, float radius, Mesh near, Mesh? far)
    {
        float distance = Vector3.Distance(centre, View.Eye);
        if (radius < distance * Quality.SmallestSize)
            return null;
        return distance > Quality.DetailDistance ? far ?? near : near;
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
