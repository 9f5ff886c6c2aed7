namespace Nightfold.Content;

/// <summary>The wolf's state machines: what its whole body does, over that the strike of its claws, and over both its jaw as it talks.</summary>
public static class WolfRig
{
    private const float Standing = 0.1f;

    /// <summary>The layer whose "talk" state says that the wolf is speaking.</summary>
    public const int VoiceLayer = 2;

    public static readonly Rig Rig = new(WolfModel.Wolf, new AnimatorGraph(Body(), Claws(), Voice()));

    public static readonly Rig Howling = new(WolfModel.Wolf, new(new AnimatorLayer([new(WolfMoves.Howl)])));

    /// <summary>The places of the wolf's root that the climbing clip was made for.</summary>
    public static WindowClimbPose[] ClimbPoses => [.. WolfClimb.Steps.Select(step => step.Pose)];

    private static AnimatorLayer Body() => new(
        [
            new(WolfMoves.Idle), new(WolfMoves.Run) { Speed = wolf => MathF.Max(0.5f, wolf.GetFloat("RunAnimSpeed")) },
            new(WolfMoves.Blow), new(WolfMoves.RoofAttack),
            new(WolfClimb.Climb), new(WolfClimb.Knockback), new(WolfClimb.Stunned), new(WolfClimb.GettingUp), new(WolfSpeech.Acting),
        ],
        new("WindowKnockback") { Trigger = "WindowKnockback", Fade = 0.03f },
        new("WindowClimb") { Trigger = "WindowClimb" },
        new("GettingUp") { Trigger = "GettingUp", Fade = 0.2f },
        new("Blow") { Trigger = "Blow" },
        new("RoofAttack") { Trigger = "RoofAttack", Fade = 0.05f },
        new("Stunned") { When = wolf => wolf.GetBool("Stunned"), Fade = 0.2f },
        new("Idle") { From = ["Stunned"], When = wolf => !wolf.GetBool("Stunned"), Fade = 0.3f },
        new("Idle") { From = ["Blow", "RoofAttack", "WindowClimb", "WindowKnockback", "GettingUp"], AtEnd = true, Fade = 0.15f },
        new("Run") { From = ["Idle", "Speech"], When = wolf => wolf.GetFloat("Speed") > Standing },
        new("Idle") { From = ["Run"], When = wolf => wolf.GetFloat("Speed") <= Standing, Fade = 0.2f },
        new("Speech") { From = ["Idle"], When = IsTalking, Fade = 0.35f },
        new("Idle") { From = ["Speech"], When = wolf => !IsTalking(wolf), Fade = 0.4f });

    private static AnimatorLayer Claws() => new(
        [new("Sheathed", null), new(WolfMoves.Attack)],
        new("Attack") { Trigger = "Attack", Fade = 0.03f },
        new("Sheathed") { From = ["Attack"], AtEnd = true });

    /// <summary>Silent until a line is spoken: whoever speaks it cross-fades to "talk", and back to "idle" when it is over.</summary>
    private static AnimatorLayer Voice() => new([new(subTrigger.IdleState, null), new(WolfSpeech.Mouthing)]);

    private static bool IsTalking(Animator wolf) => wolf.StateName(VoiceLayer) == subTrigger.TalkState;
}
