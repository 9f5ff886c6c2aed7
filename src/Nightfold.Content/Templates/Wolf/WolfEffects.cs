namespace Nightfold.Content;

/// <summary>A sound, and mostly something to see, for each of the wolf's moves: the hero has to know them through a wall.</summary>
public static class WolfEffects
{
    private static readonly Color Breath = Color.Hex(0xC8D6F0);

    public static void AddTo(WolfAI wolf, AudioSource throat, AudioSource howl)
    {
        var body = wolf.Object;
        var dust = body.AddEffect(Vector3.Zero, Effects.Dust());
        var bonk = body.AddEffect(new(0, 1.7f, 0.9f), Effects.Sparks(24));
        var inhale = body.AddEffect(new(0, 1.9f, 0.6f), Inhale());
        var gust = body.AddEffect(new(0, 1.5f, 0.9f), Gust(), Streaks(), BlownLeaves());
        gust.Transform.LocalEuler = new(90, 0, 0);

        wolf.Cued += cue =>
        {
            switch (cue)
            {
                case WolfCue.Arrival: howl.PlayOnce(WolfSounds.Howl); break;
                case WolfCue.Strike: throat.PlayRandom(WolfSounds.Strikes, pitchSpread: 0.06f); break;
                case WolfCue.Inhale: inhale.Play(); break;
                case WolfCue.Gust: gust.Play(); break;
                case WolfCue.Climb: throat.PlayOnce(WolfSounds.Climb); break;
                case WolfCue.KnockedOut: bonk.Play(); break;
                case WolfCue.Stunned: throat.PlayOnce(WolfSounds.Whimper); dust.Play(); break;
                case WolfCue.GetUp: throat.PlayOnce(WolfSounds.GetUp); break;
                case WolfCue.Leap: throat.PlayOnce(WolfSounds.Leap); break;
                case WolfCue.Land: throat.PlayOnce(WolfSounds.Land); dust.Play(); break;
            }
        };
    }

    private static ParticleSystem Inhale() => new()
    {
        Look = ParticleLook.Spark,
        Duration = 1.1f,
        Rate = 45,
        Radius = 1.8f,
        Spread = (0, 180),
        Speed = (-4, -3),
        Lifetime = 0.4f,
        Size = (0.025f, 0.045f),
        StartColor = Breath.WithAlpha(0.5f),
    };

    private static ParticleSystem Gust() => new()
    {
        Look = ParticleLook.Puff,
        Duration = 2.6f,
        Rate = 55,
        Radius = 0.05f,
        Spread = (0, 22),
        Speed = (6, 10),
        Drag = 1.6f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.2f, 0.35f),
        Growth = 7,
        StartColor = (Breath.WithAlpha(0.3f), Breath.WithAlpha(0.5f)),
    };

    private static ParticleSystem Streaks() => new()
    {
        Look = ParticleLook.Spark,
        Duration = 2.6f,
        Rate = 70,
        Radius = 0.15f,
        Spread = (2, 26),
        Speed = (12, 18),
        Lifetime = (0.25f, 0.5f),
        Size = (0.025f, 0.05f),
        StartColor = Breath.WithAlpha(0.6f),
    };

    private static ParticleSystem BlownLeaves()
    {
        var leaves = Effects.Leaves(radius: 1.1f, count: 10);
        (leaves.Duration, leaves.Rate, leaves.Spread, leaves.Speed) = (2.6f, 22, (5, 45), (7, 12));
        return leaves;
    }
}
