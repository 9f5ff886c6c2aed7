/*
 * Holds the wolf's clips for standing, running, striking, blowing, dropping on a roof and howling.
 * They are put together from the stances and joint helpers of WolfPoses, with waves and shakes
 * laid over the keys. Most of the clips come back to Prowling, which makes it the common point for
 * passing from one to another; Attack uses the near-identical Hunched, without the crouch, to keep
 * off the legs.
 */
using static Nightfold.Content.WolfPoses;

namespace Nightfold.Content;

/// <summary>What the wolf does on open ground.</summary>
internal static class WolfMoves
{
    /// <summary>
    /// Seconds for one full cycle of both legs. Run's length and its knee phases both depend on it.
    /// </summary>
    private const float Stride = 0.56f;

    /// <summary>
    /// Three breaths of 1.6 s and two tail swings of 2.4 s fill the 4.8 s exactly, so the loop has
    /// no seam.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("Idle", 4.8f)
        .Key(0, Prowling).Key(1, Prowling).Key(1.2f, Prowling.Look(0, 22, -16), Ease.Out).Key(2.3f, Prowling.Look(3, 16, -22).Snarl(0.2f))
        .Key(2.55f, Prowling.Look(-4, -24, 10), Ease.Out).Key(3.4f, Prowling.Look(-8, -20, 6)).Key(3.8f, Prowling.Snarl(0.4f))
        .Key(4.3f, Prowling)
        .Wave(Pose.Rest.Swell(1.06f).Lean(-2.5f).Crouch(-0.05f), cycles: 3)
        .Wave(Pose.Rest.Turn("Jaw", 3).ReachBoth(0, 2, 4, 9), cycles: 3, phase: -0.2f)
        .Wave(Pose.Rest.Turn("Tail", 0, 14).Turn("TailTip", 0, 20), cycles: 2).Lag("TailTip", 0.35f);

    /// <summary>
    /// Each arm swings against the leg on its own side. The right knee folds most at 0.92 of the
    /// stride and not at all from 0.17 to 0.67, and the left does the same half a stride later. The
    /// hips hop twice a loop, once for each leg.
    /// </summary>
    public static readonly AnimationClip Run = Clip.Loop("Run", Stride)
        .Key(0, Pose.Rest.Crouch(0.3f).Lean(34).Look(4).Snarl(0.55f).ReachBoth(0, 16, 28, 5).Turn("Tail", 38).Turn("TailTip", 8)
            + Pose.Rest.TurnBoth("Thigh", 12))
        .Wave(Pose.Rest.Turn("ThighR", -46).Turn("ThighL", 46).Reach("R", -46, 0, -10).Reach("L", 46, 0, 10).Turn("Chest", 0, 14)
            .Turn("Neck", 0, -14).Turn("Hips", 0, -5).Turn("Spine", 0, 5))
        .Add(Pose.Rest.Turn("ShinR", 42).Turn("FootR", -12), time => Folding(time / Stride))
        .Add(Pose.Rest.Turn("ShinL", 42).Turn("FootL", -12), time => Folding(time / Stride + 0.5f))
        .Wave(Pose.Rest.Turn("FootR", 26).Turn("FootL", -26), phase: 0.42f)
        .Bounce(Pose.Rest.Move("Hips", 0, 0.06f, 0), hops: 2)
        .Wave(Pose.Rest.Lean(4).Turn("Jaw", 7).Turn("Tail", 10).Turn("TailTip", 18), cycles: 2, phase: 0.2f).Trailing();

    /// <summary>
    /// Leaves the legs alone, so that it can strike on the run. The rules deal the blow at once, so there is next to no wind-up.
    /// </summary>
    public static readonly AnimationClip Attack = Clip.Once("Attack", 0.6f)
        .Key(0, Hunched)
        .Key(0.07f, Twisted(Pose.Rest.Lean(-8).Snarl(0.8f).Reach("R", 135, 40, 55, 30).Reach("L", 45, 10, 30), 32), Ease.Out)
        .Key(0.16f, Twisted(Pose.Rest.Lean(28).Snarl(1).Reach("R", 72, -22, -20, -15).Reach("L", -35, 30, 40), -30), Ease.In)
        .Key(0.3f, Twisted(Pose.Rest.Lean(34).Snarl(0.3f).Reach("R", 25, -38, 5, -35).Reach("L", -45, 36, 45), -42), Ease.Out)
        .Key(0.6f, Hunched);

