namespace Nightfold.Engine;

/// <summary>What <see cref="Vector3"/> lacks for a world with a ground. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-10f;

    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The same without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    /// <summary>As seen on a map.</summary>
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>From the map back into the world.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y) => new(v.X, y, v.Y);

    /// <summary>Of length 1, or zero when there is no direction to keep.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(v);

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() < Tiny ? Vector2.Zero : Vector2.Normalize(v);

    public static Vector3 ClampLength(this Vector3 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.LengthSquared() > max * max ? v.Normalized() * max : v;

    /// <summary>The compass heading of a direction: 0 forward, 90 right.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    public static Vector3 FromYaw(float yaw) => new(MathF.Sin(yaw * Maths.DegToRad), 0, MathF.Cos(yaw * Maths.DegToRad));

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat().Length();

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.DistanceSquared(from, to) <= maxStep * maxStep ? to : from + (to - from).Normalized() * maxStep;

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);

    /// <summary>0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

    /// <summary>Turns a direction toward another by at most an angle, keeping its length.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxAngle) =>
        Rotations.RotateTowards(Quaternion.Identity, Rotations.FromTo(from, to), maxAngle).Rotate(from);

    /// <summary>A point on a throw from one place to another that rises <paramref name="height"/> above the straight line.</summary>
    public static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) => Vector3.Lerp(from, to, t) + Up * (MathF.Sin(t * MathF.PI) * height);
}
