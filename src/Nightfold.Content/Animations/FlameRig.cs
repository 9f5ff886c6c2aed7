namespace Nightfold.Content;

/// <summary>A torch's flame that licks and dances, for those that are seen from close by.</summary>
public static class FlameRig
{
    private static readonly AnimationClip Burn = Clip.Loop("Burn", 3)
        .Wave(Pose.Rest.Squash("Flame", 1.1f), cycles: 13).Wave(Pose.Rest.Squash("Flame", 1.07f), cycles: 23)
        .Wave(Pose.Rest.Turn("Flame", 0, 0, 5), cycles: 7).Wave(Pose.Rest.Turn("Flame", 4), cycles: 11)
        .Add(Pose.Rest.Turn("Flame", 0, 720), time => time / 3);

    public static readonly Rig Rig = new(TorchModel.Flame, new(new AnimatorLayer([new(Burn)])));
}
