/*
 * Assembles the first-person hero in one constructor: a root with a physics body under it, the
 * camera as a child of that body, and the interaction manager beside the body. The camera and the
 * touch stick have to exist before the controller that takes them, and the controller before the
 * jump button that calls into it. Other code reaches the finished pieces through the read-only
 * properties.
 */
namespace Nightfold.Content;

/// <summary>The first-person body with its camera and its controls.</summary>
public sealed class BaseHero
{
    public const float EyeHeight = 1.45f;

    /// <param name="hud">Where the touch controls go.</param>
    public BaseHero(SceneObject? parent, IUiElement hud, IsPC platform)
    {
        Root = new SceneObject("Base Hero", parent?.Transform);
        var body = Root.AddChild("Body");
        (body.Tag, body.Layer) = (Tags.FirstPersonHero, Layers.Hero);
        // The centre is half the height (1.65 / 2 = 0.825), so the body's origin lies at the
        // soles. Change both together, or the hero sinks or floats.
        body.Add(new CapsuleCollider { Radius = 0.32f, Height = 1.65f, Center = Vectors.Up * 0.825f });
        // Frozen rotation keeps a collision from tipping the capsule, and the camera with it. With
        // gravity off, any fall has to come from a script.
        body.Add(new RigidBody { Mass = 40, Friction = 0, FreezeRotation = true, UseGravity = false });

        var eyes = body.AddChild("Base Camera", Vectors.Up * EyeHeight);
        eyes.Tag = Tags.MainCamera;
        Camera = eyes.Add(new Camera { FieldOfView = 68 });

        var touch = hud.Group("Touch Controls").OnlyOnTouch(platform);
        body.Add<FirstPersonKeys>();
        Controller = body.Add(new Controller
        {
            joystick = touch.Stick(),
            touchField = PlatformKit.LookArea(Root, platform),
            cameraTransform = eyes.Transform,
            // The smoothing that steadies a thumb would feel like lag under a mouse.
            rotationSmooth = platform.isPC ? 70 : 24,
            Legs =
            {
                walkSpeed = 4.2f,
                motionSmooth = 14,
                groundMask = Layers.Walkable,
                // Far enough to keep a footing all the way up a step.
                groundCheckDistance = 0.25f,
                airWallMask = Layers.Walkable | LayerMask.Of(Layers.Boundary),
            },
            Gait =
            {
                stepsAudio = body.Add<AudioSource>(),
                stepSounds = HeroSounds.Footsteps,
                woodStepSounds = HeroSounds.WoodFootsteps,
                jumpSounds = HeroSounds.Jumps,
                woodStepMask = Layers.Wooden,
                walkStepInterval = 0.42f,
            },
        });

        // Press and release are wired separately, so the controller also learns when the button is
        // let go.
        var jump = touch.TouchButton("Base Jump", Symbols.Jump).At(Anchor.BottomRight, -36, -36);
        jump.Pressed += Controller.OnJumpButtonDown;
        jump.Released += Controller.OnJumpButtonUp;
        JumpControl = jump.With(new CanvasGroup());
        Root.AddChild("Interaction").Add(new WorldInteractionManager
        {
            platformMode = platform,
            mobileInteractButton = touch.TouchButton("Use", Symbols.Hand, size: 104).At(Anchor.BottomRight, -140, -70),
        });
    }

    public SceneObject Root { get; }
    public Controller Controller { get; }
    public Camera Camera { get; }
    public CanvasGroup JumpControl { get; }
    /// <summary>
    /// Read from the controller, so it is null-unsafe until the constructor has set that.
    /// </summary>
    public Transform Body => Controller.Transform;
}
