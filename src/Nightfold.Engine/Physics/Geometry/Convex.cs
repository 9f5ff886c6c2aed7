using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nightfold.Engine;

/// <summary>
/// A convex solid in the world: a core grown by a radius. The core is a box, which may be as thin as a line (a capsule) or a
/// point (a sphere), or the hull of <paramref name="Points"/> scaled by <paramref name="HalfSize"/>.
/// </summary>
internal readonly record struct Convex(Vector3 Position, Quaternion Rotation, Vector3 HalfSize, float Radius = 0, Vector3[]? Points = null)
    : ISupportMappable
{
    /// <summary>Surfaces closer than this, in metres, touch.</summary>
    public const float Tolerance = 1e-4f;

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public bool IsRound => Radius > 0;
    public bool IsBox => !IsRound && Points is null;
    public int CornerCount => Points?.Length ?? (IsRound ? 2 : 8);

    public Bounds Bounds => LocalBounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position }).Grown(Radius);

    /// <summary>A round solid as it is; for any other, a ball about as thick as it is thin.</summary>
    public Convex RoundPart
    {
        get
        {
            var (center, size) = LocalBounds;
            return IsRound ? this : Sphere(ToWorld(center), MathF.Max(MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2, 0.01f));
        }
    }

    private Bounds LocalBounds
    {
        get
        {
            if (Points is null)
                return new Bounds(Vector3.Zero, HalfSize * 2);

            Vector3 min = Points[0] * HalfSize, max = min;
            foreach (var point in Points)
                (min, max) = (Vector3.Min(min, point * HalfSize), Vector3.Max(max, point * HalfSize));
            return Bounds.Between(min, max);
        }
    }

    /// <summary>The box round everything the solid passes through on its way.</summary>
    public Bounds SweptBounds(Vector3 motion)
    {
        var (center, size) = Bounds;
        return new Bounds(center + motion / 2, size + Vector3.Abs(motion));
    }

    public Convex MovedBy(Vector3 offset) => this with { Position = Position + offset };

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>A corner of the core, in the world.</summary>
    public Vector3 Corner(int index) =>
        ToWorld(HalfSize * (Points?[index] ?? new Vector3((index & 2) - 1, (index & 1) * 2 - 1, (index & 4) / 2 - 1)));

    /// <summary>The point of the solid that lies farthest along a direction.</summary>
    public Vector3 Farthest(Vector3 direction) => ToWorld(LocalFarthest(ToLocalDirection(direction)));

    /// <summary>Two solids with sharp edges that do not overlap have <see cref="Gap.None"/>: nothing needs their distance.</summary>
    public Gap GapTo(in Convex probe)
    {
        // Measuring between the cores is exact and takes a step or two, where round surfaces are only ever approached.
        if ((IsRound || probe.IsRound) && CoreGapTo(probe) is { Distance: > Tolerance } cores)
            return new Gap(cores.Distance - Radius - probe.Radius, cores.Point + cores.Normal * Radius, cores.Normal);

        return NarrowPhase.MprEpa(
            this, probe, Rotation, probe.Rotation, Position, probe.Position, out JVector point, out _, out JVector normal, out float depth)
            ? new Gap(-depth, point, normal)
            : Gap.None;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        Gap core = CoreGapTo(Sphere(point, 0));
        return core.Distance > Radius ? core.Point + core.Normal * Radius : point;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    void ISupportMappable.GetCenter(out JVector point)
    {
        Vector3 sum = Vector3.Zero;
        foreach (var corner in Points.AsSpan())
            sum += corner;
        point = sum * HalfSize / CornerCount;
    }

    private Gap CoreGapTo(in Convex probe) => NarrowPhase.Distance(
        this with { Radius = 0 }, probe with { Radius = 0 }, Rotation, probe.Rotation, Position, probe.Position,
        out JVector point, out _, out JVector normal, out float distance)
        ? new Gap(distance, point, normal)
        : default;

    private Vector3 LocalFarthest(Vector3 direction)
    {
        Vector3 corner = Points is null ? Vector3.CopySign(HalfSize, direction) : FarthestOf(Points, direction * HalfSize) * HalfSize;
        return IsRound ? corner + direction * (Radius / MathF.Max(direction.Length(), 1e-20f)) : corner;
    }

    private static Vector3 FarthestOf(Vector3[] points, Vector3 direction)
    {
        Vector3 farthest = default;
        float reach = float.NegativeInfinity;
        foreach (var point in points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach)
                (farthest, reach) = (point, along);
        }
        return farthest;
    }
}
