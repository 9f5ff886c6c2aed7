namespace Nightfold.Tests;

/// <summary>How near the eye comes to what is drawn: nearer than the near plane's reach, and the view is inside the thing.</summary>
public static class ViewClearance
{
    /// <summary>The radius of the ball round the eye that holds the whole near plane.</summary>
    public static float NearPlaneReach(Camera camera, Vector2 screen)
    {
        float near = camera.NearPlane, up = near * MathF.Tan(camera.FieldOfView * MathF.PI / 360), across = up * screen.X / screen.Y;
        return MathF.Sqrt(near * near + up * up + across * across);
    }

    /// <summary>Walks straight ahead for a while, and says how near the eye came to what the renderers show.</summary>
    public static float WalkingInto(Pilot pilot, Func<IEnumerable<MeshRenderer>> renderers, float seconds = 1.6f)
    {
        var eye = Camera.Main!.Transform;
        float closest = float.MaxValue;
        void Measure() => closest = MathF.Min(closest, ToRenderers(renderers(), eye.Position));
        pilot.Stepped += Measure;
        pilot.Press(Key.W, seconds);
        pilot.Stepped -= Measure;
        return closest;
    }

    /// <summary>Metres from the eye to the nearest face that the renderers show, or <paramref name="far"/> when none is nearer.</summary>
    public static float ToRenderers(IEnumerable<MeshRenderer> renderers, Vector3 eye, float far = 1)
    {
        float nearest = far;
        foreach (var renderer in renderers)
        {
            if (renderer.Enabled && renderer.Object.IsActive && renderer.Mesh is { } mesh && renderer.Material != Material.Additive)
                nearest = ToMesh(mesh, renderer.Transform.Matrix, eye, nearest);
        }

        return nearest;
    }

    /// <summary>The same for one mesh in a pose, which may be scaled.</summary>
    public static float ToMesh(Mesh mesh, Matrix4x4 pose, Vector3 eye, float far = 1)
    {
        var bounds = mesh.Bounds.Transformed(pose);
        if (Vector3.Distance(eye, bounds.ClosestPoint(eye)) >= far)
            return far;

        float nearest = far;
        var corners = mesh.Vertices;
        for (int i = 0; i < corners.Length; i += 3)
        {
            nearest = MathF.Min(nearest, DistanceToTriangle(eye, Vector3.Transform(corners[i].Position, pose),
                Vector3.Transform(corners[i + 1].Position, pose), Vector3.Transform(corners[i + 2].Position, pose)));
        }

        return nearest;
    }

    private static float DistanceToTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() > 1e-12f)
        {
            normal = Vector3.Normalize(normal);
            var onPlane = p - normal * Vector3.Dot(p - a, normal);
            bool inside = Vector3.Dot(Vector3.Cross(b - a, onPlane - a), normal) >= 0
                && Vector3.Dot(Vector3.Cross(c - b, onPlane - b), normal) >= 0
                && Vector3.Dot(Vector3.Cross(a - c, onPlane - c), normal) >= 0;
            if (inside)
                return MathF.Abs(Vector3.Dot(p - a, normal));
        }

        return MathF.Min(DistanceToSegment(p, a, b), MathF.Min(DistanceToSegment(p, b, c), DistanceToSegment(p, c, a)));
    }

    private static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var along = b - a;
        float t = along.LengthSquared() > 0 ? Math.Clamp(Vector3.Dot(p - a, along) / along.LengthSquared(), 0, 1) : 0;
        return Vector3.Distance(p, a + along * t);
    }
}
