/*
 * Assembles the third-person hero: a body that moves, and a cart and a camera that are its
 * siblings under one root. The constructor works in order of need: hitch and cart first, then the
 * controller that takes both, then the hit box, cart zone, touch controls, lamb model, effects and
 * camera, which all use the controller. The cart begins under the root, the same parent that the
 * controller is given for a released cart. CarriedTorches later looks up parts of the lamb through
 * Body, so it needs a finished hero.
 */
namespace Nightfold.Content;

/// <summary>The third-person body with its cart, its camera and its controls.</summary>
public sealed class ForestHero
{
    /// <param name="hud">Where the touch controls and the key hints go.</param>
    public ForestHero(SceneObject? parent, IUiElement hud, IsPC platform)
    {
        Root = new SceneObject("Forest Hero", parent?.Transform);
        var body = Root.AddChild("Body");
        (body.Tag, body.Layer) = (Tags.ForestHero, Layers.Hero);
        // Half the height as the centre (1.3 / 2 = 0.65) puts the body's origin at the feet.
        body.Add(new CharacterController { Radius = 0.3f, Height = 1.3f, Center = Vectors.Up * 0.65f, SlopeLimit = 42 });
        var input = body.Add<HeroInput>();
        var inputSource = body.Add(new HeroInputSource { lookArea = PlatformKit.LookArea(Root, platform) });
        var cameraTarget = body.AddChild("Camera Target");

        // The hitch sits at the height of the cart's grip, 0.3 ahead of the hero. The cart is
        // attached at minus Grip from here, so its grip meets the hitch and its own origin comes
        // to height Grip.Y - Grip.Y = 0, level with the feet. Moving the hitch up or down alone
        // would lift the wheels or bury them.
        var hitch = body.AddChild("Cart Hitch", new Vector3(0, CartModel.Grip.Y, 0.3f));
        hitch.Add(new CartHitch { wheelContact = -CartModel.Grip, groundLayers = LayerMask.Of(Layers.Ground) });
        Cart = AddCart();
        // The zone is a child of the cart, so it goes wherever the cart goes. It has an object of
        // its own because its layer differs from that of the cart's solid box.
        var reach = Cart.AddChild("Cart Zone");
        reach.Layer = Layers.Zone;
        reach.Add(new SphereCollider { Radius = 2.4f, Center = Vectors.Up * 0.5f, IsTrigger = true });

        var voice = body.Add<AudioSource>();
        // Cart and hitch must be ready by now. The bumper's centre is worked out in the body's
        // space from the same hitch and grip as the attachment, so a new grip position moves both.
        Controller = body.Add(new ThirdPersonController
        {
            platformMode = platform,
            Motor = { GroundLayers = Layers.Walkable, JumpTimeout = 0.1f },
            Aim = { targetLayers = LayerMask.Of(Layers.Tree, Layers.Creature) },
            // Any lower and the camera would catch on the fence; any higher and it would be in the crowns.
            View = { cameraTarget = cameraTarget, BottomClamp = -8, TopClamp = 18 },
            Cart =
            {
                cartObject = Cart,
                cartAttachParent = hitch.Transform,
                cartAttachLocalPosition = -CartModel.Grip,
                cartReleasedParent = Root.Transform,
                Bumper =
                {
                    obstacleLayers = LayerMask.Of(Layers.Default, Layers.Tree, Layers.Building),
                    centre = hitch.Transform.LocalPosition - CartModel.Grip.Flat(),
                    radius = CartModel.Body.Extents.Z,
                },
            },
            Foley =
            {
                audioSource = voice,
                footstepClips = HeroSounds.Footsteps,
                footstepVolume = 0.75f,
                jumpClips = HeroSounds.Jumps,
                attackClips = HeroSounds.Swings,
                takeCartClip = CartSounds.Take,
                releaseCartClip = CartSounds.Release,
                deathClip = HeroSounds.Faint,
                cartCreakAudioSource = Cart.Add<AudioSource>(),
                cartCreakLoopClip = CartSounds.Creak,
            },
        });

        // The box reaches from 0.1 to 1.7 ahead of the hero (0.9 ± 0.8) and from 0.1 to 1.5 above
        // the feet (0.8 ± 0.7). It is a trigger, so it pushes nothing.
        var hitBox = body.AddChild("Hammer Hit Box", new Vector3(0, 0.8f, 0.9f));
        hitBox.Layer = Layers.Zone;
        hitBox.Add(new BoxCollider { Size = new Vector3(1.9f, 1.4f, 1.6f), IsTrigger = true });
        hitBox.Add(new TreeDamageDealer { controller = Controller });
        body.Add(new ReachSheen { hero = Controller });

        // Added only now because it needs the controller, though its object was made with the
        // cart. The touch controls on the next line need it in turn.
        var zone = reach.Add(new trigButtonCart { controller = Controller });
        JumpControls = ForestControls.Add(hud, Controller, input, inputSource, zone);
        AddLamb();
        UltimateEffects.AddTo(Controller, voice);
        Camera = AddCamera(cameraTarget.Transform, input);
    }

