/*
 * Runs two layers at once: the lower loops the hop at a rate set by the Speed parameter, the upper
 * covers it with sparring, a push or a hit. Poses built on Still carry an entry for each part the
 * hop moves, even at zero, and so get a track that covers it. A part newly moved by Hop must be
 * named in Still too.
 */
namespace Nightfold.Content;

/// <summary>The rabbit's hop, which never loses its beat, and over it whatever else the rabbit does.</summary>
public static class RabbitRig
{
    /// <summary>
    /// This state has no clip, so the upper layer leaves the hop in view.
    /// </summary>
    private const string Free = "Free";
    /// <summary>
    /// At a speed of 6.25 the hop plays at its own rate and at 12.5 twice as fast; below about 4.7
    /// the floor of 0.75 holds.
    /// </summary>
    private const float HopSpeed = 6.25f, Standing = 0.6f;

    /// <summary>Names every part that the hop moves, so that a stance built on it hides the hop altogether.</summary>
    private static readonly Pose Still = Pose.Rest.Turn("Rabbit", 0).Turn("Body", 0).Turn("Head", 0).Turn("Tail", 0)
        .TurnBoth("Arm", 0).TurnBoth("Leg", 0).TurnBoth("Ear", 0).TurnBoth("EarTip", 0);

    private static readonly Pose FistsUp = Still.Turn("Head", 6).Turn("ArmR", -75).Turn("ArmL", -55);

    /// <summary>
    /// Push carries the body on from this -62 to -275 and then -360, one full backward somersault
    /// that ends upright.
    /// </summary>
    private static readonly Pose Kicking = Still.Move("Rabbit", 0, 0.42f, 0.5f).Turn("Body", -62).Turn("Head", 48).TurnBoth("Arm", 20, 0, 80)
        .Turn("LegR", -25).Turn("LegL", -25).Move("LegR", 0, -0.14f, 0.04f).Move("LegL", 0, -0.14f, 0.04f).TurnBoth("Ear", 30);

    /// <summary>
    /// With no key at 0.4 s, baking puts a copy of the first there. The bounce peaks at 0.2 s and
    /// is down again at the seam. Only the left ear lags, so the two do not move as one.
    /// </summary>
    private static readonly AnimationClip Hop = Clip.Loop("Hop", 0.4f)
        .Key(0, Still.Squash("Rabbit", 0.78f).Turn("Body", 26).Turn("Head", -18).TurnBoth("Leg", -26).TurnBoth("Arm", 10)
            .TurnBoth("Ear", 12).TurnBoth("EarTip", 35))
        .Key(0.1f, Still.Squash("Rabbit", 1.12f).Turn("Body", 22).Turn("Head", -24).TurnBoth("Leg", 88).TurnBoth("Arm", -70)
            .TurnBoth("Ear", -58).TurnBoth("EarTip", -25), Ease.Out)
        .Key(0.22f, Still.Turn("Body", 48).Turn("Head", -42).TurnBoth("Leg", 75).TurnBoth("Arm", -105).TurnBoth("Ear", -42).Turn("Tail", 25))
        .Key(0.33f, Still.Turn("Body", 56).Turn("Head", -38).TurnBoth("Leg", -45).TurnBoth("Arm", -60).TurnBoth("Ear", -8)
            .TurnBoth("EarTip", -20))
        .Bounce(Pose.Rest.Move("Rabbit", 0, 0.36f, 0)).Lag("EarL", 0.03f);

    /// <summary>
    /// The stance is fixed by its one key and the overlays do the moving. The arms swing in
    /// opposition, the right between -103 and -47, and a hop peaks at the end of each swing.
    /// </summary>
    private static readonly AnimationClip Spar = Clip.Loop("Spar", 0.56f)
        .Key(0, FistsUp).Bounce(Pose.Rest.Move("Rabbit", 0, 0.07f, 0).TurnBoth("Ear", -14), hops: 2)
        .Wave(Pose.Rest.Turn("Rabbit", 0, 10, 5).Turn("ArmR", 28).Turn("ArmL", -28).Turn("Tail", 0, 25))
        .Wave(Pose.Rest.TurnBoth("EarTip", 18), cycles: 2);

    // The hero is pushed at the very start, so there is no time for a run-up.
    private static readonly AnimationClip Push = Clip.Once("Push", 0.5f)
        .Key(0, FistsUp.Squash("Rabbit", 0.8f)).Key(0.07f, Kicking, Ease.Out)
        .Key(0.29f, Still.Move("Rabbit", 0, 0.7f, 0.2f).Turn("Body", -275).TurnBoth("Leg", -30).TurnBoth("Ear", 45), Ease.Linear)
        .Key(0.42f, FistsUp.Turn("Body", -360).Squash("Rabbit", 0.76f), Ease.Linear).Key(0.5f, FistsUp.Turn("Body", -360));

    private static readonly Pose Splayed = Still.Scale("Eyes", 0.3f, 0.3f, 0.3f).Scale("Crosses", 2.15f, 2.15f, 2.15f).Turn("Head", -15, 0, 14)
        .TurnBoth("Arm", -30, 0, 80).TurnBoth("Leg", 30, 25, 35).TurnBoth("Ear", 0, 0, -48);

    /// <summary>Shrinks to nothing just as the rabbit's time is up.</summary>
    private static readonly AnimationClip Hit = Clip.Once("Hit", 4.5f)
        .Key(0, Splayed.Squash("Rabbit", 0.6f)).Key(0.2f, Splayed, Ease.Overshoot).Key(4.1f, Splayed)
        .Key(4.5f, Splayed.Scale("Rabbit", 0, 0, 0), Ease.In)
        .Add(Pose.Rest.TurnBoth("Arm", 40).Turn("LegR", 35).Turn("LegL", -35).TurnBoth("Ear", 25),
            time => MathF.Sin(time * 30) * MathF.Max(0, 1 - time / 1.8f));

    /// <summary>
    /// Spar and Free split the speeds at 0.6 with &lt; and &gt;=, so the two conditions never hold
    /// together. A push ends in Free, from where a slow rabbit goes on to Spar. Nothing leads out
    /// of Hit.
    /// </summary>
    public static readonly Rig Rig = new(RabbitModel.Rabbit, new AnimatorGraph(
        new AnimatorLayer([new(Hop) { Speed = rabbit => MathF.Max(0.75f, rabbit.GetFloat("Speed") / HopSpeed) }]),
        new AnimatorLayer(
            [new(Free, null), new(Spar), new(Push), new(Hit)],
            new("Hit") { Trigger = "Hit", Fade = 0 },
            new("Push") { From = [Free, "Spar"], Trigger = "Push", Fade = 0.03f },
            new("Spar") { From = [Free], When = rabbit => rabbit.GetFloat("Speed") < Standing },
            new(Free) { From = ["Spar"], When = rabbit => rabbit.GetFloat("Speed") >= Standing },
            new(Free) { From = ["Push"], AtEnd = true })));
}
