/*
 * Defines the lamb's mallet attacks as keyed clips built from a few shared poses. Each starts and
 * ends in Shouldered, so that one can follow another without a jump. The four ordinary blows pass
 * through Striking, which opens the hit box just before the mallet comes round, shuts it in the
 * follow-through and reports the end of the attack. ForestLord opens no hit box: it shuts any left
 * open, then signals its impact and its end through events of its own.
 */
using static Nightfold.Content.LambGait;

namespace Nightfold.Content;

/// <summary>The four blows. They leave the legs alone, so the lamb can run as it swings.</summary>
internal static class LambSwings
{
    /// <summary>
    /// The wind-up of Chop and Whirl. The body winds round by 62 degrees while the head turns back
    /// by 48, which keeps the face towards the target.
    /// </summary>
    private static readonly Pose DrawnBack = Pose.Rest.Squash("Lamb", 0.92f).Turn("Body", -4, 62, 8).Turn("Head", 0, -48)
        .Turn("ArmR", 0, 25, 88).Turn("Mallet", 118).Turn("ArmL", -65, 20, -10);

    /// <summary>
    /// The moment of contact in Chop, reached at 0.29 s, just after the hit box opens at 0.26 s.
    /// Whirl and Uppercut build on it too, so a change here alters three blows.
    /// </summary>
    private static readonly Pose Across = Pose.Rest.Move("Lamb", 0, 0.03f, 0.16f).Turn("Body", 8, -25, -6).Turn("Head", -6, 22)
        .Turn("ArmR", 0, -68, 84).Turn("Mallet", 88).Turn("ArmL", 30, 0, -55).Turn("Scarf", 60, 30).TurnBoth("Ear", 0, 0, 30);

    /// <summary>
    /// The top of Smash's wind-up, and the base for the height of Uppercut and for ForestLord's
    /// leap.
    /// </summary>
    private static readonly Pose Raised = Pose.Rest.Squash("Lamb", 1.1f).Turn("Body", -20, 22, 6).Turn("Head", 4, -18)
        .Turn("ArmR", -168, 0, 26).Turn("Mallet", 5).Turn("ArmL", -60, 0, -40).TurnBoth("Ear", 0, 0, -15);

    /// <summary>
    /// Smash gets here from Raised in 0.11 s, the right arm coming down from -168 to -88 degrees as
    /// the body squashes. Slammed is derived from it as well.
    /// </summary>
    private static readonly Pose Struck = Pose.Rest.Squash("Lamb", 0.86f).Move("Lamb", 0, 0, 0.14f).Turn("Body", 28, -16).Turn("Head", -16, 12)
        .Turn("ArmR", -88, -6, 0).Turn("Mallet", 76).Turn("ArmL", 55, 0, -45).Turn("Scarf", 100).TurnBoth("Ear", 0, 0, 45);

    /// <summary>A woodcutter's stroke from the right.</summary>
    public static readonly AnimationClip Chop = Clip.Once("Chop", 0.62f)
        .Key(0, Shouldered).Key(0.19f, DrawnBack, Ease.Out).Key(0.29f, Across, Ease.In)
        .Key(0.41f, Across.Turn("Body", 12, -66, -10).Turn("Head", -4, 44).Turn("ArmR", 0, -92, 78).Turn("Mallet", 58), Ease.Out)
        .Key(0.62f, Shouldered).Striking(0.26f, 0.42f);

    /// <summary>Once all the way round, dragged by the mallet.</summary>
    public static readonly AnimationClip Whirl = Clip.Once("Whirl", 0.78f)
        .Key(0, Shouldered).Key(0.17f, DrawnBack.Squash("Lamb", 0.86f), Ease.Out)
        .Key(0.29f, Whirling(-70), Ease.In).Key(0.5f, Whirling(-320), Ease.Linear)
        .Key(0.6f, Across.Turn("Lamb", 0, -375).Squash("Lamb", 0.88f), Ease.Out)
        .Key(0.78f, Shouldered.Turn("Lamb", 0, -360)).Striking(0.26f, 0.58f);

    /// <summary>From the ground up, so hard that it lifts the lamb off its feet.</summary>
    public static readonly AnimationClip Uppercut = Clip.Once("Uppercut", 0.72f)
        .Key(0, Shouldered)
        .Key(0.22f, Pose.Rest.Squash("Lamb", 0.85f).Turn("Body", 22, 42).Turn("Head", -20, -36).Turn("ArmR", 48, 0, 35).Turn("Mallet", 112)
            .Turn("ArmL", -60), Ease.Out)
        .Key(0.32f, Across.Turn("ArmR", -55, -25, 48).Turn("Mallet", 80), Ease.In)
        .Key(0.47f, Raised.Move("Lamb", 0, 0.3f, 0.12f).Turn("Body", -18, -32).Turn("Head", -14, 20).Turn("ArmR", -150, 10, 25)
            .Turn("Mallet", 45).Turn("ArmL", 35, 0, -60), Ease.Out)
        .Key(0.62f, Shouldered.Squash("Lamb", 0.9f), Ease.In).Key(0.72f, Shouldered).Striking(0.29f, 0.46f);

