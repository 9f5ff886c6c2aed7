namespace Nightfold.Content;

/// <summary>The evening before: a walk down a forest lane to the fold, on which the lamb learns who the neighbours are.</summary>
public static class IntroductionScene
{
    private const float Hour = 20.8f;

    public static void Build()
    {
        ShellServices.Add();
        CollisionLayers.Apply();
        Heavens.Add(Hour);
        var scenery = LaneScenery.Add();

        var hud = ScreenKit.Screen("Hud", ScreenOrder.Hud).Group();
        var hero = new BaseHero(null, hud, new SceneObject("Rules").Add(new IsPC { isPC = !App.UsesTouch }));
        hero.Body.SetPose(Lane.At(Lane.Start), Rotations.Yaw(180));
        hero.Controller.Legs.walkSpeed = 2.7f;
        hero.Camera.FieldOfView = 60;

        var cast = new Cast(hero.Body.Object, hud.Subtitles());
        Lane.Line("Setting Out", -1.5f).Add(cast.Lamb("intro_setting_out"));
        Lane.Line("Greeting", -14.5f).Add(cast.Lizard("intro_greeting", scenery, Lane.At(-21, -1.55f), yaw: 25));
        var key = LaneGate.Add(scenery, hero, hud);
        var follow = AddHints(hud, key);
        Lane.Line("Shed In Sight", -42).Add(cast.Lamb("intro_shed"));
        Gust.Add(scenery, hero, cast, onward: follow);
        Lane.Line("Resolve", -66).Add(cast.Lamb("intro_resolve"));
        Lane.Line("Advice", -80).Add(cast.Lizard("intro_advice", scenery, Lane.At(-86, 1.55f), yaw: -25));

        AddSounds();
        hud.Skip(Lane.Line("The End", Lane.End).Add<loadLvlTrig>().loadLevel);
    }

    /// <returns>The way on, which leads again once the gate stands open and once the wolf has left the lamb by its lost shed.</returns>
    private static SceneObject AddHints(IUiElement hud, SceneObject key)
    {
        var follow = hud.Hint("intro_follow", Symbols.Home).Object;
        var unlock = hud.Hint("intro_unlock", Icons.Key).Using("E", Symbols.Hand).Object;
        // Once the key is in hand, what is left is the gate.
        unlock.Add(new NextStep(unlock.GetInChildren<LocalizedText>(true)!, () => !key.IsActive, "intro_open_gate"));
        // Once the gate stands open, the lanterns lead on again.
        var gate = key.Require<Qarn.Key>().door!.Require<Qarn.Door>();
        new SceneObject("Gate Hints").Add(new HintHandOver(unlock, follow, () => gate.animator?.GetBool(Qarn.Door.OpenedParameter) == true));
        follow.SetActive(true);

        Lane.Line("Under Way", -7).Add(new podbor { obj = [hud.Controls(aboveBottom: 125), follow] });
        Lane.Line("At The Gate", Lane.GateAt + 9).Add(new otcr { obj = [unlock] });
        return follow;
    }

    // A music box that runs down as the shed comes near, and birds that know when to stop.
    private static void AddSounds()
    {
        var air = new SceneObject("Air");
        var tune = air.Add(new AudioSource { Clip = StoryMusic.MusicBox, Loop = true, PlayOnEnable = true });
        var birds = air.Add(new AudioSource { Clip = AmbienceSounds.DayForest, Loop = true, PlayOnEnable = true });
        var wind = air.AddChild("Wind", active: false).Add(new AudioSource { Clip = AmbienceSounds.Wind, Loop = true, PlayOnEnable = true });

        var unease = Lane.Line("Unease", -45);
        unease.Add(new AudioPitchTrigger { audioSource = tune, targetPitch = 0.6f, transitionTime = 4 });
        unease.Add(new AudioFadeOutTrigger { audioSource = birds });

        var hush = Lane.Line("Hush", Gust.TriggerAt);
        hush.Add(new AudioFadeOutTrigger { audioSource = tune, fadeOutTime = Gust.BlowsAt });
        hush.Add(new otcr { obj = [wind.Object] });
    }
}
