/*
 * Closes the lane with a wall and a locked gate, and sets out the key that opens it. Add builds
 * the wall, then the door, then the key, because the key holds a reference to its door. MakeUsable
 * gives door and key the tag and outline they share, and AddUse puts the ray on the hero's camera
 * that works with the on-screen button.
 */
namespace Nightfold.Content;

/// <summary>The wall across the lane, its locked gate, the key, and the means of using them.</summary>
public static class LaneGate
{
    /// <summary>
    /// On the hero's side of the gate, since the walk runs toward negative Z: z = -35.8 against the
    /// gate's -38.
    /// </summary>
    public static readonly Vector3 KeyPlace = Lane.At(Lane.GateAt + 2.2f, -2.7f) + Vectors.Up * 1.3f;

    /// <returns>The key, which goes off when it is taken.</returns>
    public static SceneObject Add(SceneObject scenery, BaseHero hero, IUiElement hud)
    {
        var wall = scenery.AddChild("Wall", Lane.At(Lane.GateAt));
        foreach (int side in (int[])[-1, 1])
        {
            for (int i = 1; i <= 3; i++)
                LockedGate.Wall.AddTo(wall, Vectors.Right * (side * i * LockedGate.WallLength), yaw: i * 180);
            // The box is 6 wide and centred 3 beyond the door's edge, so its inner end lies just
            // at the doorway and the opening left is DoorWidth.
            wall.AddChild("Side", Vectors.Right * (side * (3 + HouseSizes.DoorWidth / 2))).Add(new BoxCollider { Size = new(6, 12, 0.6f) });
        }

        var key = AddKey(scenery, AddDoor(wall, hud));
        AddUse(hero, hud);
        return key;
    }

    private static SceneObject AddDoor(SceneObject wall, IUiElement hud)
    {
        var gate = StoryRigs.Gate.AddTo(wall);
        gate.Object.Add(new AudioSource { Clip = IntroSounds.DoorUnlocked });

        var locked = hud.Plate("Locked").At(Anchor.Centre, 0, 200).Hidden();
        locked.Label("intro_locked").AtMost(560);
        // The plate plays its own sound when shown and its cue hides it after 2.5 seconds, so
        // whoever shows it has only to activate it.
        locked.With(new AudioSource { Clip = IntroSounds.DoorLocked, PlayOnEnable = true });
        locked.With(new CueSheet((2.5f, () => locked.Object.SetActive(false))));

        var leaf = gate.Transform.Part(LockedGate.LeafPart).Object;
        // The collider sits on the leaf and not on the gate's root, so it swings with the leaf.
        leaf.Add(BoxCollider.Around(leaf.Require<MeshRenderer>().Mesh!.Bounds));
        leaf.Add<OpenDoor>();
        return MakeUsable(leaf, new Qarn.Door { animator = gate, close = true, text = locked.Object });
    }

    private static SceneObject AddKey(SceneObject scenery, SceneObject door)
    {
        var barrel = scenery.Place(Props.Barrel, KeyPlace.Flat(), yaw: 0);
        scenery.Place(Props.Crate, KeyPlace.Flat() + new Vector3(-0.7f, 0, -1.1f), yaw: 20);

        var key = Props.Key.AddTo(scenery, KeyPlace);
        key.Transform.LocalEuler = new(0, 0, 20);
        key.Add(new SphereCollider { Radius = 0.6f });
        key.Add(new ObjectRotator { rotationSpeed = 70 });
        key.Add(new Halo { Color = Palette.FlameHeart.WithAlpha(0.3f), Radius = 0.6f, Flicker = 0.2f });
        key.AddChild("Gleam", Vectors.Up * 0.6f).Add(new Light { Color = Palette.FlameHeart, Intensity = 0.7f, Range = 3 });
        key.AddEffect(Vector3.Zero, Effects.Embers(1.5f));
        // The sound plays from the barrel because the key is switched off when taken, and a source
        // on it would go with it.
        return MakeUsable(key, new Qarn.Key { door = door, audd = barrel.Add(new AudioSource { Clip = IntroSounds.KeyTaken }) });
    }

    /// <summary>
    /// Gives back the same object, from which callers can fetch the Qarn component again, as the
    /// scene's hints do with the key and its door.
    /// </summary>
    private static SceneObject MakeUsable(SceneObject thing, Qarn.Interactive use)
    {
        thing.Tag = Tags.Interactive;
        thing.Add<Qarn.Outline>().Create();
        thing.Add(use).Outlined = false;
        return thing;
    }

    private static void AddUse(BaseHero hero, IUiElement hud)
    {
        hud.Crosshair();
        // The desktop prompt is given a Button so that both forms offer the Clicked event joined
        // to the ray below.
        var button = App.UsesTouch
            ? hud.TouchButton("Use", Symbols.Hand, size: 104).At(Anchor.BottomRight, -140, -70)
            : hud.Prompt("E", "intro_use").At(Anchor.Centre, 0, 140).With(new Button());
        button.Hidden().With(new EButton1());

        // A thick ray would catch on the gateposts, and only the middle of the gate would answer.
        var ray = new Qarn.InteractionRay { maxDistance = 4.5f, rayRadius = 0.05f, interactionButton = button.Object };
        button.Clicked += hero.Camera.Object.Add(ray).OnInteractionButtonClick;
    }
}
