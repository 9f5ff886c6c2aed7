namespace Nightfold.Content;

/// <summary>The wolf, the hammer that fends it off, and what follows when it catches the hero.</summary>
public static class WolfNight
{
    /// <summary>Where it starts from when the clock finds no better place: at the edge of the forest, behind the fold.</summary>
    private static readonly Vector3 Lair = new(0, 0, 34);

    public static WolfAI Add(Level level)
    {
        var screamer = new SceneObject("Screamer").Add(new WolfScreamerManager
        {
            playerRoot = level.Gameplay,
            screamerPrefabs = JumpScares.All,
            cameraLocalOffset = Vector3.Zero,
            deathCamera = DeathStage.AddCamera(),
            deathScenery = DeathStage.AddScenery(),
            deathCanvas = EndScreens.Death(),
        });

        var wolf = WolfTemplate.Add(screamer);
        wolf.dayNightTime = level.Clock;
        wolf.hammerController = AddHammer(level, wolf);
        screamer.wolfRoot = level.Clock.wolf.wolfRoot = wolf.Object;
        wolf.Transform.Position = Lair;
        return wolf;
    }

    private static HammerController AddHammer(Level level, WolfAI wolf)
    {
        var hero = level.BaseHero;
        var mallet = HoofRigs.Mallet.HoldBefore(hero.Camera);

        // The hand torch is put away for the mallet, which would be a black shape without a little light of its own.
        mallet.Object.AddChild("Fill Light", new(0, 0.3f, 0.1f))
            .Add(new Light { Kind = LightKind.Point, Color = new(1, 0.8f, 0.6f), Intensity = 0.6f, Range = 0.9f });
        var hammer = hero.Body.Object.Add(new HammerController
        {
            playerCamera = hero.Camera,
            wolfAI = wolf,
            isPC = level.Platform,
            dayNightTime = level.Clock,
            hammerObject = mallet.Object,
            hammerAnimator = mallet,
            hitAudioSource = hero.Body.Object.Add<AudioSource>(),
            hitSound = WolfSounds.HammerHit,
            hammerHitboxMask = LayerMask.Of(Layers.Zone),
            pcAttackHintObject = level.BaseHud.Prompt(Symbols.MouseLeft, "wolf_hit").At(Anchor.Centre, 0, 130).Hidden().Object,
        });
        mallet.Object.Add(new HammerAnimationEvents { hammerController = hammer });

        hammer.attackButton = level.BaseHud.TouchButton("Hit Wolf", Symbols.Hammer, size: 132).At(Anchor.BottomRight, -150, -200).Hidden();
        hammer.attackButton.Pressed += hammer.Attack;
        hammer.attackButtonObject = hammer.attackButton.Object;
        return hammer;
    }
}
