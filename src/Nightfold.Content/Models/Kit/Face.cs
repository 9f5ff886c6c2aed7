namespace Nightfold.Content;

/// <summary>One flat triangle of a <see cref="Shape"/>, with a colour at each corner.</summary>
public readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Color ColorA, Color ColorB, Color ColorC)
{
    public Face(Vector3 a, Vector3 b, Vector3 c) : this(a, b, c, Color.White, Color.White, Color.White)
    {
    }

    public Vector3 Centre => (A + B + C) / 3;
    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;

    /// <summary>The same triangle seen from behind.</summary>
    public Face Flipped => new(A, C, B, ColorA, ColorC, ColorB);

    public Face Moved(Func<Vector3, Vector3> move) => this with { A = move(A), B = move(B), C = move(C) };

    public Face Painted(Func<Vector3, Color, Color> paint) =>
        this with { ColorA = paint(A, ColorA), ColorB = paint(B, ColorB), ColorC = paint(C, ColorC) };
}
