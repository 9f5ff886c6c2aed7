/*
 * Keys the lamb's stances and turns them into clips for standing, running, pushing the cart,
 * jumping, landing, cheering and blinking. Breathing and Trotting add the shared overlays to a
 * clip before it is baked. Trotting times its waves by the clip's length but its knees by Stride,
 * so a clip that uses it must last exactly Stride. Poses stand above the clips that read them, as
 * static fields are set in order.
 */
namespace Nightfold.Content;

/// <summary>How the lamb stands and gets about, with the mallet on its shoulder or the cart before it.</summary>
internal static class LambGait
{
    /// <summary>Two steps, in time with the footstep sounds.</summary>
    private const float Stride = 0.56f;

    /// <summary>The stance that every swing starts from and comes back to.</summary>
    public static readonly Pose Shouldered = Pose.Rest
        .Turn("ArmR", -56, -20, 5).Turn("Mallet", -86, 0, -12).Turn("ArmL", 4, 0, -12);

    // With the mallet shrunk away, it grows back into the hoof when the cart is let go.
    private static readonly Pose Gripping =
        Pose.Rest.Turn("Body", 10).Turn("Head", -8).TurnBoth("Arm", -70, 2, 0).Scale("Mallet", 0.01f, 0.01f, 0.01f);

    /// <summary>
    /// Shares no part with Shouldered or Gripping, so adding it to either leaves the arms and
    /// mallet as they were.
    /// </summary>
    private static readonly Pose Windswept = Pose.Rest.Turn("Scarf", 62).Turn("ScarfTip", 22).TurnBoth("Ear", 0, 28, 8);

    /// <summary>
    /// Looks to one side, then the other, and is still again by 4.8 s. The ear flicks from 1.1 to
    /// 1.55 s, before the first look, and the tail from 5.1 to 5.55 s, after the last. Three
    /// breaths in 6 s match the pace of HoldCart.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop("Idle", 6)
        .Key(0, Shouldered).Key(1.6f, Shouldered)
        .Key(1.95f, Shouldered.Turn("Head", -4, -34, 5).Turn("Body", 0, -8), Ease.Overshoot)
        .Key(2.9f, Shouldered.Turn("Head", -7, -30, 9).Turn("Body", 0, -8))
        .Key(3.35f, Shouldered.Turn("Head", -2, 22, -6).Turn("Body", 0, 5), Ease.Overshoot)
        .Key(4.3f, Shouldered.Turn("Head", 0, 20, -3).Turn("Body", 0, 5))
        .Key(4.8f, Shouldered)
        .Breathing(cycles: 3)
        .Add(Pose.Rest.Turn("EarL", 0, 0, -24), time => Flurry(time, 1.1f)).Add(Pose.Rest.Turn("Tail", 0, 35), time => Flurry(time, 5.1f));

    /// <summary>
    /// Only the left arm swings, in step with the right leg, since the right one holds the mallet.
    /// The mallet bobs once per step, 0.3 of a hop late.
    /// </summary>
    public static readonly AnimationClip Run = Clip.Loop("Run", Stride)
        .Key(0, (Shouldered + Windswept).Turn("Body", 13).Turn("Head", -9).Turn("ArmL", -8, 0, -24))
        .Trotting(swing: 52, hop: 0.1f)
        .Wave(Pose.Rest.Turn("ArmL", -55).Turn("Body", 0, 9, 3).Turn("Head", 0, -8, -3))
        .Bounce(Pose.Rest.Turn("Mallet", 12), hops: 2, phase: -0.3f);

    public static readonly AnimationClip HoldCart = Clip.Loop("HoldCart", 2).Key(0, Gripping).Breathing(cycles: 1);

    // The arms undo what the body does, so that the hooves stay on the handles.
    public static readonly AnimationClip PushCart = Clip.Loop("PushCart", Stride)
        .Key(0, (Gripping + Windswept).Move("Hips", 0, -0.025f, -0.1f).Turn("Body", 27).Turn("Head", -22).TurnBoth("Arm", -100, 2, 0)
            .TurnBoth("Leg", 12))
        .Trotting(swing: 46, hop: 0.045f)
        .Bounce(Pose.Rest.TurnBoth("Arm", 9), hops: 2)
        .Wave(Pose.Rest.Turn("Head", 0, 0, 5).Turn("Body", 0, 0, -2));

    private static readonly Pose Rising =
        Shouldered.Squash("Hips", 1.16f).Turn("Head", -14).Turn("ArmL", 20, 0, -50).TurnBoth("Leg", 14).TurnBoth("Ear", 0, 0, -34);

    /// <summary>
    /// Jump ends in this pose and Fall starts from a variant of it, so a change here affects both.
    /// </summary>
    private static readonly Pose Aloft = Shouldered.Turn("Body", 8).Turn("Head", 8).Turn("ArmL", 0, 0, -105)
        .Turn("LegR", -55).Turn("FootR", 60).Turn("LegL", 10).Turn("FootL", 55).TurnBoth("Ear", 0, 0, 40).Turn("Scarf", 70)
        .Turn("ScarfTip", 40);

    /// <summary>
    /// Begins already squashed, with no time spent on crouching. As a clip that plays once, it
    /// holds Aloft if the lamb is still rising after 0.42 s.
    /// </summary>
    public static readonly AnimationClip Jump = Clip.Once("Jump", 0.42f)
        .Key(0, Shouldered.Squash("Hips", 0.85f)).Key(0.1f, Rising, Ease.Out).Key(0.42f, Aloft);

