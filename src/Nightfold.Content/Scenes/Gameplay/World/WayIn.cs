namespace Nightfold.Content;

/// <summary>The cart entrance at the back of the yard, and the unload that plays when the hero gets there.</summary>
public static class WayIn
{
    private const float HeroYaw = 165;

    public static StorageUnloadCutscene Add(Level level, HomeBase home)
    {
        var entrance = RailFence.CartEntrance.AddTo(home.Layout.anchors.cartEntranceAnchor!.Object);
        ForestOverlays.AddWaypoint(level, entrance.Transform, Mark(entrance, "Approach", Vectors.Forward * 4));

        var camera = Mark(entrance, "Unload Camera", new Vector3(4.1f, 2.5f, -1.4f));
        camera.LookAt(entrance.Transform.ToWorldPoint(new Vector3(-3.2f, 1.05f, -6)));

        // It reaches into the yard too, for a hero who has pushed the cart in at the gate.
        var trigger = entrance.AddChild("Unload Trigger", Vectors.Up * 2);
        trigger.Layer = Layers.Zone;
        trigger.Add(new BoxCollider { Size = new Vector3(RailFence.CartEntranceWidth, 4, 4), IsTrigger = true });
        return trigger.Add(new StorageUnloadCutscene
        {
            storageInventory = home.Storage,
            thirdPersonController = level.ForestHero.Controller,
            baseCartCargoProxy = AddLeftovers(level, entrance),
            firstPersonBaseSpawnPoint = Mark(entrance, "Base Spawn", Level.BaseSpawn - HomeBase.CartEntrance, Level.SpawnYaw),
            wolfBaseSpawnPoint = Mark(entrance, "Wolf Return", Vectors.Forward * 18, yaw: 180),
            noCartWarningObject = ForestOverlays.AddNoCartWarning(level),
            stage =
            {
                vosselCutscenePoint = Mark(entrance, "Unload Mark", new Vector3(-0.8f, 0, -3.4f), HeroYaw),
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

    /// <summary>A place and a facing that keep to the entrance, which moves as the base grows.</summary>
    private static Transform Mark(SceneObject entrance, string name, Vector3 offset, float yaw = 0)
    {
        var mark = entrance.AddChild(name, offset).Transform;
        mark.LocalRotation = Rotations.Yaw(yaw);
        return mark;
    }

    private static BaseCartCargoProxy AddLeftovers(Level level, SceneObject entrance)
    {
        // Switched with the first-person body, so that it turns up only behind the fade and never during the unload.
        var place = Mark(entrance, "Leftovers", new Vector3(-2.3f, 0, -6.4f), HeroYaw);
        place.Object.SetActive(false);
        level.Bodies.BodyPlaced += () => place.Object.SetActive(level.Bodies.IsFirstPerson);
        var cart = WayOut.AddParkedCart(place);
        cart.SetActive(false);
        return entrance.Add(new BaseCartCargoProxy
        {
            sourcePoint = level.Cart.cargo.lootParent,
            baseCartPoint = CartLoad.AddBed(cart, "Cargo"),
            baseCartObject = cart,
        });
    }
}
