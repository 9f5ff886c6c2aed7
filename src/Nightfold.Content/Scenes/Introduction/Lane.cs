namespace Nightfold.Content;

/// <summary>The plan of the introduction: a lane that runs toward the sunset, down the Z axis, without ever doubling back.</summary>
public static class Lane
{
    public const float Start = 0, GateAt = -38, End = -96;

    /// <summary>How far the hero may stray to either side.</summary>
    public const float Reach = 4;

    public static readonly Vector3 Shed = new(-0.6f, 0, -66);

    private static readonly (float Z, float X)[] Bends = [(-2, 0), (-14, 2), (-31, 0), (-55, 0), (-68, 8.5f), (-86, 7)];

    public static float XAt(float z)
    {
        float x = Bends[0].X;
        for (int i = 1; i < Bends.Length; i++)
            x += (Bends[i].X - Bends[i - 1].X) * Maths.SmoothStep(Maths.InverseLerp(Bends[i - 1].Z, Bends[i].Z, z));
        return x;
    }

    /// <param name="aside">Metres along X from the middle of the lane, which is to the walker's left.</param>
    public static Vector3 At(float z, float aside = 0) => new(XAt(z) + aside, 0, z);

    /// <summary>Metres from the lane or from the glade in which the shed stands, whichever is nearer.</summary>
    public static float DistanceTo(float x, float z)
    {
        var point = new Vector3(x, 0, z);
        float fromLane = Vector3.Distance(point, At(Math.Clamp(z, End - 22, Start + 3)));
        float fromGlade = Vector3.Distance(point, Shed + new Vector3(-1, 0, -3)) - 7;
        // Never so near as to count as trodden.
        return Math.Min(fromLane, Math.Max(2.5f, fromGlade));
    }

    /// <summary>A trigger right across the lane, which nobody can walk round.</summary>
    public static SceneObject Line(string name, float z)
    {
        var line = new SceneObject(name) { Layer = Layers.Zone, Transform = { Position = At(z) + Vectors.Up * 2 } };
        // Just short of the unseen walls, which would count as entering it.
        line.Add(new BoxCollider { IsTrigger = true, Size = new(2 * Reach - 0.3f, 5, 0.5f) });
        return line;
    }
}
