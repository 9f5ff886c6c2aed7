namespace Nightfold.Content;

/// <summary>The torch and the mallet in first person. Each comes up by itself when it is switched on, and goes down on "Hide".</summary>
public static class HoofRigs
{
    /// <summary>Shrunk toward the eye they look just the same, but stay inside the hero's capsule and so out of the walls.</summary>
    private const float Nearness = 0.3f;

    private static readonly Pose Lowered = Pose.Rest.Move("Foreleg", 0, -0.85f, -0.1f).Turn("Foreleg", 25);

    private static readonly Pose WoundUp = Pose.Rest.Move("Foreleg", 0.1f, 0.12f, -0.05f).Turn("Foreleg", -24, 10, -6).Turn("Hoof", -14);

    private static readonly Pose Home = Pose.Rest.Move("Foreleg", -0.2f, 0.24f, 0.2f).Turn("Foreleg", 22, -8, 12).Turn("Hoof", 24, 0, 8);

    private static readonly AnimationClip Show = Clip.Once("Show", 0.35f).Key(0, Lowered).Key(0.35f, Pose.Rest, Ease.Overshoot);

    private static readonly AnimationClip Hide = Clip.Once("Hide", 0.33f).Key(0, Pose.Rest).Key(0.33f, Lowered, Ease.In);

    private static readonly AnimationClip Hold = Clip.Loop("Hold", 3.6f)
        .Wave(Pose.Rest.Move("Foreleg", 0, 0.008f, 0).Turn("Hoof", 1.2f), cycles: 2)
        .Wave(Pose.Rest.Move("Foreleg", 0.006f, 0, 0).Turn("Hoof", 0, 0, 1.5f));

    private static readonly AnimationClip Attack = Clip.Once("Attack", 0.62f)
        .Key(0, Pose.Rest).Key(0.13f, WoundUp, Ease.Out).Key(0.22f, Home, Ease.In).Key(0.27f, Home)
        .Key(0.38f, Home.Turn("Foreleg", 10, -6, 8).Turn("Hoof", 6), Ease.Out).Key(0.62f, Pose.Rest)
        .Event(0.22f, "HammerHit");

    private static readonly AnimatorLayer Holding = new(
        [new(Show), new(Hold), new(Hide)],
        new("Hide") { Trigger = "Hide", Fade = 0.08f },
        new("Show") { Trigger = "Show", Fade = 0 },
        new("Hold") { From = ["Show", "Attack"], AtEnd = true });

    public static readonly Rig Torch = new(HoofModels.Torch, new(Holding));

    public static readonly Rig Mallet = new(HoofModels.Mallet, new(new AnimatorLayer(
        [.. Holding.States, new(Attack)], [.. Holding.Transitions, new("Attack") { Trigger = "Attack", Fade = 0.04f }])));

    /// <summary>Puts one of these rigs before a camera, switched off.</summary>
    public static Animator HoldBefore(this Rig rig, Camera camera)
    {
        var hoof = rig.AddTo(camera.Object);
        hoof.Object.SetActive(false);
        hoof.Transform.LocalScale = new(Nearness);
        foreach (var renderer in hoof.Object.GetAllInChildren<MeshRenderer>())
            renderer.CastsShadow = false;
        camera.NearPlane = MathF.Min(camera.NearPlane, Nearness / 4);
        return hoof;
    }
}
