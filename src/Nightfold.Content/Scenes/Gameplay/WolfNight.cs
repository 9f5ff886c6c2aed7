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

        // The torch is put away for the mallet, but still burns on the hero's back.
        mallet.Object.AddChild("Torch Glow", new(-1, 0.6f, -1))
            .Add(new Light { Color = Palette.Flame, Intensity = 0.3f, Range = 6, Flicker = 0.15f });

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