    /// <summary>It huffs until 1.5 s, and then it puffs.</summary>
    public static readonly AnimationClip Blow = Clip.Once("Blow", 5)
        .Key(0, Prowling).Key(0.25f, Prowling.Crouch(0.4f).Lean(16).Look(18).Swell(0.88f))
        .Key(1.15f, Huffing(1.65f)).Key(1.38f, Huffing(1.85f).Lean(-6).Snarl(-0.55f))
        .Key(1.54f, Puffing(1.6f), Ease.In).Key(4.05f, Puffing(0.78f).Lean(10).Crouch(0.15f), Ease.Linear)
        .Key(4.4f, Prowling.Crouch(0.5f).Lean(20).Look(22).Snarl(0.3f)).Key(5, Prowling)
        .Shake(Pose.Rest.Look(1.5f, 3, 3).Turn("Jaw", 3).TurnBoth("Ear", 12).Turn("TailTip", 0, 14), 1.54f, 4.05f)
        .Shake(Pose.Rest.Swell(1.1f), 4.2f, 5, perSecond: 3.5f).Trailing();

    /// <summary>Falls on the house spread wide, and lands as the 1.2 s of the drop run out.</summary>
    public static readonly AnimationClip RoofAttack = Clip.Once("RoofAttack", 1.6f)
        .Key(0, Prowling.Crouch(0.8f).Lean(20))
        .Key(0.2f, Pose.Rest.Crouch(-0.7f).Lean(10).Snarl(0.6f).ReachBoth(150, 28, 15).TurnBoth("Foot", 50), Ease.Out)
        .Key(0.6f, Pose.Rest.Crouch(1.4f).Move("Hips", 0, 0, 0).Lean(24).Look(24).Snarl(1).ReachBoth(95, 55, 45, 25).Turn("Tail", 70))
        .Key(1.1f, Pose.Rest.Crouch(-0.3f).Lean(18).Look(20).Snarl(1).ReachBoth(120, 45, 25, 25).Turn("Tail", 85))
        .Key(1.27f, Pouncing, Ease.Out).Key(1.6f, Prowling).Trailing();

    /// <summary>
    /// The chest fills to 1.3 and sinks to 0.9 while the howl is held from 1 to 4.3 s. The shake
    /// stays inside that span, and Prowling from 5.2 s leaves a pause before the next howl.
    /// </summary>
    public static readonly AnimationClip Howl = Clip.Loop("Howl", 6)
        .Key(0, Prowling).Key(0.35f, Prowling.Crouch(0.3f).Lean(10).Look(15).Swell(1.25f))
        .Key(1, Baying.Swell(1.3f)).Key(4.3f, Baying.Look(-8).Swell(0.9f)).Key(5.2f, Prowling)
        .Shake(Pose.Rest.Turn("Jaw", 2).Look(0, 0, 1), 1.1f, 4.2f, perSecond: 6).Trailing();

    /// <summary>
    /// Worked out on each use, so it may stand below Howl; a static field placed here would not yet
    /// be set when Howl is built.
    /// </summary>
    private static Pose Baying => Pose.Rest.Crouch(-0.3f).Lean(-26).Look(-84).Snarl(0.5f).ReachBoth(-22, 26, 30, 15).Turn("Tail", -12);

    /// <summary>
    /// Blow calls this with 1.65 and 1.85 as the breath goes in. Its second use adds a snarl of
    /// -0.55 to the 0.6 here, leaving 0.05, so the jaws all but close before the puff.
    /// </summary>
    private static Pose Huffing(float swell) =>
        Pose.Rest.Crouch(-0.35f).Lean(-30).Look(-36).Snarl(0.6f).ReachBoth(-15, 55, 60).Swell(swell).Turn("Tail", -10);

    /// <summary>
    /// Blow goes from a swell of 1.6 to 0.78 at an even rate between 1.54 and 4.05 s, so the ribs
    /// empty steadily for as long as the wolf puffs.
    /// </summary>
    private static Pose Puffing(float swell) =>
        Pose.Rest.Crouch(0.35f).Move("Wolf", 0, 0, -0.25f).Lean(24).Snarl(0.7f).ReachBoth(-52, 30, 25).Swell(swell).Turn("Tail", 50)
            .Scale(WolfModel.Eyes, 1, 0.6f, 1);

    /// <summary>The trunk turned, with the eyes still on the mark.</summary>
    private static Pose Twisted(Pose pose, float yaw) =>
        pose + Pose.Rest.Turn("Spine", 0, yaw * 0.4f).Turn("Chest", 0, yaw * 0.6f).Look(0, -yaw * 0.85f);

    /// <summary>A knee folds while its leg comes forward.</summary>
    private static float Folding(float stride) => MathF.Max(0, MathF.Cos(MathF.Tau * (stride + 0.08f)));
}
