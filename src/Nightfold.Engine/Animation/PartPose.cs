namespace Nightfold.Engine;

/// <summary>How far one part stands from its rest pose.</summary>
public readonly record struct PartPose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static PartPose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PartPose Blend(in PartPose from, in PartPose to, float t) =>
        new(Vector3.Lerp(from.Offset, to.Offset, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));
}
