namespace Nightfold.Content;

/// <summary>The plan of the clearing, as far as the ground needs to know it.</summary>
public static class Fold
{
    /// <summary>Within this distance of the centre the ground is dead level, at height 0.</summary>
    public const float LevelRadius = 36;
    /// <summary>Where the forest ends and the hills begin.</summary>
    public const float ForestRadius = 250;
    public const float PathWidth = 3;

    public static readonly Vector3 Centre = new(0, 0, 6);

    /// <summary>
    /// The middle of the trodden path, from inside the gate round the +X side to the yard. Its twin runs round the other side.
    /// </summary>
    public static IReadOnlyList<Vector2> Path { get; } = Rounded(Rounded(Rounded(
        [new(0, -11.5f), new(0, -21), new(14, -21), new(21, -13), new(21, 18), new(15, 32), new(0, 34), new(0, 18)])));

    /// <summary>Metres to the middle of the nearer branch of the path.</summary>
    public static float DistanceToPath(float x, float z)
    {
        var point = new Vector2(Math.Abs(x), z);
        var nearest = float.MaxValue;
        for (var i = 1; i < Path.Count; i++)
        {
            Vector2 leg = Path[i] - Path[i - 1], offset = point - Path[i - 1];
            nearest = Math.Min(nearest, Vector2.Distance(offset, leg * Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1)));
        }

        return nearest;
    }

    // Cuts every corner off.
    private static Vector2[] Rounded(Vector2[] line)
    {
        var cuts = line.Zip(line.Skip(1), (from, to) => new[] { Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f) });
        return [line[0], .. cuts.SelectMany(pair => pair), line[^1]];
    }
}
