namespace Nightfold.Engine;

/// <summary>The transforms that an animator moves, their rest poses, and the cross-fade from the pose that was last shown.</summary>
internal sealed class Skeleton(Transform root)
{
    private readonly List<Joint> joints = [];
    private readonly Dictionary<AnimationClip, Joint?[]> bindings = [];
    private float fadeTime, fadeElapsed;

    public void BeginFade(float seconds)
    {
        (fadeTime, fadeElapsed) = (seconds, 0);
        foreach (var joint in joints)
            joint.FadingFrom = joint.Shown;
    }

    public void Lay(AnimationClip clip, float time)
    {
        var bound = Bind(clip);
        float progress = Maths.Clamp01(time / clip.Length);
        for (int i = 0; i < bound.Length; i++)
            bound[i]?.Wanted = clip.Tracks[i].At(progress);
    }

    /// <summary>Moves the transforms to what has been laid since the last call; parts that no clip spoke for go back to rest.</summary>
    public void Show(float seconds)
    {
        fadeElapsed += seconds;
        bool fading = fadeElapsed < fadeTime;
        foreach (var joint in joints)
        {
            joint.Show(fading ? PartPose.Blend(joint.FadingFrom, joint.Wanted, Maths.SmoothStep(fadeElapsed / fadeTime)) : joint.Wanted);
            joint.Wanted = PartPose.Rest;
        }
    }

    /// <summary>A clip may name parts that this model lacks; their tracks play to nobody.</summary>
    public Joint?[] Bind(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var bound))
            return bound;

        bound = new Joint?[clip.Tracks.Count];
        for (int i = 0; i < bound.Length; i++)
            bound[i] = root.Find(clip.Tracks[i].Part) is { } part ? JointOf(part) : null;
        return bindings[clip] = bound;
    }

    private Joint JointOf(Transform part)
    {
        var joint = joints.Find(known => known.Part == part);
        if (joint is null)
            joints.Add(joint = new Joint(part));
        return joint;
    }

    internal sealed class Joint(Transform part)
    {
        public PartPose Wanted = PartPose.Rest, Shown = PartPose.Rest, FadingFrom = PartPose.Rest;

        private readonly PartPose rest = new(part.LocalPosition, part.LocalRotation, part.LocalScale);

        public Transform Part => part;

        public void Show(in PartPose pose)
        {
            Shown = pose;
            part.LocalPosition = rest.Offset + pose.Offset;
            part.LocalRotation = rest.Turn * pose.Turn;
            part.LocalScale = rest.Scale * pose.Scale;
        }
    }
}
