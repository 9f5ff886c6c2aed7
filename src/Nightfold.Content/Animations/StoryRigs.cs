/*
 * Builds the rigs of a lizard that basks or talks and of a gate that loses its padlock and swings.
 * The lizard's layer has no transitions, so its state has to be chosen from outside by the names
 * in subTrigger. The gate follows one boolean parameter, and plays its full opening only on the
 * way out of Locked.
 */
namespace Nightfold.Content;

/// <summary>What moves in the introduction.</summary>
public static class StoryRigs
{
    private const string Opened = Qarn.Door.OpenedParameter;

    /// <summary>
    /// Whole numbers of cycles and hops fit the 6 s loop, so breath, tail and jaw meet their own
    /// start without a jerk.
    /// </summary>
    private static readonly AnimationClip Bask = Clip.Loop(subTrigger.IdleState, 6)
        .Key(0, Pose.Rest).Key(2, Pose.Rest).Key(2.25f, Pose.Rest.Turn("Head", -8, 32, 6)).Key(3.6f, Pose.Rest.Turn("Head", -8, 32, 6)).Key(3.9f, Pose.Rest)
        .Wave(Pose.Rest.Squash("Body", 1.03f), cycles: 3).Wave(Pose.Rest.Turn("Tail", 0, 10), cycles: 2)
        .Bounce(Pose.Rest.Turn("Jaw", 5, 3), hops: 14);

    private static readonly Pose Telling = Pose.Rest.Turn("Head", -12).Turn("ArmL", -60, -40);

    // Two points a loop, each jabbed home with the paw: drawn back low, thrust out with a nod, then a settle that overshoots.
    private static readonly AnimationClip Talk = Clip.Loop(subTrigger.TalkState, 2.4f)
        .Key(0, Telling)
        .Key(0.45f, Telling.Turn("Body", -5).Turn("Head", -17, -6).Turn("ArmL", -30, -75))
        .Key(0.6f, Telling.Turn("Body", 9).Turn("Head", -3, 4, 6).Turn("ArmL", -82, -30), Ease.In)
        .Key(0.85f, Telling.Turn("Body", 5).Turn("Head", -8, 2, 4).Turn("ArmL", -70, -36), Ease.Overshoot)
        .Key(1.5f, Telling.Turn("Body", -4).Turn("Head", -16, -14, -5).Turn("ArmL", -36, -85))
        .Key(1.66f, Telling.Turn("Body", 8).Turn("Head", -2, 8, 9).Turn("ArmL", -88, -45), Ease.In)
        .Key(1.9f, Telling.Turn("Body", 4).Turn("Head", -8, 4, 6).Turn("ArmL", -74, -48), Ease.Overshoot)
        .Bounce(Pose.Rest.Turn("Jaw", 24), hops: 11).Wave(Pose.Rest.Turn("Head", 3), cycles: 5)
        .Wave(Pose.Rest.Turn("Tail", 0, 16), cycles: 2).Lag("Head", 0.05f).Lag("Tail", 0.15f);

    /// <summary>
    /// Scaled to nothing, the padlock is hidden. Wide and the Shut state build on this pose, so it
    /// stays gone once the gate has been opened.
    /// </summary>
    private static readonly Pose Unlocked = Pose.Rest.Scale(LockedGate.PadlockPart, 0, 0, 0);
    private static readonly Pose Wide = Unlocked.Turn(LockedGate.LeafPart, 0, 105);

    // The event plays the sound source beside the animator.
    private static readonly AnimationClip Open = Clip.Once("Open", 1.4f).Event(0.01f, nameof(AudioSource.Play))
        .Key(0, Pose.Rest).Key(0.3f, Unlocked.Move(LockedGate.PadlockPart, 0, -0.6f, 0.1f), Ease.In).Key(1.4f, Wide, Ease.Overshoot);

    public static readonly Rig Lizard = new(LizardModel.Lizard, new(new AnimatorLayer([new(Bask), new(Talk)])));

    /// <summary>
    /// Shut and Reopen each hold a single pose, so the 0.7 s fade is what swings the leaf. No
    /// transition leads back to Locked, and so the falling padlock and its sound are not repeated.
    /// </summary>
    public static readonly Rig Gate = new(LockedGate.Gate, new(new AnimatorLayer(
        [new("Locked", null), new(Open), new(Clip.Once("Shut", 0.1f).Key(0, Unlocked)), new(Clip.Once("Reopen", 0.1f).Key(0, Wide))],
        new("Open") { From = ["Locked"], When = gate => gate.GetBool(Opened) },
        new("Reopen") { From = ["Shut"], When = gate => gate.GetBool(Opened), Fade = 0.7f },
        new("Shut") { From = ["Open", "Reopen"], When = gate => !gate.GetBool(Opened), Fade = 0.7f })));
}
