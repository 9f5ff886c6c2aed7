namespace Nightfold.Engine;

/// <summary>
/// The space under a roof, whose object stands in the middle of the eaves. The sky lights it only dimly, and point lights keep
/// to their own side of its walls.
/// </summary>
public sealed class Room : Component
{
    /// <summary>Metres over which a light that is carried through a doorway changes sides.</summary>
    private const float Threshold = 0.3f;

    /// <summary>Between the middles of the walls, along the object's X and Z. It grows with the object's scale.</summary>
    public Vector2 Size { get; init; }
    /// <summary>Metres from the eaves down to just below the floor, whatever the scale.</summary>
    public float Depth { get; init; }

    public RoomShape Shape => new(Transform.Position, Depth, Transform.Right.XZ(), Size * Transform.WorldScale.XZ() / 2);

    /// <summary>From 0 outside to 1 inside.</summary>
    public float Shelters(Vector3 point)
    {
        var (eaves, depth, right, halfSize) = Shape;
        Vector3 offset = point - eaves;
        if (offset.Y > 0 || offset.Y < -depth)
            return 0;

        var across = new Vector2(Vector2.Dot(offset.XZ(), right), offset.Z * right.X - offset.X * right.Y);
        Vector2 clearance = halfSize - Vector2.Abs(across);
        return Maths.Clamp01(0.5f + MathF.Min(clearance.X, clearance.Y) / Threshold);
    }

    protected override void OnEnable() => Simulation.Graphics.Rooms.Add(this);

    protected override void OnDisable() => Simulation.Graphics.Rooms.Remove(this);
}

/// <summary>A room in the world, as the graphics card reads it.</summary>
public readonly record struct RoomShape(Vector3 Eaves, float Depth, Vector2 Right, Vector2 HalfSize);
