/*
 * Turns an outline into triangles in two steps: Anticlockwise settles the direction, and Fill,
 * which relies on it, cuts off one corner at a time.
 */
namespace Nightfold.Content;

/// <summary>Fills a simple polygon in the XY plane by clipping its ears.</summary>
internal static class EarClipping
{
    public static Vector3[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector3[] corners = [.. outline.Select(corner => new Vector3(corner.X, corner.Y, 0))];
        // The turns about the origin add up to twice the signed area, so a negative sum means the
        // outline runs clockwise.
        if (corners.Select((corner, i) => Turn(Vector3.Zero, corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    public static IEnumerable<Face> Fill(Vector3[] anticlockwise)
    {
        var left = anticlockwise.ToList();
        Face EarAt(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        // A flat corner passes too and leaves as a face of no area. Except compares by value, so a
        // repeat of one of the ear's own corners can't block it.
        bool IsEar(Face ear) => Turn(ear.A, ear.B, ear.C) >= 0 && !left.Except([ear.A, ear.B, ear.C]).Any(corner => Covers(ear, corner));

        while (left.Count >= 3)
        {
            // First throws when no corner qualifies, as with a clockwise triangle.
            var tip = Enumerable.Range(0, left.Count).First(i => IsEar(EarAt(i)));
            yield return EarAt(tip);
            left.RemoveAt(tip);
        }
    }

    private static bool Covers(Face face, Vector3 point) =>
        face.Area > 0 && Turn(face.A, face.B, point) >= 0 && Turn(face.B, face.C, point) >= 0 && Turn(face.C, face.A, point) >= 0;

    private static float Turn(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}