    /// <summary>Straight down from over the head, with a bounce.</summary>
    public static readonly AnimationClip Smash = Clip.Once("Smash", 0.66f)
        .Key(0, Shouldered).Key(0.21f, Raised.Move("Lamb", 0, 0.12f, -0.04f), Ease.Out).Key(0.32f, Struck, Ease.In)
        .Key(0.43f, Struck.Squash("Lamb", 1.02f).Turn("Body", 20, -12).Turn("Mallet", 60), Ease.Out)
        .Key(0.66f, Shouldered).Striking(0.28f, 0.44f);

    /// <summary>Gathers itself, leaps with the mallet held to the sky, turns over and brings it down on the whole forest.</summary>
    public static readonly AnimationClip ForestLord = Clip.Once("ForestLord", 3.3f)
        .Key(0, Shouldered)
        .Key(0.25f, Shouldered.Squash("Lamb", 0.85f).Turn("Body", 18).Turn("Head", 18).Scale("Eyes", 1, 0.1f, 1))
        .Key(0.5f, Summoning(1.15f), Ease.Overshoot).Key(1.1f, Summoning(1.6f).Move("Lamb", 0, 0.12f, 0))
        .Key(1.25f, Summoning(1.6f).Squash("Lamb", 0.74f).Turn("Body", 14))
        .Key(1.58f, Raised.Move("Lamb", 0, 2, 0).Turn("Hips", -25).Scale("Mallet", 1.8f, 1.8f, 1.5f).TurnBoth("Leg", 35)
            .TurnBoth("Foot", 70), Ease.Out)
        .Key(1.8f, Slammed, Ease.In).Key(1.98f, Slammed.Squash("Lamb", 0.95f), Ease.Out)
        .Key(2.8f, Slammed.Squash("Lamb", 0.92f).Turn("Head", -30).TurnBoth("Ear", 0))
        .Key(3.3f, Shouldered.Turn("Hips", 360))
        .Add(Pose.Rest.Turn("Mallet", 2.5f, 0, 2.5f).TurnBoth("Ear", 0, 0, 12).Turn("ScarfTip", 30),
            time => time is > 0.5f and < 1.25f ? MathF.Sin(time * 70) : 0)
        .Event(0, "EndAttackHitbox").Event(0.3f, "ForestLordChargeSound").Event(1.25f, "ForestLordCameraPullBack")
        .Event(1.8f, "ForestLordImpact")
        .Event(3.3f, "EndForestLord");

    /// <summary>
    /// The hips stand at 360 degrees, not 0, because the leap leaves them at -25 and they must go
    /// forward through a whole somersault. The last key of ForestLord holds 360 too; with 0 there
    /// the lamb would spin back as it recovers.
    /// </summary>
    private static Pose Slammed => Struck.Squash("Lamb", 0.76f).Turn("Hips", 360).Turn("Mallet", 64).Scale("Mallet", 1.8f, 1.8f, 1.5f)
        .Turn("LegR", -30).Turn("LegL", 30);

    /// <summary>
    /// The mallet grows less in depth than in width and height: at a size of 1.6 its depth is (1 +
    /// 1.6) / 2 = 1.3. ForestLord calls this with 1.15 and then 1.6, on the way to 1.8 in the leap.
    /// </summary>
    private static Pose Summoning(float malletSize) => Pose.Rest.Squash("Lamb", 1.06f).Turn("Body", -8, 0, 10).Turn("Head", -18, 16, 4)
        .Turn("ArmR", -165, 0, 34).Turn("Mallet", 72).Scale("Mallet", malletSize, malletSize, (1 + malletSize) / 2).Turn("ArmL", 0, 0, -55)
        .TurnBoth("Leg", 0, 0, 14).TurnBoth("Ear", 0, 0, 42).Turn("Scarf", 95);

    /// <summary>
    /// The yaw counts on past a half turn so that the spin keeps one direction: -70, -320, then
    /// -375 in Whirl's own key. Whirl ends at -360, which looks the same as 0 but needs no
    /// unwinding.
    /// </summary>
    private static Pose Whirling(float yaw) => Across.Turn("Lamb", 0, yaw).Move("Lamb", 0, 0.16f, 0.1f).Turn("Body", 0, 0, 12).Turn("Head", 0)
        .Turn("ArmR", 0, -10, 74).Turn("ArmL", 0, 0, -85);

    /// <summary>The events of a blow that can hit between two moments.</summary>
    private static Clip Striking(this Clip clip, float from, float to) => clip
        .Lag("EarL", 0.05f).Lag("EarR", 0.05f).Lag("Scarf", 0.06f)
        .Event(from, "BeginAttackHitbox").Event(to, "EndAttackHitbox").Event(float.MaxValue, "EndAttack");
}
