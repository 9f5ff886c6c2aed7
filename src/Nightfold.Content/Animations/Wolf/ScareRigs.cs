namespace Nightfold.Content;

/// <summary>The last thing the hero sees. Each plays to a camera that stands at the rig's origin and looks along +Z.</summary>
public static class ScareRigs
{
    /// <summary>From the wolf's feet to the back of its mouth, which is what the camera looks into.</summary>
    private const float MouthHeight = 1.68f;

    /// <summary>This close to the lens a true snout is all nose, so the head is made wide and short.</summary>
    private static readonly Pose Foreshortened = Pose.Rest.Scale("Head", 1.25f, 1.15f, 0.72f).Look(24);

    /// <summary>Rears up from below, roars, and bites.</summary>
    private static readonly Rig Lunge = Figure(Clip.Once("Lunge", 1.5f)
        .Key(0, Facing(0, -0.75f, 2).Look(-20).Snarl(0.2f).ReachBoth(20, 20, 40))
        .Key(0.13f, Clutching(1.4f).Snarl(0.85f), Ease.Overshoot).Key(0.95f, Clutching(1.28f).Snarl(0.95f).Look(0, 0, 10))
        .Key(1.2f, Clutching(1.55f).Snarl(1.2f).Look(-14)).Key(1.4f, Swallowing, Ease.In).Key(1.5f, Swallowing.Snarl(-0.9f), Ease.In)
        .Shake(Pose.Rest.Look(1.5f, 4, 5).Turn("Jaw", 3).ReachBoth(0, 0, 3, 6), 0.12f, 1.1f, perSecond: 13));

    /// <summary>Drops in head first, and takes a good look before it wrenches its head round and screams.</summary>
    private static readonly Rig Dangle = Figure(Clip.Once("Dangle", 1.5f)
        .Key(0, Hanging(1, 1.45f)).Key(0.14f, Hanging(0.02f, 1.35f).Snarl(0.12f), Ease.Overshoot)
        .Key(0.55f, Hanging(0.02f, 1.28f).Turn("Head", 14, 0, 34).Snarl(0.25f))
        .Key(0.66f, Wrenched(1.3f, 150).Snarl(0.95f), Ease.Out).Key(1.3f, Wrenched(1.24f, 165).Snarl(1))
        .Key(1.5f, Wrenched(0.95f, 172).Snarl(1.3f), Ease.In)
        .Shake(Pose.Rest.Look(2, 3, 6).Turn("Jaw", 4), 0.66f, 1.5f, perSecond: 14));

    /// <summary>Bursts in from the side and rakes the view with one hand, then the other.</summary>
    private static readonly Rig Maul = Figure(Clip.Once("Maul", 1.5f)
        .Key(0, Facing(1.3f, -0.2f, 1.7f).Look(0, 30, -30))
        .Key(0.12f, Poised("R", "L", 1.5f).Look(0, 12, -20), Ease.Out).Key(0.42f, Poised("R", "L", 1.44f).Look(0, 8, -26).Snarl(0.15f))
        .Key(0.54f, Raking("R", "L").Look(0, -8, 14), Ease.In).Key(0.8f, Poised("L", "R", 1.42f).Look(0, -10, 24))
        .Key(0.92f, Raking("L", "R").Look(0, 6, -10), Ease.In)
        .Key(1.25f, Clutching(1.4f).Snarl(1.1f)).Key(1.5f, Swallowing, Ease.In)
        .Shake(Pose.Rest.Look(1.5f, 3, 4).Turn("Jaw", 3), 0.12f, 1.5f, perSecond: 12));

    public static Rig[] All => [Lunge, Dangle, Maul];

    private static Pose Swallowing => Clutching(1.02f).Snarl(1.3f).Look(-30);

    private static Rig Figure(AnimationClip clip) => new(WolfModel.Wolf, new(new AnimatorLayer([new(clip)])));

    private static Pose Facing(float x, float y, float distance) =>
        Foreshortened.Move("Wolf", x, y - MouthHeight, distance).Turn("Wolf", 0, 180);

    private static Pose Hanging(float y, float distance) =>
        Foreshortened.Move("Wolf", 0, y + MouthHeight, distance).Turn("Wolf", 0, 180, 180).ReachBoth(62, 6, 70, -45);

    private static Pose Wrenched(float distance, float roll) => Hanging(0.22f, distance).Turn("Neck", 0).Turn("Head", -8, 0, roll);

    private static Pose Clutching(float distance) => Facing(0, 0, distance).ReachBoth(54, -6, 68, -42);

    private static Pose Poised(string raised, string other, float distance) =>
        Facing(0, 0, distance).Snarl(0.6f).Reach(raised, 82, 16, 70, -45).Reach(other, 40, 8, 55, -30);

    private static Pose Raking(string striking, string other) => Facing(0, 0, 1.36f).Snarl(0.95f).Reach(other, 60, 14, 70, -45)
        + Pose.Rest.Turn("Arm" + striking, -70, striking == "R" ? -38 : 38).Turn("Hand" + striking, 20);
}
