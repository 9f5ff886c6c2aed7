/*
 * Builds the lamb's two rigs out of layered state machines, one for play and one that only cheers
 * and blinks. Transitions read animator parameters that other code has to set: speed, jump and
 * cart drive the gait, while the last layer rests in Free until a blow, dizziness, ForestLord or
 * death takes over. Clips report back through named events, such as the one that shuts the hit
 * box.
 */
namespace Nightfold.Content;

/// <summary>The lamb's state machines: its gait, its blinking, and over both whatever it is doing.</summary>
public static class LambRig
{
    /// <summary>The state in which the lamb is doing nothing but get about.</summary>
    private const string Free = "Free";
    /// <summary>
    /// A Speed of 5.335 plays the run at its own pace, and a Speed of exactly 0.3 still counts as
    /// standing.
    /// </summary>
    private const float RunSpeed = 5.335f, Standing = 0.3f;

    /// <summary>In the order of "AttackIndex", which counts from 1.</summary>
    private static readonly AnimationClip[] Swings = [LambSwings.Chop, LambSwings.Whirl, LambSwings.Uppercut, LambSwings.Smash];

    private static readonly Pose Fallen =
        Pose.Rest.Move("Hips", 0, -0.15f, -0.3f).Turn("Hips", -88).Turn("Body", 0).Turn("Head", 4, 24).Scale("Eyes", 1, 0.08f, 1)
        .TurnBoth("Arm", 15, 0, 75).Turn("Mallet", 75).Turn("LegR", -20, 0, 18).Turn("LegL", -8, 0, -18).TurnBoth("Foot", 25)
        .TurnBoth("Ear", 0, 35).Turn("Scarf", -30);

    /// <summary>
    /// The body lands at 0.75 s, bounces as the hips rise from -0.15 to -0.06 at 0.92 s, and is
    /// down again by 1.1 s. Death can cut into a swing, so its first event shuts the hit box.
    /// </summary>
    private static readonly AnimationClip Death = Clip.Once("Death", 1.4f)
        .Key(0, LambGait.Shouldered)
        .Key(0.15f, Pose.Rest.Squash("Lamb", 1.15f).Scale("Eyes", 1.15f, 1.3f, 1).TurnBoth("Arm", -20, 0, 100).Turn("Mallet", 70)
            .TurnBoth("Ear", 0, 0, 60), Ease.Out)
        .Key(0.45f, Pose.Rest.Turn("Hips", -12).Turn("Head", -15, 0, 14).TurnBoth("Arm", -40, 0, 60).Turn("Mallet", 80).Turn("LegR", -35))
        .Key(0.75f, Fallen.TurnBoth("Leg", -75, 0, 12).Squash("Lamb", 0.85f), Ease.In)
        .Key(0.92f, Fallen.Move("Hips", 0, -0.06f, -0.33f).TurnBoth("Leg", -55, 0, 15), Ease.Out)
        .Key(1.1f, Fallen.TurnBoth("Leg", -40, 0, 15), Ease.In)
        .Key(1.4f, Fallen).Event(0, "EndAttackHitbox");

    // From the neck up only, so that the hooves keep hold of whatever they have.
    private static readonly AnimationClip Dizzy = Clip.Loop("Dizzy", 0.75f)
        .Key(0, Pose.Rest.Scale("Eyes", 1, 0.45f, 1).TurnBoth("Ear", 0, 0, -38))
        .Wave(Pose.Rest.Turn("Head", 16).Turn("Lamb", 4))
        .Wave(Pose.Rest.Turn("Head", 0, 0, 20).Turn("Lamb", 0, 0, 6).Turn("EarR", 0, 0, 25).Turn("EarL", 0, 0, 25), phase: 0.25f);

    /// <summary>
    /// Static fields are filled from top to bottom and Doings() reads Swings, Death and Dizzy, so
    /// this must stay below them.
    /// </summary>
    public static readonly Rig Rig = new(LambModel.Lamb, new AnimatorGraph(Gait(), new AnimatorLayer([new(LambGait.Blink)]), Doings()));

