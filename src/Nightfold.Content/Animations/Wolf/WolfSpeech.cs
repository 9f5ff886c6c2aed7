using static Nightfold.Content.WolfPoses;

namespace Nightfold.Content;

/// <summary>The wolf with something to say: a jaw that mouths the words, and the airs that it puts on while it stands to say them.</summary>
internal static class WolfSpeech
{
    /// <summary>About as quick as the syllables of its voice, which come every quarter of a second.</summary>
    private const float SyllablesPerSecond = 3.7f;

    /// <summary>Seconds of a sentence and of the pause after it, so that the jaw rests where the voice does.</summary>
    private const float Sentence = 2.1f, Pause = 0.5f;

    /// <summary>Only the jaw, so that it can talk over whatever the rest of the body is doing.</summary>
    public static readonly AnimationClip Mouthing = Clip.Loop(subTrigger.TalkState, Sentence + Pause)
        .Key(0, Pose.Rest.Turn("Jaw", 5))
        .Add(Pose.Rest.Turn("Jaw", 27).TurnBoth("Ear", -8), Syllable)
        .Add(Pose.Rest.Turn("Jaw", 9), time => Word(time) * Maths.Clamp01(MathF.Sin(MathF.Tau * 1.3f * time)));

    /// <summary>Upright and pleased with itself: chin up, a claw that points, a lean in for the threat.</summary>
    public static readonly AnimationClip Acting = Clip.Loop("Speech", 5.2f)
        .Key(0, Smug).Key(1.1f, Smug.Look(-6, 10, 12).Reach("R", 62, -8, 25, -15), Ease.Out)
        .Key(2.2f, Smug.Look(-2, 6, 8).Reach("R", 70, -12, 15, -25))
        .Key(2.9f, Smug.Lean(16).Look(12, -4, -6).ReachBoth(30, 30, 35, 15), Ease.Out)
        .Key(3.9f, Smug.Lean(12).Look(10, -10, -12).ReachBoth(26, 34, 40, 20))
        .Key(4.6f, Smug.Look(-4, 4, 6))
        .Wave(Pose.Rest.Look(3), cycles: 8).Wave(Pose.Rest.Swell(1.05f).Crouch(-0.04f), cycles: 2)
        .Wave(Pose.Rest.Turn("Tail", 0, 18).Turn("TailTip", 0, 24), cycles: 2).Trailing();

    private static Pose Smug => Hunched.Crouch(-0.05f).Lean(-6).Look(-8, 6, 4).ReachBoth(0, 6, 18, 10);

    /// <summary>Each syllable opens the jaw and shuts it again, a little wider or narrower than the one before.</summary>
    private static float Syllable(float time)
    {
        float open = MathF.Abs(MathF.Sin(MathF.PI * SyllablesPerSecond * time));
        float stress = 0.7f + 0.3f * MathF.Sin(4.1f * time + 1);
        return Word(time) * open * stress;
    }

    /// <summary>1 while a sentence lasts, with soft ends.</summary>
    private static float Word(float time) => Maths.Clamp01(MathF.Min(time, Sentence - time) * 6);
}
