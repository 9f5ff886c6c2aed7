/*
 * Keys the raccoon's attacks, its flinch and its death, and joins them with the gaits in one
 * layer. Attack gives each trick the same timing around Windup, and States turns clips into states
 * and transitions driven by speed, cart, triggers and attack type. A transition finds its state by
 * the clip's name, so the names in States must match those given to the clips.
 */
using static Nightfold.Content.RaccoonGait;

namespace Nightfold.Content;

/// <summary>The raccoon's tricks, and the state machine over them and its gaits.</summary>
public static class RaccoonRig
{
    /// <summary>Seconds into each attack at which it lands.</summary>
    public const float Windup = 0.5f;

    /// <summary>
    /// Idle runs up to and including 0.3, Sneak from there up to and including 3, and Scamper above
    /// that, so no two gaits claim the same speed.
    /// </summary>
    private const float Standing = 0.3f, Hurrying = 3;

    private static readonly Pose Reaching = Pose.Rest.Move("Raccoon", 0, 0.2f, 0.65f).Turn("Body", 42).Turn("Head", -25)
        .TurnBoth("Arm", -135, -12).Turn("LegL", 60).Turn("Tail", 35);

    /// <summary>
    /// Move overwrites the one in Reaching, so this lunge goes 0.3 forward where Pilfer's goes
    /// 0.65.
    /// </summary>
    private static readonly AnimationClip Grab = Attack("Grab",
        Pose.Rest.Squash("Raccoon", 1.1f).Turn("Body", -12).TurnBoth("Arm", -60, 0, 95).Scale("Eyes", 1.1f, 1.35f, 1),
        Reaching.Move("Raccoon", 0, 0.05f, 0.3f));

    private static readonly AnimationClip Pilfer = Attack("Pilfer",
        Lurking.Turn("Head", -8, 70).Turn("Body", 4, 20).Squash("Raccoon", 0.88f), Reaching.Scale("Sack", 1.25f, 1.25f, 1.25f));

    private static readonly AnimationClip Clobber = Attack("Clobber",
        Pose.Rest.Squash("Raccoon", 1.12f).Turn("Body", -24).TurnBoth("Arm", -160).Turn("Sack", 25).Move("Sack", 0.1f, 0.2f, -0.1f)
            .Scale("Sack", 1.3f, 1.3f, 1.3f),
        Pose.Rest.Move("Raccoon", 0, 0.62f, 0.6f).Turn("Body", 24).TurnBoth("Arm", -140, -20).TurnBoth("Leg", 45)
            .Turn("Sack", 135).Move("Sack", 0.19f, 0.12f, 0.25f).Scale("Sack", 1.5f, 1.5f, 1.6f));

    /// <summary>
    /// Backs off by 0.3 and then shoots to 0.55 ahead, so it covers 0.85 in the 0.13 s before the
    /// blow lands.
    /// </summary>
    private static readonly AnimationClip Ram = Attack("Ram",
        Pose.Rest.Move("Raccoon", 0, 0, -0.3f).Squash("Raccoon", 0.85f).Turn("Body", 38).Turn("Head", -20).TurnBoth("Arm", 55)
            .Turn("LegR", 55).Turn("Tail", 45),
        Pose.Rest.Move("Raccoon", 0, 0.22f, 0.55f).Turn("Hips", 72).Turn("Head", 10).TurnBoth("Arm", 20, 0, 25).TurnBoth("Leg", 20)
            .Scale("Eyes", 1, 0.15f, 1));

    private static readonly Pose Startled = Pose.Rest.Move("Raccoon", 0, 0.3f, -0.2f).Turn("Body", -22).TurnBoth("Arm", -20, 0, 105)
        .TurnBoth("Leg", -40, 0, 25)
        .Scale("Eyes", 1.15f, 1.6f, 1).Turn("Tail", 40).Scale("Tail", 1.35f, 1.35f, 1.1f);

    /// <summary>
    /// Starts fully squashed, and its transition has no fade, so the blow shows at once.
    /// </summary>
    private static readonly AnimationClip Hurt = Clip.Once("Hurt", 0.45f)
        .Key(0, Lurking.Squash("Raccoon", 0.55f)).Key(0.17f, Startled, Ease.Out).Key(0.35f, Lurking.Squash("Raccoon", 0.85f), Ease.In)
        .Key(0.45f, Lurking);

