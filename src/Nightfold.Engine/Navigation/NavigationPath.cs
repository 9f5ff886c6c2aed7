using System.Runtime.InteropServices;

namespace Nightfold.Engine;

public enum PathStatus
{
    Invalid,

    /// <summary>The goal cannot be reached; the path ends at the reachable point nearest to it.</summary>
    Partial,
    Complete,
}

/// <summary>A way across the walkable area. Keep one and have it refilled: queries then allocate nothing.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> corners = [];

    public PathStatus Status { get; internal set; }

    /// <summary>The start, every bend and the end.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(corners);

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < corners.Count; i++)
            length += Vector3.Distance(corners[i - 1], corners[i]);
        return length;
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void CopyFrom(NavigationPath other)
    {
        corners.Clear();
        corners.AddRange(other.Corners);
        Status = other.Status;
    }

    internal void Clear()
    {
        corners.Clear();
        Status = PathStatus.Invalid;
    }
}
