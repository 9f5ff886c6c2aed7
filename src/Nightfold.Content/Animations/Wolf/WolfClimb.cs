/*
 * Animates the wolf's climb through a window, and the blow that throws it back out. The climb's
 * clip poses the joints, while events named after the entries of Steps tell other code when to
 * move the root, so the two must be retimed together. The other clips form a chain through Dazed:
 * Knockback ends in it, Stunned loops around it and GettingUp starts from it, ending in Prowling.
 */
using static Nightfold.Content.WolfPoses;

namespace Nightfold.Content;

/// <summary>The wolf at a window: in through it, or knocked back out of it.</summary>
internal static class WolfClimb
{
    /// <summary>Heights above the ground outside, where the window's marker stands, 1.25 m from the wall.</summary>
    private const float Floor = HouseSizes.FloorThickness, Sill = Floor + HouseSizes.WindowSill;

    /// <summary>When the root sets off for each of its places, and how long it takes to get there.</summary>
    public static readonly (float Time, WindowClimbPose Pose)[] Steps =
    [
        (0, new(new(0, 0, 0.05f), blendDuration: 0.3f)),
        (0.8f, new(new(0, 0, 0.65f), blendDuration: 0.5f)),
        (2.1f, new(new(0, 0.1f, 0.75f), blendDuration: 0.3f)),
        (3.1f, new(new(0, 0.45f, 0.7f), blendDuration: 0.6f)),
        (4.3f, new(new(0, Sill, 0.9f), blendDuration: 0.6f)),
        (5.3f, new(new(0, Sill, 1.3f), blendDuration: 0.4f)),
        (5.85f, new(new(0, Floor, 2.45f), blendDuration: 0.4f)),
    ];

    private static readonly Pose Peering = Pose.Rest.Crouch(0.35f).Lean(4).Look(10).Snarl(0.15f).ReachBoth(40, 4, 52, -55);
    /// <summary>
    /// The base for the whole search through the window from 1.3 to 2.95 s, and for the first key
    /// of Knockback, so that the blow seems to catch the wolf in this stance.
    /// </summary>
    private static readonly Pose HeadIn = Pose.Rest.Lean(22).Look(6).Snarl(0.3f).ReachBoth(42, 12, 45, -45);
    private static readonly Pose Heaving = Pose.Rest.Crouch(0.6f).Lean(52).Snarl(0.6f).ReachBoth(75, 6, 30, 10).TurnBoth("Thigh", 25).Turn("Tail", 50);
    /// <summary>
    /// A crouch of 1.7 lowers the hips by 0.28 * 1.7 = 0.476 m. It is held on the sill, while the
    /// root passes the wall at 1.25 m.
    /// </summary>
    private static readonly Pose Perched = Pose.Rest.Crouch(1.7f).Lean(56).Snarl(0.4f).ReachBoth(25, 8, 25, 15).Turn("Tail", 55);

    /// <summary>
    /// Each step adds an event at its own time, WindowPose0 to WindowPose6, so a step inserted into
    /// the table renumbers those after it. Steps must be declared above this field, which reads it
    /// during initialisation. The last step sets off at 5.85 s and takes 0.4 s, so the root is down
    /// by 6.25 s, just before the landing pose at 6.3 s.
    /// </summary>
    public static readonly AnimationClip Climb = Steps.Index()
        .Aggregate(Clip.Once("WindowClimb", 6.5f), (clip, step) => clip.Event(step.Item.Time, $"WindowPose{step.Index}"))
        .Key(0, Prowling).Key(0.3f, Pose.Rest.Crouch(0.4f).ReachBoth(75, 8, 70, 10)).Key(0.5f, Peering, Ease.In)
        .Key(0.8f, Peering.Look(0, 0, 14))
        .Key(1.3f, HeadIn.Look(0, -34, 12)).Key(1.7f, HeadIn.Look(0, 30, -14)).Key(2, HeadIn.Look(4, 0, -20).Snarl(0.2f))
        .Key(2.3f, HeadIn.Snarl(0.7f).Reach("R", 55, 5, -15, 70), Ease.Out)
        .Key(2.5f, HeadIn.Lean(8).Snarl(0.7f).Reach("R", 35, -35, -55, 40), Ease.In)
        .Key(2.75f, HeadIn.Snarl(0.5f).Reach("L", 55, 5, -15, 70)).Key(2.95f, HeadIn.Lean(8).Snarl(0.7f).Reach("L", 35, -35, -55, 40), Ease.In)
        .Key(3.7f, Heaving).Key(4.3f, Heaving.Snarl(0.4f).Look(0, 0, 14)).Key(4.9f, Perched)
        .Key(5.3f, Perched.Snarl(0.6f).ReachBoth(25, 22, 20)).Key(5.8f, Perched.Crouch(0.2f).ReachBoth(-35))
        .Key(6.05f, Pose.Rest.Crouch(0.9f).Lean(48).Snarl(1).ReachBoth(85, 25, 10, 20).Turn("Tail", 90), Ease.Out)
        .Key(6.3f, Pouncing.Turn("Tail", 80)).Key(6.5f, Prowling.Crouch(0.3f).Lean(20).Turn("Tail", 80))
        .Shake(Pose.Rest.Turn("ThighR", 24).Turn("ThighL", -24).Turn("Chest", 0, 0, 4).Turn("Tail", 0, 25), 3.2f, 4.5f, perSecond: 3)
        .Shake(Pose.Rest.Turn("Jaw", 16), 3.6f, 4.3f, perSecond: 4.3f).Shake(Pose.Rest.Look(0, 4, 4), 5, 5.6f).Trailing()
        .Event(2.3f, "Snarl").Event(2.8f, "Snarl").Event(3.3f, "Scrabble").Event(5.8f, "Snarl")
        // The mallet reaches him until he drops in off the sill: a lamb who comes round from another wall has the climb's length.
        .Event(0, "WindowHammerOn").Event(5.8f, "WindowHammerOff").Event(6.5f, "WindowFinished");