    public SceneObject Root { get; }
    public ThirdPersonController Controller { get; }
    public SceneObject Cart { get; }
    public Camera Camera { get; }
    public CanvasGroup[] JumpControls { get; }
    /// <summary>
    /// Comes from the controller, so the helpers below that use it may run only after the
    /// controller is set.
    /// </summary>
    public Transform Body => Controller.Transform;

    private SceneObject AddCart()
    {
        var cart = Root.AddChild("Cart");
        cart.Layer = Layers.Cart;
        cart.Add(BoxCollider.Around(CartModel.Body));
        CartModel.Cart.ShowOn(cart);
        // The wheels are looked up by name among the model's parts, so the model has to be on the
        // cart already. The radius comes from the model too, which keeps the roll in step with the
        // wheel's size.
        foreach (string wheel in CartModel.Wheels)
            cart.Transform.Part(wheel).Object.Add(new RollingWheel { radius = CartModel.WheelRadius });
        Blobs.Under(cart, CartModel.Body.Size.XZ() * 1.25f);
        return cart;
    }

    private void AddLamb()
    {
        // The proxy goes on the object that carries the rig, not on the hero's body.
        LambRig.Rig.AddTo(Controller.Object).Object.Add<AnimationEventProxy>();
        Blobs.UnderRunner(Controller.Object, 0.5f, Body.Part("Body"));

        var cart = Controller.Cart;
        // Taking the cart hides the mallet in the hand and shows a stowed copy in the sling. Both
        // lists are extended and not replaced, so earlier entries survive; neither may be null,
        // since spreading null throws.
        cart.disableWhenCartTaken = [.. cart.disableWhenCartTaken, Body.Part(LambModel.Mallet).Object];
        cart.enableWhenCartTaken = [.. cart.enableWhenCartTaken, LambModel.StowedMallet.AddTo(Body.Part(LambModel.Sling).Object)];
    }

    private Camera AddCamera(Transform target, HeroInput input)
    {
        // A fixed viewpoint to the side and in front of the hero, turned once towards a point
        // above its feet. As a child of the body it keeps that view however the hero moves or
        // turns.
        var closeup = Controller.Object.AddChild("Close-up", new Vector3(1.1f, 0.7f, 2.5f)).Transform;
        closeup.LookAt(Body.Position + Vectors.Up);

        // The camera hangs from the root and not from the body, so it does not inherit the hero's
        // turns and follows only through its own smoothing.
        var rig = Root.AddChild("Forest Camera");
        rig.Tag = Tags.MainCamera;

        // The mouse steers this camera, so it follows much more tightly than one that trails the hero's own turning would.
        rig.Add(new ArcadeCamera
        {
            target = target,
            playerController = Controller,
            input = input,
            cameraFollowBackThreshold = -2,
            useTargetPitch = true,
            maxRotationSpeed = 1440,
            positionSmoothTime = 0.05f,
            rotationSmooth = 80,
            Framing = { distance = 4.6f, height = 2.3f },
            // Trees are not in its way: they turn see-through.
            Clearance =
            {
                groundLayers = LayerMask.Of(Layers.Ground),
                obstacleLayers = LayerMask.Of(Layers.Default) | Layers.Wooden,
                sightLayers = LayerMask.Of(Layers.Default, Layers.Cart) | Layers.Wooden,
            },
            Shaker = { shakeAudioSource = rig.Add<AudioSource>(), shakeSounds = HeroSounds.Shakes, shakeSoundVolume = 0.35f },

            // The pull-back goes above the treetops; any lower and it would end inside a crown.
            Shot =
            {
                forestLordCloseupPoint = closeup,
                forestLordAutoPullBack = false,
                forestLordDistanceMultiplier = 3.4f,
                forestLordHeightMultiplier = 7,
            },
        });
        return rig.Add(new Camera { Subject = Body });
    }
}
