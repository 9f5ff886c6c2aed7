/*
 * Builds the raccoon's looping gaits from keyed stances, with Stepping laying legs, hops, sack and
 * tail over those that walk. Lurking comes first because static fields are set from top to bottom
 * and the clips read it. The attacks in RaccoonRig also start from it and return to it, so a
 * change here shows there.
 */
namespace Nightfold.Content;

/// <summary>How the raccoon loiters and gets about.</summary>
internal static class RaccoonGait
{
    /// <summary>One paw on the neck of the sack.</summary>
    public static readonly Pose Lurking = Pose.Rest.Turn("Body", 10).Turn("Head", -8).Turn("ArmL", -105, 38).Turn("ArmR", -35, -20);

    /// <summary>
    /// The added nod dips six times in the last second. It is zero at 2.6 s and again at 3.6 s, so
    /// it neither pops in nor jumps at the seam.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("Idle", 3.6f)
        .Key(0, Lurking).Key(0.5f, Lurking).Key(0.7f, Glancing(1), Ease.Overshoot).Key(1.4f, Glancing(1))
        .Key(1.62f, Glancing(-1), Ease.Overshoot).Key(2.3f, Glancing(-1)).Key(2.6f, Lurking.Scale("Eyes", 1, 0.55f, 1))
        .Add(Pose.Rest.Squash("Body", 0.95f).Turn("Head", 6).Turn("ArmR", -40),
            time => time > 2.6f ? MathF.Abs(MathF.Sin((time - 2.6f) * 6 * MathF.PI)) : 0)
        .Wave(Pose.Rest.Turn("Tail", 0, 16), cycles: 2).Wave(Pose.Rest.Turn("TailTip", 0, 20), cycles: 2, phase: -0.2f);

    /// <summary>On tiptoe, like a burglar in a pantomime.</summary>
    public static readonly AnimationClip Sneak = Clip.Loop("Sneak", 0.62f)
        .Key(0, Lurking.Turn("Body", 20).Turn("Head", -18).Turn("ArmR", -80, -15).TurnBoth("Leg", -12))
        .Stepping(swing: 50, hop: 0.07f).Wave(Pose.Rest.Turn("Body", 7).Turn("Head", -7), cycles: 2)
        .Wave(Pose.Rest.Move("Pupils", 0.014f, 0, 0));

    public static readonly AnimationClip Scamper = Clip.Loop("Scamper", 0.34f)
        .Key(0, Lurking.Turn("Body", 30).Turn("Head", -28).TurnBoth("Ear", -30).Turn("Tail", 14).Turn("TailTip", -25))
        .Stepping(swing: 68, hop: 0.08f).Wave(Pose.Rest.Turn("ArmR", 60));

    /// <summary>Behind the cart, with a look over its shoulder now and then.</summary>
    public static readonly AnimationClip Haul = Clip.Loop("Haul", 1.8f)
        .Key(0, Hauling).Key(0.9f, Hauling).Key(1.1f, Hauling.Turn("Head", -14, 105, -10), Ease.Overshoot)
        .Key(1.55f, Hauling.Turn("Head", -14, 110, -10))
        .Stepping(swing: 62, hop: 0.04f, strides: 5);

    /// <summary>
    /// Computed at each use, since a static field down here would still be null when Haul is built
    /// above.
    /// </summary>
    private static Pose Hauling => Pose.Rest.Turn("Body", 18).Turn("Head", -18).TurnBoth("Arm", -108, 12).TurnBoth("Leg", 10).Turn("Tail", 20);

    /// <summary>
    /// A side of 1 or -1 mirrors yaw, roll and pupils but leaves the pitch alone.
    /// </summary>
    private static Pose Glancing(float side) =>
        Lurking.Turn("Head", -6, 42 * side, -8 * side).Turn("Body", 10, 10 * side).Move("Pupils", 0.018f * side, 0, 0);

    /// <summary>
    /// Two hops go to a stride, each highest when the legs are furthest apart. Negative phases make
    /// the sack and tail trail, the tail's tip by 0.35 of a stride.
    /// </summary>
    private static Clip Stepping(this Clip clip, float swing, float hop, int strides = 1) => clip
        .Wave(Pose.Rest.Turn("LegR", swing).Turn("LegL", -swing).Turn("Hips", 0, -7, 4), strides)
        .Bounce(Pose.Rest.Move("Hips", 0, hop, 0), hops: 2 * strides)
        .Bounce(Pose.Rest.Turn("Sack", 14), hops: 2 * strides, phase: -0.3f)
        .Wave(Pose.Rest.Turn("Tail", 0, 18), strides, phase: -0.15f).Wave(Pose.Rest.Turn("TailTip", 0, 24), strides, phase: -0.35f);
}
