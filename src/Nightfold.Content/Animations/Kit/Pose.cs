using System.Collections.Immutable;

namespace Nightfold.Content;

/// <summary>A stance: how named parts stand relative to rest. Each call gives a new pose, so stances can be built on one another.</summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<string, Limb> limbs;

    private Pose(ImmutableDictionary<string, Limb> limbs) => this.limbs = limbs;

    public static Pose Rest { get; } = new([]);

    public IEnumerable<string> Parts => limbs.Keys;

    public Limb this[string part] => limbs.GetValueOrDefault(part);

    /// <summary>Both stances at once.</summary>
    public static Pose operator +(Pose a, Pose b) => b.Parts.Aggregate(a, (sum, part) => sum.With(part, a[part] + b[part]));

    /// <summary>Degrees. A positive pitch tips the top forward, and so swings a hanging limb back.</summary>
    public Pose Turn(string part, float pitch, float yaw = 0, float roll = 0) => With(part, this[part] with { Turn = new(pitch, yaw, roll) });

    public Pose Move(string part, float x, float y, float z) => With(part, this[part] with { Move = new(x, y, z) });

    public Pose Scale(string part, float x, float y, float z) => With(part, this[part] with { Grow = new Vector3(x, y, z) - Vector3.One });

    /// <summary>Squashes below 1 and stretches above it, keeping the volume.</summary>
    public Pose Squash(string part, float height) => Scale(part, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    /// <summary>Turns the part's "R" side as given and its "L" side as the mirror image.</summary>
    public Pose TurnBoth(string part, float pitch, float yaw = 0, float roll = 0) => Turn(part + "R", pitch, yaw, roll).Turn(part + "L", pitch, -yaw, -roll);

    private Pose With(string part, Limb limb) => new(limbs.SetItem(part, limb));
}

/// <summary>One part's share of a pose, in terms that add up; all zero at rest. Angles are not wrapped, so a key can spin a full turn.</summary>
public readonly record struct Limb(Vector3 Move, Vector3 Turn, Vector3 Grow)
{
    public static Limb operator +(Limb a, Limb b) => new(a.Move + b.Move, a.Turn + b.Turn, a.Grow + b.Grow);

    public static Limb operator *(Limb limb, float share) => new(limb.Move * share, limb.Turn * share, limb.Grow * share);
}
