namespace Nightfold.Engine;

/// <summary>A tree that is only scenery. X and Z of its position run from 0 to 1 across the terrain; it stands on the ground there.</summary>
public readonly record struct TerrainTree(Mesh Mesh, Mesh? FarMesh, Vector2 Position, float Yaw = 0, float Scale = 1);

/// <summary>Shows a height field, with its grass and scenery trees. The field is in world space: the object's pose plays no part.</summary>
public sealed class Terrain : Component
{
    private TerrainChunks? chunks;
    private Meadow? meadow;

    /// <summary>The first enabled terrain.</summary>
    public static Terrain? Active => Simulation.Current.Graphics.Terrains is [var first, ..] ? first : null;

    public required HeightField Heights { get; init; }
    /// <summary>The colour of the ground at a world x and z.</summary>
    public Func<float, float, Color> GroundColor { get; init; } = (_, _) => Color.Hex(0x6FA046);
    /// <summary>Call <see cref="Flush"/> after painting one that has been seen.</summary>
    public IReadOnlyList<GrassLayer> GrassLayers { get; init; } = [];

    public IReadOnlyList<TerrainTree> Trees
    {
        get;
        set
        {
            field = value;
            Flush();
        }
    } = [];

    /// <summary>The point on the ground at a place from (0, 0) to (1, 1) across the terrain.</summary>
    public Vector3 PointAt(Vector2 place) => Heights.OnGround((Heights.Origin + place * Heights.Size).AtHeight(0));

    /// <summary>Shows what has been changed in the grass and the trees.</summary>
    public void Flush() => (chunks, meadow) = (null, null);

    protected override void OnEnable() => Simulation.Graphics.Terrains.Add(this);

    protected override void OnDisable() => Simulation.Graphics.Terrains.Remove(this);

    internal void Draw(DrawList list)
    {
        (chunks ??= new(this)).Draw(list);
        if (!list.ShadowsOnly)
            (meadow ??= new(this)).Draw(list);
    }
}
