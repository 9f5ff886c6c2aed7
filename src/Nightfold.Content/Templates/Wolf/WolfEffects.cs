namespace Nightfold.Content;

/// <summary>A sound, and mostly something to see, for each of the wolf's moves: the hero has to know them through a wall.</summary>
public static class WolfEffects
{
    private const float GustTime = 2.6f;

    private static readonly Color Breath = Color.Hex(0xC8D6F0);
    /// <summary>Yellowish, so that the night's blue light leaves it grey.</summary>
    private static readonly Color Steam = Color.Hex(0xFFF2C8);

    public static void AddTo(WolfAI wolf, AudioSource throat, AudioSource howl)
    {
        var body = wolf.Object;
        var dust = body.AddEffect(Vector3.Zero, Effects.Dust());
        var bonk = body.AddEffect(new(0, 1.7f, 0.9f), Effects.Sparks(24));
        var inhale = body.AddEffect(new(0, 1.9f, 0.6f), Inhale());
        var gust = AddBreath(body);

        wolf.Cued += cue =>
        {
            switch (cue)
            {
                case WolfCue.Arrival: howl.PlayOnce(WolfSounds.Howl); break;
                case WolfCue.Strike or WolfCue.Snarl: throat.PlayRandom(WolfSounds.Strikes, pitchSpread: 0.06f); break;
                case WolfCue.Inhale: inhale.Play(); break;
                case WolfCue.Gust: gust.Play(); RattleTheWalls(); break;
                case WolfCue.Climb or WolfCue.Scrabble: throat.PlayOnce(WolfSounds.Climb); break;
                case WolfCue.KnockedOut: bonk.Play(); break;
                case WolfCue.Stunned: throat.PlayOnce(WolfSounds.Whimper); dust.Play(); break;
                case WolfCue.GetUp: throat.PlayOnce(WolfSounds.GetUp); break;
                case WolfCue.Leap: throat.PlayOnce(WolfSounds.Leap); break;
                case WolfCue.Land: throat.PlayOnce(WolfSounds.Land); dust.Play(); break;
            }
        };
    }

    /// <summary>The gust that leaves the wolf's jaws, for as long as its blow lasts.</summary>
    /// <param name="misty">Breath that can be seen; seen head on, it would hide the face.</param>
    public static ParticleSystem AddBreath(SceneObject wolf, bool misty = true)
    {
        var gust = misty ? wolf.AddEffect(new(0, 1.5f, 0.9f), Gust(), Streaks(), BlownLeaves())
            : wolf.AddEffect(new(0, 1.5f, 0.9f), Streaks(), BlownLeaves());
        gust.Transform.LocalEuler = new(90, 0, 0);
        return gust;
    }

    private static void RattleTheWalls()
    {
        foreach (var piece in BuildingPiece.activePieces)
        {
            if (piece.IsWall())
                piece.Shudder(GustTime);
        }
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

    /// <summary>Spent by the time it reaches the wall: only the draught and the leaves get in between the logs.</summary>
    private static ParticleSystem Gust() => new()
    {
        Look = ParticleLook.Puff,
        Duration = GustTime,
        Rate = 80,
        Radius = 0.05f,
        Spread = (0, 22),
        Speed = (4, 6),
        Drag = 0.8f,
        Lifetime = (0.35f, 0.5f),
        Size = (0.2f, 0.35f),
        Growth = 6,
        StartColor = (Steam.WithAlpha(0.25f), Steam.WithAlpha(0.45f)),
    };

    private static ParticleSystem Streaks() => new()
    {
        Look = ParticleLook.Spark,
        Duration = GustTime,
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
        (leaves.Duration, leaves.Rate, leaves.Spread, leaves.Speed) = (GustTime, 22, (5, 45), (7, 12));
        return leaves;
    }
}
