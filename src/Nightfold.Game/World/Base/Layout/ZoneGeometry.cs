namespace Nightfold.Game;

/// <summary>A zone of the base as an upright box in world space. Its front is the -Z side, where the gate is.</summary>
public readonly record struct ZoneGeometry(Vector3 Center, Vector3 Size)
{
    public float Left => Center.X - Size.X / 2;
    public float Right => Center.X + Size.X / 2;
    public float Front => Center.Z - Size.Z / 2;
    public float Back => Center.Z + Size.Z / 2;

    public Vector3 FrontLeft => new(Left, Center.Y, Front);
    public Vector3 FrontRight => new(Right, Center.Y, Front);
    public Vector3 BackLeft => new(Left, Center.Y, Back);
    public Vector3 BackRight => new(Right, Center.Y, Back);

    /// <summary>The collider's rotation is left out: the base is laid out along the world's axes.</summary>
    public static ZoneGeometry Of(BoxCollider zone) =>
        new(zone.Transform.ToWorldPoint(zone.Center), zone.Size * Vector3.Abs(zone.Transform.WorldScale));

    /// <param name="across">From -0.5 at the left edge to 0.5 at the right.</param>
    /// <param name="depth">From 0 at the front to 1 at the back.</param>
    public Vector3 PointAt(float across, float depth) =>
        new(Center.X + Size.X * Math.Clamp(across, -0.5f, 0.5f), Center.Y, Front + Size.Z * Maths.Clamp01(depth));
}