    /// <summary>Sat down hard, a little way back from the window, seeing stars.</summary>
    private static readonly Pose Dazed = Pose.Rest
        .Move("Wolf", 0, 0, -0.25f).Move("Hips", 0, -0.8f, 0).Turn("Hips", -14).Lean(18).Look(16).Turn("Jaw", 22)
        .TurnBoth("Thigh", -52, 18).TurnBoth("Shin", -50).TurnBoth("Foot", 45).ReachBoth(5, 36, 38, 25)
        .TurnBoth("Ear", 10, 0, -62).Turn("Tail", 45).Turn("TailTip", 8).Scale(WolfModel.Eyes, 1, 0.3f, 1)
        .Move("Stars", 0, 0.42f, 0.1f).Scale("Stars", WolfHead.StarsShrunk, WolfHead.StarsShrunk, WolfHead.StarsShrunk);

    private static readonly Pose Struck =
        Pose.Rest.Lean(-18).Look(-45, 0, 18).Snarl(0.9f).ReachBoth(80, 6, 10).Scale(WolfModel.Eyes, 1, 0.2f, 1);

    /// <summary>
    /// The "Wolf" part carries the body here: from 0.7 towards the wall, close to the third place
    /// in Steps, up and back to 0.05, then down to -0.3. It settles at the -0.25 of Dazed.
    /// </summary>
    public static readonly AnimationClip Knockback = Clip.Once("WindowKnockback", 0.8f)
        .Key(0, HeadIn.ReachBoth(0, -8).Move("Wolf", 0, 0.1f, 0.7f).Scale("Head", 1.25f, 0.7f, 0.85f))
        .Key(0.22f, Struck.Move("Wolf", 0, 0.35f, 0.05f).Turn("Hips", -28).Turn("Tail", 60), Ease.Out)
        .Key(0.48f, Struck.Move("Wolf", 0, 0, -0.3f).Move("Hips", 0, -0.8f, 0).Turn("Hips", -58).TurnBoth("Thigh", -35, 15)
            .TurnBoth("Shin", -30).Turn("Tail", 95), Ease.In)
        .Key(0.8f, Dazed, Ease.Overshoot).Event(0.8f, "WindowKnockFinished");

    /// <summary>
    /// The two waves run a quarter of a cycle apart, so the head circles where it would otherwise
    /// rock along a line. The stars turn by 360 * time / 2.2, which is 180 degrees at 1.1 s and a
    /// full turn at the seam; the divisor must equal the loop's length.
    /// </summary>
    public static readonly AnimationClip Stunned = Clip.Loop("Stunned", 2.2f)
        .Key(0, Dazed)
        .Wave(Pose.Rest.Look(0, 8, 16).Turn("Spine", 0, 0, 6)).Wave(Pose.Rest.Look(9).Turn("Spine", 4).Swell(1.05f), phase: 0.25f)
        .Add(Pose.Rest.Turn("Stars", 0, 360), time => time / 2.2f);

    private static readonly Pose Roaring = Pose.Rest.Crouch(0.45f).Lean(16).Snarl(1).ReachBoth(-5, 52, 55, 20).Turn("Tail", 35);

    /// <summary>
    /// By 0.55 s the stars and the eyes are back at neutral values, which the later poses leave
    /// alone. The head shakes about three times meanwhile, at 5.5 a second for 0.55 s.
    /// </summary>
    public static readonly AnimationClip GettingUp = Clip.Once("GettingUp", 2)
        .Key(0, Dazed).Key(0.55f, Dazed.Lean(8).Look(-10).Scale("Stars", 1, 1, 1).Move("Stars", 0, 0, 0).Scale(WolfModel.Eyes, 1, 1, 1))
        .Key(0.95f, Pouncing.Move("Wolf", 0, 0, 0.05f)).Key(1.3f, Roaring, Ease.Overshoot).Key(1.7f, Roaring).Key(2, Prowling)
        .Shake(Pose.Rest.Look(0, 26, 16).TurnBoth("Ear", 0, 0, 20), 0.1f, 0.65f, perSecond: 5.5f)
        .Shake(Pose.Rest.Look(0, 4, 3), 1.3f, 1.75f).Trailing();
}
