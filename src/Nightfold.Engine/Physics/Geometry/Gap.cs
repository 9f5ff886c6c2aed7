namespace Nightfold.Engine;

/// <summary>Where a solid and a probe come closest.</summary>
/// <param name="Distance">Negative when they overlap. For a cast, how far the probe travelled.</param>
/// <param name="Point">On the solid's surface.</param>
/// <param name="Normal">Out of the solid, toward the probe.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal)
{
    public static Gap None => new(float.PositiveInfinity, default, default);

    /// <summary>The point of the probe that faces <see cref="Point"/>.</summary>
    public Vector3 ProbePoint => Point + Normal * Distance;

    public Gap OrNearer(in Gap other) => other.Distance < Distance ? other : this;
}
