namespace Nightfold.Content;

/// <summary>The frame of the gameplay scene, on which everything else in it hangs: the clock, the hero, the HUDs and the base.</summary>
public sealed class Level
{
    /// <summary>Just outside the gate, facing the forest.</summary>
    public static readonly Vector3 ForestSpawn = new(0, 0, -19);
    public static readonly Vector3 BaseSpawn = new(0, 0, 25);
    public const float SpawnYaw = 180;

    public Level()
    {
        Clock = Heavens.Add(hour: 12);
        var rules = new SceneObject("Rules");
        Platform = rules.Add(new IsPC { isPC = !App.UsesTouch });
        // On the two gentler levels the wolf takes its time over a wall, and each blow takes less, so that the wood a newcomer
        // has left over after the roof sees the night out and the answer to a blow comes before the next.
        rules.Add(new DifficultyManager
        {
            easy = { buildingDamageMultiplier = 0.35f, attackIntervalMultiplier = 1.6f, blowDamageMultiplier = 0.4f },
            normal = { buildingDamageMultiplier = 0.4f, attackIntervalMultiplier = 1.4f, blowDamageMultiplier = 0.5f },
        });
        rules.Add(new DayNightDifficultyManager { dayNightTime = Clock });

        Gameplay = new SceneObject("Gameplay");
        Hud = ScreenKit.Screen("Hud", ScreenOrder.Hud, Gameplay).AwayWhilePaused().Group("All");
        ForestHud = Hud.Group("Forest Hud");
        BaseHud = Hud.Group("Base Hud");
        ForestHero = new ForestHero(Gameplay, ForestHud, Platform);
        BaseControls = BaseHud.Group("Controls");
        BaseHero = new BaseHero(Gameplay, BaseControls, Platform);
        ForestHero.Controller.Ultimate.forestLordPlayerUI = Hud;
        ForestHero.Body.SetPose(ForestSpawn, Rotations.Yaw(SpawnYaw));
        BaseHero.Body.SetPose(BaseSpawn, Rotations.Yaw(SpawnYaw));
        BaseHero.Root.SetActive(false);

        var fade = ScreenKit.Screen("Fade", ScreenOrder.Fade).Group();
        fade.Fill(Color.Black).Stretch(-2);
        fade.SetVisible(false);
        Bodies = rules.Add(new ControllerChanger
        {
            tr_start = true,
            ui_Forest = [ForestHud.Object],
            ui_Base = [BaseHud.Object],
            thirdPersonRoot = ForestHero.Root,
            thirdPersonBody = ForestHero.Body,
            thirdPersonCamera = ForestHero.Camera,
            firstPersonRoot = BaseHero.Root,
            firstPersonBody = BaseHero.Body,
            firstPersonCamera = BaseHero.Camera,
            fadeCanvas = fade,
        });

        Cart = CartLoad.Add(this);
        Base = new HomeBase(this, Landscape.Add());
    }

    public DayNightTime Clock { get; }
    public IsPC Platform { get; }
    public ControllerChanger Bodies { get; }
    /// <summary>Holds both bodies and the HUD: all that stays off while the opening plays.</summary>
    public SceneObject Gameplay { get; }
    public ForestHero ForestHero { get; }
    public BaseHero BaseHero { get; }
    public ResourceInventoryUI Cart { get; }
    public HomeBase Base { get; }

    /// <summary>Shown with either body. It holds the two below.</summary>
    public CanvasGroup Hud { get; }
    public CanvasGroup ForestHud { get; }
    public CanvasGroup BaseHud { get; }
    /// <summary>The part of the base HUD that makes way for the workbench's panel.</summary>
    public CanvasGroup BaseControls { get; }
}
