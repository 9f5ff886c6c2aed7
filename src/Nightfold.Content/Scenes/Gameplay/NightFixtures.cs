namespace Nightfold.Content;

/// <summary>What the clock switches: the hero's torches, the night clock, and the victory at dawn.</summary>
public static class NightFixtures
{
    public static void Add(Level level)
    {
        CarriedTorches.Add(level);
        level.Clock.hammerGlow.thirdPersonHammerGlowParticles =
            [level.ForestHero.Body.Part(LambModel.MalletHead).Object.Add(UltimateEffects.MalletGlow())];
        AddNightClock(level);
        AddVictory(level);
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
        stage.Transform.Position = new Vector3(-14, 5, -12);
        stage.Transform.LookAt(new Vector3(0, 2, 0));

        var victory = level.Clock.victory;
        victory.demoPlayerControllerRoots = [level.Gameplay];
        victory.demoVictoryCamera = stage.Add(new Camera { Priority = 10 });
        victory.demoVictoryScreen = EndScreens.Victory();
        stage.Add(new AudioSource { Clip = StoryMusic.Victory, PlayOnEnable = true });
    }
}