    private static readonly Pose BellyUp = Pose.Rest.Move("Hips", 0, -0.05f, -0.3f).Turn("Hips", -90, 0).Turn("Head", 0, 25)
        .Scale("Eyes", 1, 0.1f, 1)
        .TurnBoth("Arm", -70, 20).TurnBoth("Leg", -75, 0, 15).Turn("Tail", -70).Turn("Sack", 0, 95);

    /// <summary>Lies with its paws in the air, and has shrunk away by the time it is removed.</summary>
    private static readonly AnimationClip Die = Clip.Once("Die", 4)
        .Key(0, Lurking.Squash("Raccoon", 0.55f)).Key(0.25f, Startled.Move("Raccoon", 0, 0.75f, -0.2f).Turn("Hips", -40), Ease.Out)
        .Key(0.55f, BellyUp.Squash("Raccoon", 0.75f), Ease.In).Key(0.75f, BellyUp, Ease.Overshoot).Key(3.6f, BellyUp)
        .Key(4, BellyUp.Scale("Raccoon", 0, 0, 0), Ease.In)
        .Add(Pose.Rest.Turn("LegR", 22), time => time is > 1.5f and < 2 ? MathF.Sin((time - 1.5f) * 6 * MathF.Tau) : 0);

    /// <summary>In the order of the attack types, which count from 1.</summary>
    private static readonly AnimationClip[] Attacks = [Grab, Pilfer, Clobber, Ram, Ram];

    /// <summary>
    /// Must stay below the clips and the Attacks array, because States reads them while this field
    /// is being set.
    /// </summary>
    public static readonly Rig Rig = new(RaccoonModel.Raccoon, new AnimatorGraph(States()));

    /// <summary>
    /// With a Windup of 0.5 the raccoon is poised at 0.25 s, holds until 0.37, strikes at 0.5,
    /// holds until 0.58 and is back in its lurk at 0.8. Windup has to stay above 0.26, or the
    /// second poised key would no longer come after the first.
    /// </summary>
    private static AnimationClip Attack(string name, Pose poised, Pose struck) => Clip.Once(name, Windup + 0.3f)
        .Key(0, Lurking).Key(Windup * 0.5f, poised, Ease.Out).Key(Windup - 0.13f, poised).Key(Windup, struck, Ease.In)
        .Key(Windup + 0.08f, struck)
        .Key(Windup + 0.3f, Lurking).Lag("Tail", 0.05f);

    private static AnimatorLayer States()
    {
        static float Speed(Animator mob) => mob.GetFloat("Speed");
        static bool HasCart(Animator mob) => mob.GetBool(MobReactions.HasCartParameter);

        // Ram fills two attack types but may be only one state, hence Distinct. Die is left out of
        // the living, so no transition that lists its sources can leave it.
        string[] gaits = ["Idle", "Sneak", "Scamper", "Haul"], tricks = [.. Attacks.Distinct().Select(clip => clip.Name), "Hurt"],
            living = [.. gaits, .. tricks];
        // Starts only from the other gaits, so a change of speed does not cut a trick short, and
        // only without a cart, which leaves Haul alone while there is one.
        AnimatorTransition Gait(string name, Func<Animator, bool> when) =>
            new(name) { From = [.. gaits.Except([name])], When = mob => !HasCart(mob) && when(mob), Fade = 0.15f };

        // Attack types 1 to 5 pick their clip by i + 1, so both 4 and 5 lead to Ram. Hurt is among
        // its own sources, so a new blow can restart the flinch. Gaining a cart breaks off even a
        // trick. A finished trick goes to Scamper, from where the gait conditions lead on, for
        // instance to Idle at speed 0.
        return new(
            [new(Idle), new(Sneak), new(Scamper), new(Haul), .. Attacks.Distinct().Select(clip => new AnimatorState(clip)), new(Hurt),
                new(Die)],
            [
                new("Die") { Trigger = "Die", Fade = 0 },
                new("Hurt") { From = living, Trigger = MobReactions.HurtTrigger, Fade = 0 },
                .. Attacks.Select((clip, i) => new AnimatorTransition(clip.Name)
                    { From = living, Trigger = "Attack", When = mob => mob.GetInt("AttackType") == i + 1 }),
                new("Haul") { From = [.. living.Except(["Haul"])], When = HasCart },
                new("Scamper") { From = tricks, AtEnd = true },
                Gait("Idle", mob => Speed(mob) <= Standing),
                Gait("Sneak", mob => Speed(mob) is > Standing and <= Hurrying),
                Gait("Scamper", mob => Speed(mob) > Hurrying),
            ]);
    }
}