    /// <summary>
    /// The legs paddle against each other about a fixed stance, while ears and scarf flap twice as
    /// fast, once every 0.18 s.
    /// </summary>
    public static readonly AnimationClip Fall = Clip.Loop("Fall", 0.36f)
        .Key(0, Aloft.Turn("LegR", -25).Turn("FootR", 35).Turn("LegL", -10).Turn("FootL", 35).TurnBoth("Ear", 0, 0, 55).Turn("Scarf", 110))
        .Wave(Pose.Rest.Turn("LegR", 22).Turn("LegL", -22).Turn("ArmL", 0, 0, 16))
        .Wave(Pose.Rest.TurnBoth("Ear", 0, 0, 10).Turn("ScarfTip", 25), cycles: 2);

    /// <summary>
    /// Both ears run 0.04 s late, so at the end they still show the pose of 0.26 s.
    /// </summary>
    public static readonly AnimationClip Land = Clip.Once("Land", 0.3f)
        .Key(0, Shouldered)
        .Key(0.07f, Shouldered.Squash("Lamb", 0.8f).Turn("Body", 12).Turn("Head", 10).Turn("ArmL", 0, 0, -45).TurnBoth("Ear", 0, 0, -35),
            Ease.Out)
        .Key(0.3f, Shouldered, Ease.Overshoot).Lag("EarL", 0.04f).Lag("EarR", 0.04f);

    private static readonly Pose Crouched =
        Pose.Rest.Squash("Lamb", 0.84f).Turn("Body", 8).TurnBoth("Arm", -20, 0, 70).Turn("Mallet", 60).TurnBoth("Ear", 0, 0, -30);

    private static readonly Pose Elated = Pose.Rest.Move("Hips", 0, 0.42f, 0).Squash("Hips", 1.08f).Turn("Head", -14, 0, 6)
        .TurnBoth("Arm", -15, 0, 140).Turn("Mallet", 70)
        .TurnBoth("Leg", 10, 0, 18).TurnBoth("Foot", 60).TurnBoth("Ear", 0, 0, 40).Turn("Scarf", 60).Turn("ScarfTip", 35);

    /// <summary>
    /// Squash overwrites the crouch's 0.84, so the lamb comes down stretched to 1.05 at 0.68 s and
    /// sinks into the crouch by 0.8 s, where baking adds the first key again. Late ears wrap round
    /// the loop: at 0 they show the pose of 0.74 s.
    /// </summary>
    public static readonly AnimationClip Cheer = Clip.Loop("Cheer", 0.8f)
        .Key(0, Crouched).Key(0.36f, Elated, Ease.Out).Key(0.68f, Crouched.Squash("Lamb", 1.05f), Ease.In).Lag("EarL", 0.06f)
        .Lag("EarR", 0.06f);

    /// <summary>
    /// Before its first key a clip shows that key's pose, so the eyes stay open until 3.1 s. They
    /// are shut at 3.17 s and open again at 3.3. Eyes is the only part named, so the clip has no
    /// track for anything else.
    /// </summary>
    public static readonly AnimationClip Blink = Clip.Loop("Blink", 3.3f)
        .Key(3.1f, Pose.Rest).Key(3.17f, Pose.Rest.Scale("Eyes", 1, 0.08f, 1)).Key(3.3f, Pose.Rest);

    /// <summary>A few quick shakes that start at a moment and die away.</summary>
    private static float Flurry(float time, float start) =>
        MathF.Sin((time - start) * 40) * MathF.Sin(MathF.PI * Maths.InverseLerp(start, start + 0.45f, time));

    /// <summary>
    /// Cycles must be a whole number, or the loop would jump at its seam. Head, ears and scarf
    /// follow the chest by a fifth of a breath.
    /// </summary>
    private static Clip Breathing(this Clip clip, float cycles) => clip
        .Wave(Pose.Rest.Squash("Body", 1.018f), cycles)
        .Wave(Pose.Rest.Turn("Head", 1.5f).TurnBoth("Ear", 0, 0, 4).Turn("ScarfTip", 6, 0, 5), cycles, phase: -0.2f);

    /// <summary>Legs, and all that flops at each step. A knee folds while its leg comes forward.</summary>
    private static Clip Trotting(this Clip clip, float swing, float hop) => clip
        .Wave(Pose.Rest.Turn("LegR", -swing).Turn("LegL", swing).Turn("Hips", 0, -5).Turn("Tail", 0, 28))
        .Add(Pose.Rest.Turn("FootR", 80), time => MathF.Max(0, MathF.Cos(MathF.Tau * (time / Stride + 0.1f))))
        .Add(Pose.Rest.Turn("FootL", 80), time => MathF.Max(0, -MathF.Cos(MathF.Tau * (time / Stride + 0.1f))))
        .Bounce(Pose.Rest.Move("Hips", 0, hop, 0), hops: 2)
        .Wave(Pose.Rest.Squash("Body", 1 + hop * 0.45f), cycles: 2, phase: -0.2f)
        .Wave(Pose.Rest.TurnBoth("Ear", 0, 0, 24).Turn("Scarf", 14).Turn("Head", 3), cycles: 2, phase: 0.45f)
        .Wave(Pose.Rest.Turn("ScarfTip", 28, 0, 10), cycles: 2, phase: 0.2f);
}