    public static readonly Rig Victor =
        new(LambModel.Lamb, new AnimatorGraph(new AnimatorLayer([new(LambGait.Cheer)]), new AnimatorLayer([new(LambGait.Blink)])));

    private static AnimatorLayer Gait()
    {
        static bool Moves(Animator lamb) => lamb.GetFloat(HeroParameters.Speed) > Standing;
        static bool HasCart(Animator lamb) => lamb.GetBool(HeroParameters.CartInHands);
        static bool IsDown(Animator lamb) => !lamb.GetBool(HeroParameters.Jump) && !lamb.GetBool(HeroParameters.FreeFall);

        // The run never plays slower than 0.6: at Speed 2 the quotient is only 0.37, so 0.6 is
        // used. A lamb that touches down standing goes through Land, but a moving one goes
        // straight to Run. Fall is reached from a jump that has played out, or from the ground
        // once FreeFall is set.
        return new(
            [
                new(LambGait.Idle), new(LambGait.Run) { Speed = lamb => MathF.Max(0.6f, lamb.GetFloat(HeroParameters.Speed) / RunSpeed) },
                new(LambGait.Jump), new(LambGait.Fall), new(LambGait.Land), new(LambGait.HoldCart), new(LambGait.PushCart),
            ],
            new("PushCart") { When = lamb => HasCart(lamb) && Moves(lamb) },
            new("HoldCart") { When = lamb => HasCart(lamb) && !Moves(lamb), Fade = 0.15f },
            new("Jump") { From = ["Idle", "Run", "Land"], When = lamb => lamb.GetBool(HeroParameters.Jump), Fade = 0.04f },
            new("Fall") { From = ["Jump"], AtEnd = true, Fade = 0.2f },
            new("Fall") { From = ["Idle", "Run"], When = lamb => lamb.GetBool(HeroParameters.FreeFall), Fade = 0.2f },
            new("Land") { From = ["Jump", "Fall"], When = lamb => IsDown(lamb) && !Moves(lamb), Fade = 0.04f },
            new("Run") { When = lamb => IsDown(lamb) && !HasCart(lamb) && Moves(lamb) },
            new("Idle") { From = ["Land"], AtEnd = true },
            new("Idle") { From = ["Run", "HoldCart", "PushCart"], When = lamb => !HasCart(lamb) && !Moves(lamb), Fade = 0.18f });
    }

    /// <summary>
    /// AttackIndex 1 starts Chop and 4 starts Smash, while 0 or 5 starts nothing. The copies made
    /// using "with" keep that condition but wait for the current blow to end, which lets blows
    /// chain. Clearing IsAttacking needs no such wait and breaks a swing off midway.
    /// </summary>
    private static AnimatorLayer Doings()
    {
        string[] swinging = [.. Swings.Select(swing => swing.Name)];
        var starts = Swings.Select((swing, i) => new AnimatorTransition(swing.Name)
        {
            From = [Free],
            When = lamb => lamb.GetBool(HeroParameters.IsAttacking) && lamb.GetInt(HeroParameters.AttackIndex) == i + 1,
            Fade = 0.06f,
        }).ToArray();

        // A swing that is broken off must not leave the hit box open.
        var free = new AnimatorState(Clip.Once(Free, 0).Event(0, "EndAttackHitbox"));
        return new([free, .. Swings.Select(swing => new AnimatorState(swing)), new(LambSwings.ForestLord), new(Death), new(Dizzy)],
        [
            new("Death") { Trigger = HeroParameters.Death },
            new("ForestLord") { Trigger = "ForestLord" },
            new("Dizzy") { From = [Free], When = lamb => lamb.GetBool(HeroParameters.Dizzy) },
            new(Free) { From = ["Dizzy"], When = lamb => !lamb.GetBool(HeroParameters.Dizzy) },
            .. starts,
            .. starts.Select(start => start with { From = swinging, AtEnd = true }),
            new(Free) { From = swinging, When = lamb => !lamb.GetBool(HeroParameters.IsAttacking) },
            new(Free) { From = ["ForestLord"], AtEnd = true },
        ]);
    }
}
