/*
 * Builds box colliders along the same outline that BaseFenceVisualizer fences, but closes the
 * rear, where the fence leaves room for the cart. The visualizer calls Rebuild at the end of each
 * layout, once the zones have their final size and place. Rebuild removes the old blocks, cuts the
 * outline into short pieces and has AddBlock stand each one on the terrain.
 */
namespace Nightfold.Game;

/// <summary>Unseen walls along the fence and across the cart entrance, so that the gate is the only way to walk in or out.</summary>
public sealed class BaseInvisibleBoundary : Component
{
    public BaseFenceVisualizer? baseVisualizer;
    public Terrain? terrain;
    public float wallHeight = 10;
    public float wallThickness = 1;
    public float undergroundDepth = 4;
    /// <summary>Walls come in pieces no longer than this, so that they follow the ground.</summary>
    public float maxSegmentLength = 4;
    /// <summary>
    /// Added to a piece's length about its middle, so half of it, 0.125 m by default, sticks out at
    /// each end and closes the seams.
    /// </summary>
    public float segmentOverlap = 0.25f;
    public bool createCornerFillers = true;
    public float cornerSize = 1.5f;
    public bool createFrontGateOpening = true;
    public float gateExtraWidth = 0.5f;
    public bool drawGizmos = true;

    private readonly List<SceneObject> spawnedColliders = [];

    public void Rebuild()
    {
        spawnedColliders.DestroyAll();
        if (!baseVisualizer.IsAlive())
        {
            Log.Warning("BaseInvisibleBoundary: BaseFenceVisualizer не назначен.");
            return;
        }

        // Both zones are needed here, although the fence can be laid out without a yard. The old
        // walls are already gone by now, so a missing zone leaves no boundary.
        if (baseVisualizer.GetBuildingZoneCollider() is not { } building || baseVisualizer.GetUnloadZoneCollider() is not { } yard)
        {
            Log.Warning("BaseInvisibleBoundary: Building / Unload collider не найден.");
            return;
        }

        var outline = new BaseOutline(ZoneGeometry.Of(building), ZoneGeometry.Of(yard));
        // By default the opening is 6.04 + 0.5 = 6.54 m, which gives the gate 0.25 m of play on
        // each side.
        var front = createFrontGateOpening ? outline.Front.Around(baseVisualizer.frontGateWidth + gateExtraWidth) : [outline.Front];
        foreach (var segment in front.Concat(outline.Sides).Append(outline.Rear).SelectMany(wall => wall.Split(maxSegmentLength)))
            AddBlock("Boundary_Segment", segment.Middle, segment.Rotation, segment.Length + segmentOverlap, wallThickness);

        // Walls meet on their centre lines, which leaves a notch on the outer side of a corner. A
        // default filler reaches 0.75 m from the corner, past the 0.5 m half thickness of the
        // walls.
        foreach (var corner in createCornerFillers ? outline.Corners : [])
            AddBlock("Boundary_Corner", corner, Quaternion.Identity, cornerSize, cornerSize);
    }

    protected override void ApplyLimits()
    {
        wallHeight = MathF.Max(1, wallHeight);
        wallThickness = MathF.Max(0.05f, wallThickness);
        undergroundDepth = MathF.Max(0, undergroundDepth);
        // Split divides by this, so it must stay above zero.
        maxSegmentLength = MathF.Max(0.5f, maxSegmentLength);
        segmentOverlap = Maths.Clamp01(segmentOverlap);
        cornerSize = MathF.Max(0.1f, cornerSize);
        gateExtraWidth = MathF.Max(0, gateExtraWidth);
    }

    protected override void OnCreate()
    {
        baseVisualizer ??= GetInParents<BaseFenceVisualizer>();
        terrain ??= Scene.Find<Terrain>();
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        if (!drawGizmos)
            return;

        gizmos.Color = Color.Cyan;
        foreach (var block in spawnedColliders)
            gizmos.Box(block.Transform.Position, block.Require<BoxCollider>().Size, block.Transform.Rotation);
    }

    private void AddBlock(string name, Vector3 place, Quaternion rotation, float length, float thickness)
    {
        Vector3 foot = terrain.OrNull()?.Heights.OnGround(place) ?? place;
        var block = new SceneObject(name) { Layer = Object.Layer };
        // Centres the box so that it runs from undergroundDepth below the ground to wallHeight
        // above it. The defaults give a box 14 m high, centred 3 m up, from -4 to +10.
        block.Transform.SetPose(foot + Vectors.Up * ((wallHeight - undergroundDepth) / 2), rotation);
        block.Transform.SetParent(Transform);
        block.Add(new BoxCollider { Size = new Vector3(length, wallHeight + undergroundDepth, thickness) });
        spawnedColliders.Add(block);
    }
}
