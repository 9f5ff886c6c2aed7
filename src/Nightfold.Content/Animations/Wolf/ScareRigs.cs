namespace Nightfold.Content;

/// <summary>The last thing the hero sees. Each plays to a camera that stands at the rig's origin and looks along +Z.</summary>
public static class ScareRigs
{
    /// <summary>Rears up from below, roars, and bites.</summary>
    public static readonly Rig Lunge = Figure(Clip.Once("Lunge", 1.5f)
        .Key(0, Facing(0, -0.75f, 2.1f).Look(-10).Snarl(0.2f).ReachBoth(40, 20, 40))
        .Key(0.13f, Clutching(1.42f).Snarl(1), Ease.Overshoot).Key(0.95f, Clutching(1.32f).Snarl(1.1f).Look(0, 0, 10))
        .Key(1.17f, Clutching(1.6f).Snarl(1.35f).Look(-12)).Key(1.34f, Clutching(0.98f).Snarl(1.35f).Look(-16), Ease.In)
        .Key(1.44f, Clutching(0.96f).Look(-10), Ease.In)
        .Shake(Pose.Rest.Look(1.5f, 4, 5).Turn("Jaw", 3).ReachBoth(0, 0, 3, 6), 0.12f, 1.1f, perSecond: 13));

    /// <summary>Drops in head first, and takes a good look before it screams.</summary>
    public static readonly Rig Dangle = Figure(Clip.Once("Dangle", 1.5f)
        .Key(0, Hanging(1, 1.55f)).Key(0.14f, Hanging(0, 1.5f).Look(14).Snarl(0.12f), Ease.Overshoot)
        .Key(0.55f, Hanging(0, 1.42f).Look(14, 0, 38).Snarl(0.25f))
        .Key(0.66f, Hanging(0.04f, 1.27f).Look(6, 0, 125).Snarl(1.15f), Ease.Out).Key(1.3f, Hanging(0.04f, 1.22f).Look(6, 0, 140).Snarl(1.2f))
        .Key(1.5f, Hanging(0, 0.98f).Look(-12, 0, 150).Snarl(1.35f), Ease.In)
        .Shake(Pose.Rest.Look(2, 3, 6).Turn("Jaw", 4), 0.66f, 1.5f, perSecond: 14));

    /// <summary>Bursts in from the side and rakes the view with one hand, then the other.</summary>
    public static readonly Rig Maul = Figure(Clip.Once("Maul", 1.5f)
        .Key(0, Facing(1.3f, -0.2f, 1.7f).Look(0, 30, -30))
        .Key(0.12f, Facing(0.08f, 0, 1.5f).Look(10, 14, -22).Snarl(0.7f).Reach("R", 125, 14, 45, 10).Reach("L", 60, 5, 50), Ease.Out)
        .Key(0.42f, Facing(0.05f, 0, 1.46f).Look(10, 10, -26).Snarl(0.9f).Reach("R", 135, 16, 50, 20).Reach("L", 60, 5, 50))
        .Key(0.56f, Facing(-0.05f, 0, 1.3f).Look(8, -10, 16).Snarl(1).Reach("R", 82, -50, -25).Reach("L", 135, 16, 50, 20), Ease.In)
        .Key(0.8f, Facing(-0.06f, 0, 1.42f).Look(10, -12, 24).Snarl(0.6f).Reach("R", 50, -20, 30).Reach("L", 140, 16, 55, 20))
        .Key(0.94f, Facing(0.03f, 0, 1.28f).Look(8, 6, -10).Snarl(1.1f).Reach("R", 70, 5, 50).Reach("L", 82, -50, -25), Ease.In)
        .Key(1.25f, Clutching(1.4f).Snarl(1.25f)).Key(1.5f, Clutching(0.98f).Snarl(1.35f).Look(-16), Ease.In)
        .Shake(Pose.Rest.Look(1.5f, 3, 4).Turn("Jaw", 3), 0.12f, 1.5f, perSecond: 12));

    /// <summary>From the wolf's feet to its eyes.</summary>
    private const float EyeHeight = 1.76f;

    public static Rig[] All => [Lunge, Dangle, Maul];

    private static Rig Figure(AnimationClip clip) => new(WolfModel.Wolf, new(new AnimatorLayer([new(clip)])));

    private static Pose Facing(float x, float y, float distance) => Pose.Rest.Move("Wolf", x, y - EyeHeight, distance).Turn("Wolf", 0, 180);

    private static Pose Hanging(float y, float distance) =>
        Pose.Rest.Move("Wolf", 0, y + EyeHeight, distance).Turn("Wolf", 0, 180, 180).ReachBoth(75, 12, 70, -20);

    private static Pose Clutching(float distance) => Facing(0, 0, distance).Look(16).ReachBoth(78, 8, 62, -5);
}
