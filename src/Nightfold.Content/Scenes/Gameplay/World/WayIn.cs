namespace Nightfold.Content;

/// <summary>The cart entrance at the back of the yard, and the unload that plays when the hero gets there.</summary>
public static class WayIn
{
    private static readonly Vector3 HeroMark = new(-0.8f, 0, 23.6f);
    private const float HeroYaw = 165;

    public static StorageUnloadCutscene Add(Level level, HomeBase home)
    {
        var entrance = RailFence.CartEntrance.AddTo(home.Root, HomeBase.CartEntrance);
        ForestOverlays.AddWaypoint(level, entrance.Transform);

        var camera = home.Anchor("Unload Camera", new Vector3(4.1f, 2.5f, 25.6f));
        camera.LookAt(new Vector3(-3.2f, 1.05f, 21));

        // It reaches into the yard too, for a hero who has pushed the cart in at the gate.
        var trigger = entrance.AddChild("Unload Trigger", Vectors.Up * 2);
        trigger.Layer = Layers.Zone;
        trigger.Add(new BoxCollider { Size = new Vector3(RailFence.CartEntranceWidth, 4, 4), IsTrigger = true });
        return trigger.Add(new StorageUnloadCutscene
        {
            storageInventory = home.Storage,
            thirdPersonController = level.ForestHero.Controller,
            baseCartCargoProxy = AddLeftovers(level, home),
            firstPersonBaseSpawnPoint = home.Anchor("Base Spawn", Level.BaseSpawn, Level.SpawnYaw),
            wolfBaseSpawnPoint = home.Anchor("Wolf Return", HomeBase.CartEntrance + Vectors.Forward * 18, yaw: 180),
            noCartWarningObject = ForestOverlays.AddNoCartWarning(level),
            stage =
            {
                vosselCutscenePoint = home.Anchor("Unload Mark", HeroMark, HeroYaw),
                cutsceneCamera = camera.Object.Add(new Camera { FieldOfView = 46 }),
                thirdPersonControllerUI = level.ForestHud.Object,
                cartInventoryUI = home.State.cartInventoryUI,
                storageInventoryUI = home.State.storageInventoryUI,
            },
            throws =
            {
                unloadAudioSource = trigger.Add<AudioSource>(),
                cartDropStartPoint = level.Cart.cargo.lootParent,
                storageDropEndPoint = home.Storage.Object.AddChild("Landing", new Vector3(0, 0.6f, 0.6f)).Transform,
                arcHeight = 1.7f,
                resourcesPerFlyingObject = 6,
                delayBetweenThrows = 0.1f,
                flyingResources =
                [
                    .. ResourceTemplates.Pieces.Zip(
                        [StorageSounds.ThrowWood, StorageSounds.ThrowStone, StorageSounds.ThrowMetal, StorageSounds.ThrowBranches],
                        (piece, sound) => new FlyingResource { prefab = piece, throwSound = sound, maxFlyingObjects = 12 }),
                ],
            },
        });
    }

    private static BaseCartCargoProxy AddLeftovers(Level level, HomeBase home)
    {
        // It belongs with the first-person body, so that it turns up only behind the fade and never during the unload.
        var place = level.BaseHero.Root.AddChild("Leftovers").Transform;
        place.SetPose(new Vector3(-2.3f, 0, 20.6f), Rotations.Yaw(HeroYaw));
        var cart = WayOut.AddParkedCart(place);
        cart.SetActive(false);
        return home.Root.Add(new BaseCartCargoProxy
        {
            sourcePoint = level.Cart.cargo.lootParent,
            baseCartPoint = CartLoad.AddBed(cart, "Cargo"),
            baseCartObject = cart,
        });
    }
}
