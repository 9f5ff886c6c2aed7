namespace Nightfold.Content;

/// <summary>What the clock switches: the hero's torches, the night clock, and the victory at dawn.</summary>
public static class NightFixtures
{
    public static void Add(Level level)
    {
        CarriedTorches.Add(level);
        // On a child of its own: the clock switches the glow's object off at night, and the mallet's head must stay.
        level.Clock.hammerGlow.thirdPersonHammerGlowParticles =
            [level.ForestHero.Body.Part(LambModel.MalletHead).Object.AddChild("Glow").Add(UltimateEffects.MalletGlow())];
        level.Clock.hideAtNightCanvasGroups =
            [.. level.Clock.hideAtNightCanvasGroups, .. level.ForestHero.JumpControls, level.BaseHero.JumpControl];
        level.Clock.wolf.playerRoot = AddHeroMarker(level);
        AddNightClock(level);
        AddVictory(level);
    }

    private static Transform AddHeroMarker(Level level)
    {
        var marker = new SceneObject("Hero Marker")
            .Add(new BodyFollower { firstPersonBody = level.BaseHero.Body, thirdPersonBody = level.ForestHero.Body });

        // A checkpoint places the hero and calls up the wolf within one frame.
        level.Bodies.BodyPlaced += marker.Follow;
        return marker.Transform;
    }

    private static void AddNightClock(Level level)
    {
        var plate = level.Hud.Plate("Night Clock").At(Anchor.Top, 0, 18);
        plate.Icon(Symbols.Moon, 24).Color = Theme.Amber;
        level.Clock.nightClock.nightClockRoot = plate.Object;
        level.Clock.nightClock.nightClockText = plate.Number().Font(26);
    }

    private static void AddVictory(Level level)
    {
        var stage = new SceneObject("Victory Camera", active: false);
        stage.Transform.Position = new Vector3(-0.3f, 1.2f, -17.3f);
        stage.Transform.LookAt(new Vector3(-0.3f, 1.6f, -8));
        var celebration = new SceneObject("Victory", active: false);
        EndScreens.Victory(celebration).SetActive(true);

        // The lamb dances in the gateway, with the house and the sunrise behind it.
        var victor = celebration.AddChild("Victor");
        victor.Transform.SetPose(new Vector3(-1.9f, 0, -13.3f), Rotations.Yaw(160));
        var lamb = LambRig.Victor.AddTo(victor).Transform;
        lamb.Part(LambModel.Torch).Object.SetActive(false);
        Blobs.Under(victor, 0.45f);
        victor.AddChild("Glow", new Vector3(0, 1.5f, 2))
            .Add(new Light { Kind = LightKind.Point, Color = Palette.Flame, Intensity = 0.7f, Range = 6 });

        var victory = level.Clock.victory;
        victory.demoPlayerControllerRoots = [level.Gameplay];
        victory.demoVictoryCamera = stage.Add(new Camera { Priority = 10 });
        victory.demoVictoryScreen = celebration;
        stage.Add(new AudioSource { Clip = StoryMusic.Victory, PlayOnEnable = true });
    }
}
