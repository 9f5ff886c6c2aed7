/*
 * Puts together a playable shooter level. Build sets up the language loader, layer rules and sky,
 * then the yard and the hero, and lastly what the hero meets there. The private helpers share one
 * pattern: a root object fixes the place, and model, colliders and behaviours are hung on it or on
 * the model. Nothing is returned or kept in fields, so the parts know one another only through the
 * references handed over here.
 */
namespace Nightfold.Content;

/// <summary>A walled churchyard in which the shooter prototype can be played. It is not one of the game's scenes.</summary>
public static class ArenaScene
{
    /// <summary>Out of the ghost's reach, facing its haunt.</summary>
    public static readonly Vector3 Start = new(0, 0, 8);

    public static void Build()
    {
        Languages.AddLoader();
        CollisionLayers.Apply();
        Heavens.Add(hour: 21.3f);
        ArenaScenery.Add();
        ArenaSoldier.Add();
        AdvertScreen.Add();
        new SceneObject("Frame Rate").Add(new testTarGetFPS { fps = 60 });

        AddGhost(new(0, 2, -5));
        AddBurr(new(3.2f, 0, -1));
        AddDummy(new(-4.5f, 0, -2.5f));
        AddFirstAid(new(5, 0, 5));

        var flagpole = new SceneObject("Flagpole") { Transform = { Position = new(-3.5f, 0, -9) } };
        // Spread into an array at once because AddTo creates the pennants: a lazy query would
        // create them again each time it was walked, and the ones hidden below would not be the
        // ones given to EndingManager.
        SceneObject[] pennants = [.. ArenaModels.Pennants.Select(pennant => pennant.AddTo(flagpole, yaw: 160))];
        pennants.SetActive(false);
        flagpole.Add(new EndingManager { ending = pennants });
    }

    private static void AddGhost(Vector3 haunt)
    {
        // CollisionLayers parts the Creature layer from the hero's but not from Zone, where the
        // soldier's bullets fly.
        var root = new SceneObject("Haunt") { Layer = Layers.Creature, Transform = { Position = haunt } };
        var body = ArenaRigs.Ghost.AddTo(root);
        // The trigger sits on the body, whose transform is the one handed to Ghost, so it goes
        // wherever the body goes instead of staying at the haunt.
        body.Object.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = Vectors.Up * GhostModel.Middle });
        body.Object.Add(new GhostHP { HP = 100, ghos = root });
        body.Object.Add(new GhostVoice { bite = ArenaSounds.GhostBite, wail = ArenaSounds.GhostDeath });

        var heart = body.Transform.Part("Body").Object;
        heart.Add(new Halo { Color = GhostModel.Glow.WithAlpha(0.3f), Radius = 1.5f, Flicker = 0.1f });
        heart.AddChild("Light", new(0, 0.5f, 1.3f)).Add(new Light { Color = GhostModel.Glow, Intensity = 0.9f, Range = 6 });

        root.Add(new Ghost
        {
            ghost = body.Transform,
            anim = body,
            uron_player = 0.2f,
            rotationSpeed = 1.2f,
            flyingRadius = 2,
            attackDistance = 1.5f,
            nextPointTime = new(1.5f, 3),
        });
    }

    private static void AddBurr(Vector3 place)
    {
        // Not on the creatures' layer, whose triggers the hero does not set off.
        var burr = ArenaRigs.Burr.AddTo(new SceneObject("Burr") { Layer = Layers.Zone }, place).Object;
        burr.Transform.LocalRotation = Rotations.Yaw(-25);
        // The cube is 1.3 on a side and centred at half that, 0.65, so its underside rests at the
        // burr's origin.
        burr.Add(new BoxCollider { IsTrigger = true, Size = new(1.3f), Center = Vectors.Up * 0.65f });
        burr.Add(new EnemyHealth { sl = 1, HP = 50, Uron = 0.15f, Apt = 0.4f });
        Blobs.Under(burr, 0.8f);
    }

    private static void AddDummy(Vector3 place)
    {
        // The sign, the bar and the death point belong to the stand, and the dummy is only its
        // child, so removing the dummy leaves them in place.
        var stand = new SceneObject("Dummy") { Transform = { Position = place } };
        var dummy = ArenaModels.Dummy.AddTo(stand, yaw: 30);
        dummy.Add(new CapsuleCollider { Radius = 0.4f, Height = 2, Center = Vectors.Up });
        Blobs.Under(stand, 0.5f);

        var sign = stand.WorldCanvas("Health");
        sign.Transform.LocalPosition = Vectors.Up * 2.3f;
        stand.Add(new HealthBar
        {
            bar = sign.Bar(220, 24),
            Canvas = sign.Object,
            Player = dummy,
            Dead = new Template("Fallen Dummy",
                fallen => ArenaModels.FallenDummy.AddTo(fallen).AddEffect(Vector3.Zero, Effects.Dust().AtOnce())),
            deadPoint = stand.Transform,
        });
    }

    private static void AddFirstAid(Vector3 place)
    {
        var berries = new SceneObject("First Aid") { Layer = Layers.Zone, Transform = { Position = place } };
        // Only the bush is halved. The scale is not set on the root, so the glow and the trigger
        // below keep the sizes written here.
        Bushes.Berry.AddTo(berries).Transform.LocalScale = new(0.5f);
        berries.AddChild("Glow", Vectors.Up * 0.4f).Add(new Halo { Color = Palette.Leaves.WithAlpha(0.4f), Radius = 1 });
        berries.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f });
        berries.Add<FirstAid>();
        berries.Add(new Destroy { Obj = berries });
    }
}
