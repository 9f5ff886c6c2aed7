namespace Nightfold.Engine;

/// <summary>A point of view for one frame: its matrix and what it can see.</summary>
public sealed class View
{
    private readonly Plane[] planes = new Plane[6];

    /// <summary>Where the camera is. A shadow view keeps the camera's, so that things and their shadows change form together.</summary>
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    /// <summary>Metres from the eye at which the world has faded into the sky.</summary>
    public float Reach { get; private set; }
    /// <summary>Half the picture's width and height: at a depth of one metre for a camera, in metres for a shadow view.</summary>
    public Vector2 HalfExtent { get; private set; }
    /// <summary>From the world to a cube from -1 to 1.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public void LookThrough(Camera camera)
    {
        (Eye, Reach, HalfExtent) = (camera.Transform.Position, camera.FarPlane, camera.HalfExtent);
        float near = camera.NearPlane, far = MathF.Max(camera.FarPlane, near * 2);
        Set(Eye, camera.Transform.Rotation, new Matrix4x4
        {
            M11 = 1 / HalfExtent.X,
            M22 = 1 / HalfExtent.Y,
            M33 = (far + near) / (near - far),
            M34 = -1,
            M43 = 2 * far * near / (near - far),
        });
    }

    /// <summary>Looks along a light at the part of the world that lies up to <paramref name="distance"/> in front of a camera.</summary>
    public void LookAlong(Light light, View camera, float distance, int texels)
    {
        float radius = distance * 0.6f, depth = radius + 60, texel = 2 * radius / texels;
        Quaternion rotation = light.Transform.Rotation;

        // Moving in whole texels keeps the edges of shadows from crawling.
        Vector3 centre = Vector3.Transform(camera.Eye + camera.Forward * (distance - radius), Quaternion.Conjugate(rotation));
        centre = Vector3.Transform(Vector3.Round(centre / texel) * texel, rotation);
        (Eye, Reach, HalfExtent) = (camera.Eye, camera.Reach, new(radius));
        Set(centre, rotation, Matrix4x4.CreateScale(1 / radius, 1 / radius, -1 / depth));
    }

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) < -radius)
                return false;
        }

        return Vector3.DistanceSquared(centre, Eye) <= (Reach + radius) * (Reach + radius);
    }

    /// <summary>Whether a ball that is drawn as if at the end of the world, in the direction of <paramref name="offset"/>, shows.</summary>
    public bool SeesFarAway(Vector3 offset, float radius)
    {
        // Only the planes of the picture's edges; they meet at the eye.
        for (int i = 0; i < 4; i++)
        {
            if (Plane.DotCoordinate(planes[i], Eye + offset) < -radius)
                return false;
        }

        return true;
    }

    public bool Sees(Bounds bounds)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, bounds.Center) < -Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents))
                return false;
        }

        return DistanceTo(bounds) <= Reach;
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    /// <summary>The pose that turns a flat primitive toward the camera.</summary>
    public Matrix4x4 Facing(Vector3 position, float radius) => Pose(Right * radius, Up * radius, Forward * radius, position);

    /// <summary>The pose that stretches a flat primitive between two points and rolls it toward the camera.</summary>
    public Matrix4x4 Along(Vector3 from, Vector3 to, float width)
    {
        Vector3 middle = (from + to) / 2, side = Vector3.Cross(to - from, middle - Eye);
        return Pose(side * (width / 2 / MathF.Max(side.Length(), 1e-6f)), to - middle, Forward, middle);
    }

    private static Matrix4x4 Pose(Vector3 x, Vector3 y, Vector3 z, Vector3 origin) =>
        Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), new Vector4(origin, 1));

    private void Set(Vector3 origin, Quaternion rotation, Matrix4x4 projection)
    {
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);

        // The one mirror between our left-handed world and the graphics card's right-handed view, which looks along -Z.
        Matrix4x4.Invert(Pose(Right, Up, -Forward, origin), out var worldToView);
        WorldToClip = worldToView * projection;

        var columns = Matrix4x4.Transpose(WorldToClip);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = Plane.Normalize(new(columns.W + columns[axis]));
            planes[2 * axis + 1] = Plane.Normalize(new(columns.W - columns[axis]));
        }
    }
}
