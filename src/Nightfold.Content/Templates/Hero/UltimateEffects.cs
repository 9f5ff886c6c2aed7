namespace Nightfold.Content;

/// <summary>What the ultimate looks and sounds like, and the blast that it lets loose.</summary>
public static class UltimateEffects
{
    private static readonly Color Gold = Color.Hex(0xFFD76B), Sap = Color.Hex(0xB8F06A);

    public static void AddTo(ThirdPersonController hero, AudioSource voice)
    {
        var ultimate = hero.Ultimate;

        // A little more than a cartload takes, so that it is ready early in the second trip and fills the cart twice.
        ultimate.forestLordTreesRequired = 20;

        var blast = hero.Object.AddChild("Blast", active: false);
        blast.Layer = Layers.Zone;
        blast.Add(new SphereCollider { Radius = 1, IsTrigger = true });
        ultimate.forestLordBlastSphere = blast.Add(new ForestLordBlastSphere
        {
            maxTreeDelay = 0.25f,
            stayAtMaxDuration = 0.35f,
            treeLayers = LayerMask.Of(Layers.Tree),
        });

        ultimate.forestLordChargeParticles =
            [hero.Object.AddEffect(Vectors.Up * 1.2f, Gathering(ParticleLook.Spark, 0.03f), Gathering(ParticleLook.Glow, 0.1f))];
        ultimate.forestLordExplosionParticles =
        [
            hero.Object.AddEffect(Vectors.Up * 0.3f, Wave(1.1f, 140), Wave(0.6f, 30), Front(), Pillar(),
                Effects.Sparks(70), Effects.Leaves(radius: 4, count: 90)),
        ];

        ultimate.forestLordAudioSource = voice;
        ultimate.forestLordReadyClip = UltimateSounds.Ready;
        ultimate.forestLordStartClip = UltimateSounds.Start;
        ultimate.forestLordChargeClip = UltimateSounds.Charge;
        ultimate.forestLordPullBackClip = UltimateSounds.PullBack;
        ultimate.forestLordImpactClip = UltimateSounds.Impact;
        ultimate.forestLordEndClip = UltimateSounds.End;
    }

    /// <summary>The shimmer on the mallet's head by day.</summary>
    public static ParticleSystem MalletGlow() => new()
    {
        Look = ParticleLook.Glow,
        // The mallet is switched off whenever the hero takes the cart.
        PlayOnEnable = true,
        Looping = true,
        Rate = 5,
        RatePerMetre = 1.5f,
        MaxParticles = 24,
        Radius = 0.2f,
        Speed = (0.1f, 0.35f),
        Lifetime = (0.4f, 0.8f),
        Size = (0.04f, 0.08f),
        Growth = 0.3f,
        StartColor = (Gold, Sap),
    };

    private static ParticleSystem Gathering(ParticleLook look, float size) => new()
    {
        Look = look,
        Looping = true,
        Rate = 90,
        Radius = 2.2f,
        Spread = (0, 180),
        Speed = (-4.5f, -3),
        Lifetime = 0.5f,
        Size = (size, size * 1.8f),
        StartColor = (Gold, Sap),
    };

    /// <summary>A wall of light that rolls outward, tall enough to show where a rise in the ground hides the flat rings.</summary>
    private static ParticleSystem Front() => new()
    {
        Look = ParticleLook.Glow,
        Burst = 220,
        MaxParticles = 220,
        Spread = (84, 88),
        Speed = (37, 40),
        Drag = 1.6f,
        Lifetime = (0.9f, 1.2f),
        Size = (1.2f, 2),
        Growth = 2.2f,
        StartColor = (Gold.WithAlpha(0.4f), Sap.WithAlpha(0.3f)),
    };

    /// <summary>Marks the hero, who is small by the time that the camera has drawn back.</summary>
    private static ParticleSystem Pillar() => new()
    {
        Look = ParticleLook.Spark,
        Burst = 40,
        Radius = 1.2f,
        Spread = (0, 9),
        Speed = (10, 26),
        Drag = 1.5f,
        Lifetime = (0.7f, 1.3f),
        Size = (0.2f, 0.4f),
        StartColor = (Gold, Sap),
    };

    private static ParticleSystem Wave(float seconds, float metresAcross) =>
        new() { Look = ParticleLook.Ring, Burst = 1, Speed = 0, Lifetime = seconds, Size = 1, Growth = metresAcross, StartColor = Gold };
}
