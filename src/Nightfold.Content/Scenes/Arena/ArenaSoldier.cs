/*
 * Turns the shared first-person hero into an armed soldier who can be hurt, killed and revived.
 * Add creates the platform switch and the screens first, because the hero, the gun and the prompts
 * are built from them, and the health object last, because it ties the hero, the hud, the wounds
 * and the death screen together. The three templates hold what is spawned during play: the shot,
 * its impact and the body left behind.
 */
namespace Nightfold.Content;

/// <summary>The first-person hero as the prototype's soldier: with a gun, with health, and with a way back from death.</summary>
public static class ArenaSoldier
{
    private static readonly Color Blood = Color.Hex(0xB3120C);

    /// <summary>
    /// An impact removes itself after a second, so that shots do not fill the scene with spent
    /// effects.
    /// </summary>
    private static readonly Template Sparks = new("Impact", impact =>
    {
        impact.AddEffect(Vector3.Zero, Effects.Sparks().AtOnce());
        impact.Destroy(delay: 1);
    });

    private static readonly Template Bullet = new("Bullet", bullet =>
    {
        ArenaModels.Pellet.ShowOn(bullet).Layer = Layers.Zone;
        bullet.Add(new Halo { Radius = 0.3f });
        bullet.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f });
        // Without gravity the shot flies straight. At a speed of 20 and a timeout of 0.7 it covers
        // about 14 units, just over the 13 between the start and the ghost's haunt.
        bullet.Add(new RigidBody { UseGravity = false });
        // A quarter of the ghost's 100 HP, and half of the burr's 50.
        bullet.Add(new BulletHit { damage = 25, impact = Sparks });
        bullet.Add(new DestroyBullet { Pulya = bullet, timeout = 0.7f });
    });

    /// <summary>
    /// Brings its own camera and sound, so that the view of the death does not depend on the
    /// hero's.
    /// </summary>
    private static readonly Template Fallen = new("Fallen Soldier", fallen =>
    {
        fallen.Tag = Tags.DeathPrefab;
        LambRig.Rig.AddTo(fallen).SetTrigger(HeroParameters.Death);
        // The shared lamb rig carries a mallet, which would be out of place on a hero who held a
        // gun.
        fallen.Transform.Part(LambModel.Mallet).Object.SetActive(false);
        fallen.Add(new AudioSource { Clip = HeroSounds.Faint, PlayOnEnable = true });
        var view = fallen.AddChild("Camera", new(-0.6f, 2.6f, 3.2f));
        view.Transform.LookAt(Vectors.Up * 0.7f);
        view.Add(new Camera());
    });

    public static void Add()
    {
        var platform = new SceneObject("Platform").Add(new IsPC { isPC = !App.UsesTouch });
        // A screen apart from the hud, which is handed to HealthBar1 as its Canvas, so that hiding
        // the hud need not hide the wounds.
        var wounds = ScreenKit.Screen("Wounds", ScreenOrder.Markers);
        var hud = ScreenKit.Screen("Hud", ScreenOrder.Hud).Group();
        var hero = new BaseHero(null, hud, platform);
        hero.Body.SetPose(ArenaScene.Start, Rotations.Yaw(180));

        // The ghost knows the player by the body's tag, and everything else by this one.
        var skin = hero.Body.Object.AddChild("Soldier");
        skin.Tag = Tags.Soldier;
        // Centred at half its height, so that it reaches from the feet to 1.65.
        skin.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.32f, Height = 1.65f, Center = Vectors.Up * 0.825f });

        AddGun(hero, hud, platform);
        HintOffer.Add(hud, "arena_hint");
        var title = hud.Label("arena_title").Title().Shadowed().At(Anchor.Top, 0, 40);
        title.With(new FalseObject { time = 3 });

        // Health stands apart from the hero, so that it and the revival stay in the scene if the
        // hero's root is switched off.
        var health = new SceneObject("Health");
        // The initialiser runs before the outer Add, so AdReborn and both audio sources are on the
        // object before HealthBar1 joins them.
        health.Add(new HealthBar1
        {
            fill = 1,
            Player = hero.Root,
            Dead = Fallen,
            deadPoint = hero.Body,
            Canvas = hud,
            DeadUI = AddDeathScreen(health.Add<AdReborn>()),
            damageImage = Veil(wounds, 520),
            audioSource = health.Add<AudioSource>(),
            damageSounds = ArenaSounds.Hurt,
            animShake = AddNeck(hero),
            Overlays =
            {
                healthImage1 = Veil(wounds, 220),
                healthImage2 = Veil(wounds, 280),
                healthImage3 = Veil(wounds, 330),
                healthImage4 = Veil(wounds, 380),
            },
            Heart = { heartbeatSource = health.Add(new AudioSource { Clip = ArenaSounds.Heartbeat, Loop = true }) },
        });
    }

    /// <summary>
    /// A new group for each call lets every veil be faded by itself, though they all lie on one
    /// screen.
    /// </summary>
    private static CanvasGroup Veil(Canvas screen, float depth)
    {
        var veil = screen.Group("Veil");
        veil.Vignette(Blood, depth);
        return veil;
    }

    /// <summary>Hangs the camera from a head that blows can knock about without changing where the player looks.</summary>
    private static Animator AddNeck(BaseHero hero)
    {
        // The neck holds the eye height, so the head under it rests at zero and can be shaken
        // without losing that height.
        var neck = hero.Body.Object.AddChild("Neck", Vectors.Up * BaseHero.EyeHeight);
        hero.Camera.Transform.SetParent(neck.AddChild("Head").Transform);
        return neck.Add(new Animator { Graph = ArenaRigs.Flinches });
    }

    private static void AddGun(BaseHero hero, IUiElement hud, IsPC platform)
    {
        var gun = ArenaRigs.Gun.HoldBefore(hero.Camera);
        gun.Object.SetActive(true);
        hud.Box("Sight").Sized(18, 18).With(new Image { Color = Color.Clear, BorderColor = Theme.Cream, BorderWidth = 2, Radius = 9 });
        hud.Prompt(Symbols.MouseLeft, "arena_shoot").At(Anchor.Bottom, 0, -Theme.Margin).OnlyOnPc(platform);

        // Created on a PC too, since MouseButton1 and Shooting both take this button: mouse and
        // finger fire by the same route.
        var trigger = hud.TouchButton("Shoot", Symbols.Sun, size: 124).At(Anchor.BottomRight, -150, -200).OnlyOnTouch(platform);
        gun.Object.Add(new MouseButton1 { button = trigger, Enabled = !App.UsesTouch });
        gun.Object.Add(new Shooting
        {
            bullet = Bullet,
            bulletSpeed = 20,
            gunPoint = gun.Transform.Part(GunModel.Muzzle),
            anim = gun,
            Fire = gun.Object.Add(new AudioSource { Clip = ArenaSounds.Shot }),
            buttonShoot = trigger,
        }).Enable();
    }

    private static SceneObject AddDeathScreen(AdReborn revival)
    {
        var screen = MenuKit.Menu("Death Screen", ScreenOrder.Ending).Hidden().FadingIn(0.6f);
        screen.With(new FreesCursor());
        screen.Vignette(Color.Hex(0x1C0406, 0.9f));
        screen.Label("arena_fallen").Bold().Font(68).Shadowed().At(Anchor.Top, 0, 56);

        var buttons = screen.Row(16).At(Anchor.Bottom, 0, -64);
        // The offer needs the revival and the revival needs the offer's button, so AdReborn is
        // made first and receives the button here.
        revival.rewardButton = buttons.VideoOffer("arena_revive", revival).Button.Object;
        buttons.Button("menu_main", screen.With(new restartManager()).inmenu);
        return screen.Object;
    }
}
