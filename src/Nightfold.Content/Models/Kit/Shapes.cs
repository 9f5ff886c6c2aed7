namespace Nightfold.Content;

/// <summary>The plain white solids that every model is made from. Round ones stand on the origin; the others are centred on it.</summary>
public static class Shapes
{
    /// <summary>A profile, listed from the bottom up, spun round the vertical axis and closed at both ends.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Lofting.Solid([.. profile.Select(step => Lofting.Circle(sides, step.Radius, step.Y))]);

    public static Shape Cylinder(int sides, float radius, float height) => Lathe(sides, (radius, 0), (radius, height));

    public static Shape Cone(int sides, float radius, float height) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A flat ring or a length of pipe.</summary>
    public static Shape Hoop(int sides, float inner, float outer, float height) => Lofting.Skin(
        [.. new (float Radius, float Y)[] { (inner, 0), (outer, 0), (outer, height), (inner, height), (inner, 0) }
            .Select(step => Lofting.Circle(sides, step.Radius, step.Y))]);

    /// <summary>A limb, a tail or a bough: a closed tube through the points, with its own radius at each.</summary>
    public static Shape Tube(int sides, params (Vector3 Point, float Radius)[] path)
    {
        var rings = new Vector3[path.Length][];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            // Each ring's frame is the last one tipped over, so that the tube never twists.
            var heading = path[Math.Min(i + 1, path.Length - 1)].Point - path[Math.Max(i - 1, 0)].Point;
            frame = Rotations.FromTo(Vector3.Transform(Vector3.UnitY, frame), heading) * frame;
            rings[i] = [.. Lofting.Circle(sides, path[i].Radius, 0).Select(point => path[i].Point + Vector3.Transform(point, frame))];
        }

        return Lofting.Solid(rings);
    }

    public static Shape Rod(int sides, Vector3 from, Vector3 to, float radius) => Tube(sides, (from, radius), (to, radius));

    /// <summary>12 faces, or 44 with a bevel.</summary>
    public static Shape Box(float x, float y, float z, float bevel = 0)
    {
        var half = new Vector3(x, y, z) / 2;
        Vector3[] Ring(float height, float inset)
        {
            float innerX = half.X - bevel, innerZ = half.Z - bevel, outerX = half.X - inset, outerZ = half.Z - inset;
            return
            [
                new(innerX, height, outerZ), new(outerX, height, innerZ), new(outerX, height, -innerZ), new(innerX, height, -outerZ),
                new(-innerX, height, -outerZ), new(-outerX, height, -innerZ), new(-outerX, height, innerZ), new(-innerX, height, outerZ),
            ];
        }

        return Lofting.Solid([Ring(-half.Y, bevel), Ring(bevel - half.Y, 0), Ring(half.Y - bevel, 0), Ring(half.Y, bevel)]);
    }

    /// <summary>A ball of 20 faces at detail 1, 80 at detail 2 and 180 at detail 3.</summary>
    public static Shape Ball(float radius, int detail = 2) =>
        new Shape(Icosahedron().Faces.SelectMany(face => Divide(face, detail))).Warp(point => Vector3.Normalize(point) * radius);

    /// <summary>A ball stretched to three radii.</summary>
    public static Shape Egg(float x, float y, float z, int detail = 2) => Ball(1, detail).Scale(x, y, z);

    /// <summary>A lumpy ball, for wool, foliage and stones. No two seeds look alike.</summary>
    public static Shape Lump(float radius, int seed, int detail = 2, float roughness = 0.12f)
    {
        var angles = Scatter.Offset(Vector3.One, seed) * 180;
        return Ball(1, detail).Turn(angles.X, angles.Y, angles.Z).Jitter(roughness, seed).Scale(radius);
    }

    /// <summary>An outline in the XY plane, which may be concave and run either way round, given a thickness along Z.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline)
    {
        var corners = EarClipping.Anticlockwise(outline);
        var front = new Shape(EarClipping.Fill(corners)).Move(0, 0, depth / 2);
        Vector3[] Ring(float z) => [.. corners.Select(corner => corner with { Z = z })];
        return Lofting.Skin([Ring(-depth / 2), Ring(depth / 2)]) + front.MirrorZ();
    }

    /// <summary>A flat convex polygon with one side.</summary>
    public static Shape Polygon(params Vector3[] corners) =>
        new(Enumerable.Range(2, corners.Length - 2).Select(i => new Face(corners[0], corners[i - 1], corners[i])));

    private static Shape Icosahedron()
    {
        var height = 1 / MathF.Sqrt(5);
        Vector3[] lower = Lofting.Circle(5, 2 * height, -height), upper = Lofting.Circle(5, 2 * height, height, phase: 1);
        return new(Enumerable.Range(0, 5).SelectMany(i => new Face[]
        {
            new(lower[(i + 1) % 5], lower[i], -Vector3.UnitY), new(lower[i], lower[(i + 1) % 5], upper[i]),
            new(upper[i], lower[(i + 1) % 5], upper[(i + 1) % 5]), new(upper[i], upper[(i + 1) % 5], Vector3.UnitY),
        }));
    }

    private static IEnumerable<Face> Divide(Face face, int steps)
    {
        Vector3 At(int u, int v) => (face.A * (steps - u - v) + face.B * u + face.C * v) / steps;
        for (var u = 0; u < steps; u++)
        {
            for (var v = 0; u + v < steps; v++)
            {
                yield return new(At(u, v), At(u + 1, v), At(u, v + 1));
                if (u + v < steps - 1)
                    yield return new(At(u + 1, v), At(u + 1, v + 1), At(u, v + 1));
            }
        }
    }
}
