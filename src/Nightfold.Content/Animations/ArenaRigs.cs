/*
 * Builds the clips for the arena's ghost, burr and gun and for a head's flinches, and wires them
 * into state machines. Poses feed clips, each clip is baked as it is assigned, and the baked clips
 * become the states of a layer. Static fields are set from top to bottom, so a pose must stand
 * above the clips that use it, and those above their rig.
 */
namespace Nightfold.Content;

/// <summary>Everything that moves in the arena.</summary>
public static class ArenaRigs
{
    private static readonly Pose Lunge =
        Pose.Rest.Move("Body", 0, 0, 0.35f).Turn("Body", 18).Scale("Mouth", 1.4f, 2, 1).TurnBoth("Arm", -35, -25).Turn("Skirt", 20);

    private static readonly Pose Wail = Pose.Rest.Turn("Body", -20).Squash("Body", 1.25f).Scale("Mouth", 0.9f, 2.4f, 1)
        .TurnBoth("Arm", -40, 20, 50);

    /// <summary>
    /// Whole cycles let the loop close without a jump. The quarter-cycle phase puts the roll at its
    /// peak while the bob passes its middle.
    /// </summary>
    private static readonly AnimationClip Drift = Clip.Loop("Drift", 2.4f)
        .Wave(Pose.Rest.Move("Body", 0, 0.09f, 0)).Wave(Pose.Rest.Turn("Body", 0, 0, 5), phase: 0.25f)
        .Wave(Pose.Rest.Turn("Skirt", 7, 12), cycles: 2).Wave(Pose.Rest.TurnBoth("Arm", 10, 0, 10), phase: 0.6f);

    private static readonly AnimationClip Bite = Clip.Once("Bite", 0.6f)
        .Key(0, Pose.Rest).Key(0.1f, Lunge, Ease.Out).Key(0.25f, Lunge).Key(0.6f, Pose.Rest).Lag("Skirt", 0.08f).Event(0.02f, "BiteSound");

    /// <summary>
    /// Each call overwrites what the part had, so the last key drops the wail's -20 pitch and
    /// stretch from the body, while arms and mouth keep theirs. The 900 degrees are two and a half
    /// turns, made between 0.7 and 2.2 s.
    /// </summary>
    private static readonly AnimationClip Vanish = Clip.Once("Vanish", 2.2f)
        .Key(0, Pose.Rest).Key(0.25f, Wail, Ease.Out).Key(0.7f, Wail)
        .Key(2.2f, Wail.Move("Body", 0, 2.2f, 0).Turn("Body", 0, 900).Scale("Body", 0.01f, 0.01f, 0.01f), Ease.In).Event(0.02f, "DeathSound");

    private static readonly AnimationClip Bristle = Clip.Loop("Bristle", 1.6f)
        .Wave(Pose.Rest.Squash("Body", 1.07f), cycles: 2).Wave(Pose.Rest.Turn("Body", 0, 10, 4));

    private static readonly AnimationClip Wilt = Clip.Once("Wilt", 0.6f)
        .Key(0, Pose.Rest).Key(0.12f, Pose.Rest.Squash("Body", 1.35f), Ease.Out)
        .Key(0.6f, Pose.Rest.Scale("Body", 1.1f, 0.22f, 1.1f).Scale("Eyes", 0.01f, 0.01f, 0.01f), Ease.Overshoot);

    private static readonly AnimationClip Aim = Clip.Loop("Aim", 3).Wave(Pose.Rest.Move("Foreleg", 0, 0.008f, 0));

    private static readonly AnimationClip Shoot = Clip.Once("Shoot", 0.45f)
        .Key(0, Pose.Rest).Key(0.06f, Pose.Rest.Move("Foreleg", 0.02f, 0.03f, -0.14f).Turn("Hoof", -18), Ease.Out).Key(0.45f, Pose.Rest);

    /// <summary>
    /// No transition leads out of Vanish, so the ghost stays shrunk at its last key. Bite is among
    /// its own sources, so a new attack can restart a running bite.
    /// </summary>
    public static readonly Rig Ghost = new(GhostModel.Ghost, new(new AnimatorLayer(
        [new(Drift), new(Bite), new(Vanish)],
        new("Vanish") { From = ["Drift", "Bite"], Trigger = "death" },
        new("Bite") { From = ["Drift", "Bite"], Trigger = "attack", Fade = 0.03f },
        new("Drift") { From = ["Bite"], AtEnd = true })));

    public static readonly Rig Burr =
        new(ArenaModels.Burr, new(new AnimatorLayer([new(Bristle), new(Wilt)], new AnimatorTransition("Wilt") { Trigger = "death" })));

    public static readonly Rig Gun =
        new(GunModel.Blunderbuss,
            new(new AnimatorLayer([new(Aim), new(Shoot)], new AnimatorTransition("Aim") { From = ["Shoot"], AtEnd = true })));

    /// <summary>Three ways for a blow to knock a part named "Head" aside.</summary>
    public static readonly AnimatorGraph Flinches =
        new(new AnimatorLayer([new(Clip.Once("Steady", 0)), Flinch("hit1", -4, 2, 5), Flinch("hit2", -3, -3, -6), Flinch("hit3", 5, 1, 2)]));

    /// <summary>
    /// The head is knocked aside in 0.05 s and takes 0.3 s to return, ending at rest.
    /// </summary>
    private static AnimatorState Flinch(string name, float pitch, float yaw, float roll) =>
        new(Clip.Once(name, 0.35f).Key(0, Pose.Rest)
            .Key(0.05f, Pose.Rest.Turn("Head", pitch, yaw, roll), Ease.Out).Key(0.35f, Pose.Rest, Ease.Overshoot));
}
