namespace Nightfold.Game;

/// <summary>What all the forest's creatures need for getting about.</summary>
internal static class Roaming
{
    /// <summary>The level direction from one place to another, or <paramref name="fallback"/> when they are too close to tell.</summary>
    public static Vector3 Heading(Vector3 from, Vector3 to, Vector3 fallback, float closest = 0.1f) =>
        (Vectors.FlatDistance(from, to) < closest ? fallback : to - from).Flat().Normalized();

    /// <summary>The direction turned to either side by up to that many degrees.</summary>
    public static Vector3 Strayed(this Vector3 direction, float maxAngle) => Rotations.Yaw(Rng.Range(-maxAngle, maxAngle)).Rotate(direction);

    public static void RunAt(this NavigationAgent agent, float speed) => (agent.IsStopped, agent.Speed) = (false, speed);

    /// <summary>One try at a walkable point in a ring round a place.</summary>
    public static bool TrySampleRing(Vector3 centre, float nearest, float farthest, float sampleRadius, out Vector3 point) =>
        Navigation.TrySample(centre + Rng.Heading * Rng.Range(nearest, farthest), sampleRadius, out point);

    /// <summary>The tag is on this object or on one of its parents.</summary>
    public static bool IsUnderTag(this Transform? part, string tag) =>
        part is not null && (part.Object.HasTag(tag) || part.Parent.IsUnderTag(tag));
}
