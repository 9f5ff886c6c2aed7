/*
 * Gives the bun a smug loop, a laugh and a final hit, and changes its expression by sliding
 * features along z by BunModel.Hidden, one set out as another goes in. Nothing leads out of Hit,
 * so its last pose stays.
 */
namespace Nightfold.Content;

/// <summary>The bun's expressions. Its rolling and its squashing are no business of the animator's.</summary>
public static class BunRig
{
    private static readonly Pose Laughing = Pose.Rest.Turn("Face", -16).Move("Guffaw", 0, 0, BunModel.Hidden)
        .Move("Smirk", 0, 0, -BunModel.Hidden)
        .Scale("Eyes", 1, 0.55f, 1).Move("Brows", 0, 0.012f, -0.004f);

    private static readonly Pose Done = Pose.Rest.Turn("Face", -90).Move("Crosses", 0, 0, BunModel.Hidden)
        .Move("Eyes", 0, 0, -BunModel.Hidden).Move("Smirk", 0, 0, -BunModel.Hidden).Move("Brows", 0, 0, -BunModel.Hidden);

    private static readonly AnimationClip Smug = Clip.Loop("Smug", 1.2f)
        .Wave(Pose.Rest.Turn("Face", 0, 0, 7)).Bounce(Pose.Rest.Turn("Face", -5).Move("Brows", 0, 0.025f, -0.01f), hops: 3);

    /// <summary>
    /// Twenty whole hops and four whole waves are zero at both ends, so the laugh starts and
    /// finishes at rest.
    /// </summary>
    private static readonly AnimationClip Tip = Clip.Once("Tip", 3.8f)
        .Key(0, Pose.Rest).Key(0.1f, Laughing, Ease.Out).Key(3.7f, Laughing).Key(3.8f, Pose.Rest)
        .Bounce(Pose.Rest.Turn("Face", -9).Scale("Guffaw", 0.94f, 1.12f, 1), hops: 20).Wave(Pose.Rest.Turn("Face", 0, 0, 10), cycles: 4);

    /// <summary>
    /// Turn overwrites Done's -90, so the crosses are out from the first frame and only the face
    /// still has to tip back. The wobble's factor 1 - time * 2 reaches zero just at 0.5 s.
    /// </summary>
    private static readonly AnimationClip Hit = Clip.Once("Hit", 0.5f)
        .Key(0, Done.Turn("Face", 0)).Key(0.14f, Done, Ease.Out)
        .Add(Pose.Rest.Squash("Bun", 1.3f), time => MathF.Sin(time * 38) * (1 - time * 2));

    public static readonly Rig Rig = new(BunModel.Bun, new AnimatorGraph(new AnimatorLayer(
        [new(Smug), new(Tip), new(Hit)],
        new("Hit") { Trigger = "Hit", Fade = 0 },
        new("Tip") { From = ["Smug"], Trigger = "Tip" },
        new("Smug") { From = ["Tip"], AtEnd = true })));
}
