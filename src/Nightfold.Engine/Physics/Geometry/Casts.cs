using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nightfold.Engine;

/// <summary>Rays and moving round probes against one convex solid. Directions have unit length.</summary>
internal static class Casts
{
    /// <summary>A probe that closes in by less than this for each metre it travels is sliding past.</summary>
    private const float Grazing = 1e-3f;
    private const int MaxAdvances = 24;

    /// <summary>A ray that starts inside the solid misses it.</summary>
    public static Gap Raycast(this in Convex solid, in Ray ray)
    {
        Vector3 from = solid.ToLocalDirection(ray.Origin - solid.Position), along = solid.ToLocalDirection(ray.Direction);
        var (distance, normal) = solid.IsRound ? RayToCapsule(from, along, solid.HalfSize.Y, solid.Radius)
            : solid.IsBox ? RayToBox(from, along, solid.HalfSize)
            : RayToHull(from, along, solid);
        return distance > 0 ? new Gap(distance, ray.At(distance), solid.Rotation.Rotate(normal)) : Gap.None;
    }

    /// <summary>A probe that already touches the solid is stopped at once if it heads into it, and is otherwise free.</summary>
    public static Gap Sweep(this in Convex solid, in Convex probe, Vector3 direction, float maxDistance)
    {
        // The plane across the gap parts the two solids, so the probe can always go as far as that plane.
        float travelled = 0;
        for (int i = 0; i < MaxAdvances; i++)
        {
            Gap gap = solid.GapTo(probe.MovedBy(direction * travelled));
            float closing = -Vector3.Dot(gap.Normal, direction);
            if (closing < Grazing)
                break;

            travelled += MathF.Max(gap.Distance, 0) / closing;
            if (travelled > maxDistance)
                break;
            if (gap.Distance < Convex.Tolerance)
                return gap with { Distance = travelled };
        }
        return Gap.None;
    }

    /// <summary>Where a line enters and leaves a box round the origin. If it misses, it leaves before it enters.</summary>
    public static (float Enter, float Leave) ThroughBox(Vector3 from, Vector3 along, Vector3 halfSize)
    {
        var far = Vector3.CopySign(halfSize, along);
        Vector3 enter = (-far - from) / along, leave = (far - from) / along;
        return (float.MaxNumber(enter.X, float.MaxNumber(enter.Y, enter.Z)), float.MinNumber(leave.X, float.MinNumber(leave.Y, leave.Z)));
    }

    /// <summary>The normal of the face of a box round the origin that a point is nearest to, or farthest outside of.</summary>
    public static Vector3 NearestFace(this Vector3 point, Vector3 halfSize)
    {
        var beyond = Vector3.Abs(point) - halfSize;
        var axis = beyond.Y >= beyond.X && beyond.Y >= beyond.Z ? Vector3.UnitY : beyond.X >= beyond.Z ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Dot(axis, point) < 0 ? -axis : axis;
    }

    private static (float, Vector3) RayToBox(Vector3 from, Vector3 along, Vector3 halfSize)
    {
        var (enter, leave) = ThroughBox(from, along, halfSize);
        return enter <= leave ? (enter, (from + along * enter).NearestFace(halfSize)) : default;
    }

    private static (float, Vector3) RayToCapsule(Vector3 from, Vector3 along, float halfLength, float radius)
    {
        // First against the endless cylinder, then against the ball that lies at that height of the axis.
        Vector3 flatFrom = from.Flat();
        float distance = RayToBall(flatFrom, along.Flat(), radius);
        if (distance == 0 && flatFrom.LengthSquared() > radius * radius)
            return default;

        float height = from.Y + along.Y * distance;
        from.Y -= Math.Clamp(height, -halfLength, halfLength);
        if (MathF.Abs(height) > halfLength)
            distance = RayToBall(from, along, radius);
        return (distance, Vector3.Normalize(from + along * distance));
    }

    /// <summary>Zero for a miss and for a start inside.</summary>
    private static float RayToBall(Vector3 from, Vector3 along, float radius)
    {
        float speedSquared = along.LengthSquared();
        float nearest = -Vector3.Dot(from, along) / speedSquared;
        float chordSquared = radius * radius - (from + along * nearest).LengthSquared();
        return chordSquared >= 0 ? MathF.Max(nearest - MathF.Sqrt(chordSquared / speedSquared), 0) : 0;
    }

    private static (float, Vector3) RayToHull(Vector3 from, Vector3 along, in Convex hull) =>
        NarrowPhase.RayCast(hull, from, along, out float distance, out JVector normal) ? (distance, (Vector3)normal) : default;
}
