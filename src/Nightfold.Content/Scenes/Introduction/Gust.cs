/*
 * Stages the wolf's scene at the shed. Add builds everything in advance with the moving parts
 * switched off, then lays a trigger across the lane that activates the "Gust" object and its
 * CueSheet. The cues run the local functions in order: DrawBreath, LetGo, Stare, the threat, Leave
 * and Recover. These share the objects and the walking speed captured by Add, and Recover undoes
 * what the earlier cues did to the hero and to the hint.
 */
namespace Nightfold.Content;

/// <summary>The wolf's calling card: it waits behind an old shed, blows it away, makes an appointment and lopes off.</summary>
public static class Gust
{
    public const float TriggerAt = -53.5f;

    /// <summary>Seconds from the trigger: the wolf's breath lets go, it speaks once it has its breath back, and it has gone.</summary>
    public const float BlowsAt = 1.5f, SpeaksAt = 4.4f, OverAt = 9.6f;

    /// <summary>How far the view narrows while the wolf speaks.</summary>
    private const float StareDegrees = 22;

    private static readonly Vector3 Wind = Vector3.Normalize(new(-0.55f, 0.75f, 1));

    /// <summary>
    /// Each ball carries its own timed Destroy, so the spawner need not keep track of it.
    /// </summary>
    private static readonly Template HayBall = new("Hay Ball", root =>
    {
        Props.HayBall.ShowOn(root).Layer = Layers.Loose;
        root.Add(new SphereCollider { Radius = 0.36f });
        root.Add<RigidBody>();
        root.Add(new RollingBall { moveDirection = new(0.12f, 0, 1), moveSpeed = 6 });
        root.Destroy(4);
    });

    /// <param name="onward">Put away while the wolf holds the stage, and shown once it has gone, so that the lamb knows to walk on.</param>
    public static void Add(SceneObject scenery, BaseHero hero, Cast cast, SceneObject onward)
    {
        var site = scenery.AddChild("Shed", Lane.Shed);
        ShedModel.Footings.AddTo(site, yaw: 18);
        Blobs.Under(site, 1.8f);
        Props.Haystack.AddTo(site, new(-5, 0, -1), yaw: 40);
        Props.Barrel.AddTo(site, new(2.6f, 0, -0.6f));
        site.AddLampPost(new(2.7f, 0, 2.6f), yaw: 180).Lit();
        // Five sections, from z = -56 to -65.6, fence the verge. Each sits at the midpoint of two
        // points 2.4 m apart in z, and is turned and stretched to the distance between them, so
        // neighbours meet although the lane bends.
        for (float z = -56; z > -66; z -= 2.4f)
        {
            Vector3 from = Lane.At(z, -Lane.Reach - 0.2f), along = Lane.At(z - 2.4f, -Lane.Reach - 0.2f) - from;
            var section = RailFence.Section.AddTo(scenery, from + along / 2, along.Yaw() + 90);
            section.Transform.LocalScale = new(along.Length() / RailFence.SectionLength, 0.6f, 1);
        }

        // The boards are separate from the footings because BlowAwayObjects acts on the boards
        // alone; the footings stay behind.
        var boards = ShedModel.Boards.AddTo(site, yaw: 18);
        var blast = boards.Add(
            new BlowAwayObjects { Enabled = false, blowDirection = Wind, force = 3.5f, acceleration = 7, randomAngle = 26, destroyAfter = 4 });
        var hay = site.Add(new Spawn { spawn = HayBall, spawnPoint = site.AddChild("Loft", Vectors.Up * 1.6f).Transform });
        var roar = site.Add(new AudioSource { Clip = IntroSounds.Gust });
        var debris = AddDebris(site);

        var drift = debris.Object.Add(new MoveTransform { Enabled = false, direction = Vectors.Up, speed = 3 });
        var wolf = AddWolf(site);
        var breath = WolfEffects.AddBreath(wolf.Object, misty: false);
        var lope = wolf.Object.Add(new movementScr { Enabled = false, speed = 9 });
        var threat = site.Add(cast.Wolf("intro_threat", wolf));
        // Read once while building, so the hero's walking speed must be set before Add is called.
        // Recover puts back this value.
        float stride = hero.Controller.Legs.walkSpeed;

        var show = site.AddChild("Gust", active: false);
        // Times count in seconds. With the constants above, the cues fall at 0, 1.5, 2.6, 4.4,
        // 8.8, 9.6 and 12.6. The wolf starts to leave 0.8 before the hero recovers and is put away
        // 3 after that, once it has had time to run off.
        show.Add(new CueSheet(
            (0, DrawBreath),
            (BlowsAt, LetGo),
            (2.6f, () => Stare(-StareDegrees)),
            (SpeaksAt, threat.Speak),
            (OverAt - 0.8f, Leave),
            (OverAt, Recover),
            (OverAt + 3, () => wolf.Object.SetActive(false))));
        Lane.Line("Gust", TriggerAt).Add(new otcr { obj = [show] });

        void DrawBreath()
        {
            onward.SetActive(false);
            // Activating the wolf also starts its blowing sound, which is set to play on enable.
            wolf.Object.SetActive(true);
            wolf.SetTrigger("Blow");
        }

        void LetGo()
        {
            blast.Enabled = true;
            hay.spawnerButton();
            roar.Play();
            debris.Play();
            breath.Play();
            drift.Enabled = true;
            // Weak at the knees, and so still here to be spoken to.
            hero.Controller.Legs.walkSpeed = stride * 0.15f;
        }

        void Stare(float degrees)
        {
            // The change is relative to the view at the moment of the call, so the two calls
            // cancel out only if the first tween has ended. It runs from 2.6 to 4.2 and the second
            // starts at 9.6: a view of 60 goes to 38 and back to 60.
            float from = hero.Camera.FieldOfView;
            hero.Camera.Run(Tween.Over(1.6f, t => hero.Camera.FieldOfView = from + degrees * Ease.InOut(t)));
        }

        void Recover()
        {
            hero.Controller.Legs.walkSpeed = stride;
            drift.Enabled = false;
            Stare(StareDegrees);
            onward.SetActive(true);
        }

        void Leave()
        {
            wolf.SetFloat("Speed", lope.speed);
            wolf.SetFloat("RunAnimSpeed", 1);
            lope.Enabled = true;
            // The turn takes 0.4 seconds while the wolf is already moving, so it leaves in a
            // curve.
            lope.Run(Tween.Over(0.4f, t => wolf.Transform.LocalRotation = Rotations.Yaw(-125 * Ease.InOut(t))));
        }
    }

