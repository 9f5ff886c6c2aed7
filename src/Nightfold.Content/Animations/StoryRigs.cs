namespace Nightfold.Content;

/// <summary>What moves in the introduction.</summary>
public static class StoryRigs
{
    private const string Opened = Qarn.Door.OpenedParameter;

    private static readonly AnimationClip Bask = Clip.Loop(subTrigger.IdleState, 6)
        .Key(0, Pose.Rest).Key(2, Pose.Rest).Key(2.25f, Pose.Rest.Turn("Head", -8, 32, 6)).Key(3.6f, Pose.Rest.Turn("Head", -8, 32, 6)).Key(3.9f, Pose.Rest)
        .Wave(Pose.Rest.Squash("Body", 1.03f), cycles: 3).Wave(Pose.Rest.Turn("Tail", 0, 10), cycles: 2)
        .Bounce(Pose.Rest.Turn("Jaw", 5, 3), hops: 14);

    private static readonly AnimationClip Talk = Clip.Loop(subTrigger.TalkState, 2.4f)
        .Key(0, Pose.Rest.Turn("Head", -12).Turn("ArmL", -60, -40)).Key(1.2f, Pose.Rest.Turn("Head", -8, 0, 9).Turn("ArmL", -85, -65).Turn("Body", 6))
        .Bounce(Pose.Rest.Turn("Jaw", 24), hops: 11).Wave(Pose.Rest.Turn("Head", 4), cycles: 5).Wave(Pose.Rest.Turn("Tail", 0, 14), cycles: 2);

    private static readonly Pose Unlocked = Pose.Rest.Scale(LockedGate.PadlockPart, 0, 0, 0);
    private static readonly Pose Wide = Unlocked.Turn(LockedGate.LeafPart, 0, 105);

    // The event plays the sound source beside the animator.
    private static readonly AnimationClip Open = Clip.Once("Open", 1.4f).Event(0.01f, nameof(AudioSource.Play))
        .Key(0, Pose.Rest).Key(0.3f, Unlocked.Move(LockedGate.PadlockPart, 0, -0.6f, 0.1f), Ease.In).Key(1.4f, Wide, Ease.Overshoot);

    public static readonly Rig Lizard = new(LizardModel.Lizard, new(new AnimatorLayer([new(Bask), new(Talk)])));

    public static readonly Rig Gate = new(LockedGate.Gate, new(new AnimatorLayer(
        [new("Locked", null), new(Open), new(Clip.Once("Shut", 0.1f).Key(0, Unlocked)), new(Clip.Once("Reopen", 0.1f).Key(0, Wide))],
        new("Open") { From = ["Locked"], When = gate => gate.GetBool(Opened) },
        new("Reopen") { From = ["Shut"], When = gate => gate.GetBool(Opened), Fade = 0.7f },
        new("Shut") { From = ["Open", "Reopen"], When = gate => !gate.GetBool(Opened), Fade = 0.7f })));
}
