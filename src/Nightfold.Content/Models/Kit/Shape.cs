namespace Nightfold.Content;

/// <summary>
/// Modelling clay: an immutable heap of flat faces. <see cref="Shapes"/> makes them, the methods here move and bend them,
/// <see cref="Painting"/> colours them and <c>+</c> joins them.
/// </summary>
public sealed class Shape
{
    /// <summary>Square metres. Collapsed faces, as at the tip of a cone, have no normal and are dropped.</summary>
    private const float SmallestFace = 1e-9f;

    public static readonly Shape Empty = new([]);

    private readonly Face[] faces;

    public Shape(IEnumerable<Face> faces) => this.faces = [.. faces.Where(face => face.Area > SmallestFace)];

    public IReadOnlyList<Face> Faces => faces;
    public Vector3 Min => Corners.Aggregate(Vector3.Min);
    public Vector3 Max => Corners.Aggregate(Vector3.Max);
    public Vector3 Centre => (Min + Max) / 2;

    private IEnumerable<Vector3> Corners => faces.SelectMany(face => new[] { face.A, face.B, face.C }).DefaultIfEmpty();

    public static Shape operator +(Shape a, Shape b) => new([.. a.faces, .. b.faces]);

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.faces));

    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    /// <summary>Shapes made facing +Z, spread evenly round the vertical axis.</summary>
    public static Shape Around(int count, Func<int, Shape> make) => Many(count, i => make(i).Yaw(360f * i / count));

    public Shape Warp(Func<Vector3, Vector3> move) => new(faces.Select(face => face.Moved(move)));

    public Shape Where(Func<Face, bool> keep) => new(faces.Where(keep));

    public Shape Move(Vector3 offset) => Warp(point => point + offset);

    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Lift(float y) => Move(0, y, 0);

    public Shape Centred() => Move(-Centre);

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z)
    {
        var scaled = Warp(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    public Shape Turn(Quaternion rotation) => Warp(point => Vector3.Transform(point, rotation));

    /// <summary>Degrees about the origin: roll, then pitch, then yaw.</summary>
    public Shape Turn(float pitch, float yaw, float roll) => Turn(Rotations.Euler(pitch, yaw, roll));

    /// <summary>Tips the top toward +Z.</summary>
    public Shape Pitch(float degrees) => Turn(degrees, 0, 0);

    /// <summary>Turns the front toward +X.</summary>
    public Shape Yaw(float degrees) => Turn(0, degrees, 0);

    /// <summary>Tips the top toward -X.</summary>
    public Shape Roll(float degrees) => Turn(0, 0, degrees);

    /// <summary>Tips an upright shape over by the shortest way until its top points along a direction.</summary>
    public Shape Aim(Vector3 direction) => Turn(Rotations.FromTo(Vector3.UnitY, direction));

    /// <summary>Knocks the shape a few degrees out of true about its own middle.</summary>
    public Shape Askew(float degrees, int seed)
    {
        var angles = Scatter.Offset(Centre, seed) * degrees;
        return Centred().Turn(angles.X, angles.Y, angles.Z).Move(Centre);
    }

    /// <summary>The left-hand twin of a right-hand shape.</summary>
    public Shape FlipX() => Scale(-1, 1, 1);

    /// <summary>The shape together with its twin across X = 0.</summary>
    public Shape MirrorX() => this + FlipX();

    public Shape MirrorZ() => this + Scale(1, 1, -1);

    public Shape InsideOut() => new(faces.Select(face => face.Flipped));

    /// <summary>For leaves and other things with no thickness.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Nudges every corner by up to a distance. Corners that meet move together, so no cracks open.</summary>
    public Shape Jitter(float distance, int seed = 0) => Warp(point => point + Scatter.Offset(point, seed) * distance);

    /// <summary>Widens or narrows the shape with height, from unchanged at its foot to a factor at its top.</summary>
    public Shape Taper(float top)
    {
        float low = Min.Y, height = Max.Y - low;
        return Warp(point =>
        {
            var width = float.Lerp(1, top, (point.Y - low) / height);
            return point * new Vector3(width, 1, width);
        });
    }

    /// <summary>Flattens whatever sticks out past a plane at a distance from the origin, like a blow of a chisel.</summary>
    public Shape Chisel(Vector3 direction, float distance)
    {
        var normal = Vector3.Normalize(direction);
        return Warp(point => point - normal * Math.Max(0, Vector3.Dot(point, normal) - distance));
    }

    public Mesh ToMesh() => new([.. faces.SelectMany(face => new Vertex[]
    {
        new(face.A, face.Normal, face.ColorA), new(face.B, face.Normal, face.ColorB), new(face.C, face.Normal, face.ColorC),
    })]);
}