    private static Animator AddWolf(SceneObject site)
    {
        var wolf = WolfRig.Rig.AddTo(site, new(-0.2f, 0, -2.6f));
        // Must come before the AudioSource below is added, or its PlayOnEnable would sound while
        // the scene is being built.
        wolf.Object.SetActive(false);
        wolf.Transform.LocalScale = new(1.45f);
        wolf.Transform.Part(WolfModel.Eyes).Object.AddChild("Glint", Vectors.Forward * 0.25f)
            .Add(new Halo { Color = Color.Hex(0xFFD830, 0.45f), Radius = 0.4f });
        wolf.Object.AddChild("Face Light", new(0.6f, 1.9f, 1.3f)).Add(new Light { Color = Palette.FlameHeart, Intensity = 0.6f, Range = 4.5f });
        wolf.Object.Add(new AudioSource { Clip = WolfSounds.Blow, PlayOnEnable = true, Spatial = true, MinDistance = 12 });
        Blobs.Under(wolf.Object, 0.6f);
        return wolf;
    }

    private static ParticleSystem AddDebris(SceneObject site)
    {
        ParticleSystem straw = Effects.Leaves(Palette.Straw), leaves = Effects.Leaves(), dust = Effects.Dust(1.6f);
        foreach (var system in (ParticleSystem[])[straw, leaves, dust])
        {
            (system.Burst, system.Rate, system.Duration) = (30, 50, 1.6f);
            (system.Radius, system.Spread, system.Speed, system.Drag) = (1.7f, (0, 28), (7, 16), 0.7f);
        }
        (dust.Burst, dust.Rate) = (8, 8);

        var debris = site.AddEffect(Vectors.Up * 1.3f, straw, leaves, dust);
        // Tips the effect's upward axis almost level, along +Z, which is back up the lane toward
        // the oncoming hero.
        debris.Transform.Rotation = Rotations.FromTo(Vectors.Up, new(-0.1f, 0.12f, 1));
        return debris;
    }
}
