/*
 * Plays the introduction scene with a simulated player and checks the story walk, the locked gate,
 * the hints, the view's clearance from the scenery and pausing during the gust. The tests create
 * their own Pilot, which loads the scene or is taken to a story moment, and then read the result
 * from the scene and from global state such as Time, Audio and Input. Progress along the lane runs
 * towards smaller z, so GateAt plus a number is before the gate and GateAt minus a number is past
 * it. The two view tests share SceneryNearest, which hands back a distance probe to call on each
 * frame.
 */
using static Nightfold.Game.SceneIndex;

namespace Nightfold.Tests;

public sealed class IntroductionTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void TheWalkTellsItsWholeStoryAndTheOpeningHandsOverTheHero(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).Load(IntroSceneIndex);
        // A copied list, so that lines can be struck off while the walk runs; whatever is left at
        // the end was never shown.
        var unread = Scene.FindAll<subTrigger>().Select(line => line.sub!).ToList();
        var threat = Scene.FindAll<subTrigger>().Single(line => WolfSounds.SpeechesEnglish.Contains(line.eng_clip));
        bool shedFlew = false, wolfMouthedIt = false;
        // Hooked up before the walk starts. The flags gather with |=, so a moment seen on a single
        // step still counts after it has passed.
        pilot.Stepped += () =>
        {
            unread.RemoveAll(subtitle => subtitle.IsActive);
            shedFlew |= Scene.Find<FlyingObject>() is not null;
            wolfMouthedIt |= threat.sub!.IsActive && threat.anim!.StateName(WolfRig.VoiceLayer) == subTrigger.TalkState;
        };

        pilot.WalkIntroduction();

        Assert.Empty(unread);
        Assert.True(shedFlew && wolfMouthedIt);
        // The whole walk has to take between 40 and 80 seconds of game time.
        Assert.InRange(Time.Now, 40, 80);
        Assert.False(PauseMenuManager.instance!.HasActivePlayerController());
        pilot.Wait(Opening.Seconds);
        Assert.True(Camera.Main == Graphics.ActiveCamera && pilot.Forester.IsCartTaken() && !DayNightTime.Instance!.runTime);
        // The cursor is locked for keys and mouse and stays free on touch.
        Assert.Equal(!touch, Input.CursorLocked);
    }

    [Fact]
    public void TheGateHoldsUntilItsKeyIsTakenAndThenOpensAndShuts()
    {
        using var pilot = new Pilot(fps: 30).Load(IntroSceneIndex);
        var door = Scene.Require<Qarn.Door>();
        pilot.FollowLane(Lane.GateAt + 4);

        pilot.TryGate();
        Assert.True(door.Outlined && door.text!.IsActive && Audio.IsPlaying(IntroSounds.DoorLocked));
        // Aims 15 cm inside the door's edge at a height of 1.3 m, so the outline has to answer to
        // the whole width and not just the middle.
        pilot.LookAt(Lane.At(Lane.GateAt, aside: HouseSizes.DoorWidth / 2 - 0.15f) + Vectors.Up * 1.3f);
        Assert.True(door.Outlined);
        Assert.False(GetsThrough());

        pilot.TakeKey();
        Assert.False(door.Outlined);
        pilot.TryGate();
        Assert.True(Audio.IsPlaying(IntroSounds.DoorUnlocked));
        // The try above worked the unlocked door once and this works it a second time, so after a
        // second it must be shut again and block the way. The third go, below, leaves it open.
        door.Interact();
        pilot.Wait(1);
        Assert.False(GetsThrough());

        pilot.TryGate();
        pilot.Wait(1);
        Assert.True(GetsThrough());

        // Aims 9 m past the gate, holds W for two seconds and judges by the hero's z alone. It
        // really moves the hero, so each call starts from wherever the last steps left him.
        bool GetsThrough()
        {
            pilot.LookAt(Lane.At(Lane.GateAt - 9));
            pilot.Press(Key.W, 2);
            return Controller.instance!.Transform.Position.Z < Lane.GateAt;
        }
    }

    [Fact]
    public void TheKeyAndTheGateOfferThemselvesFromAFewStepsAwayAndTheHintMovesOnWithEachStep()
    {
        using var pilot = new Pilot(fps: 30).Load(IntroSceneIndex);
        var prompt = Scene.Require<Qarn.InteractionRay>().interactionButton!;
        // Hidden texts are searched too, since the hints take turns being active. Single fails the
        // test unless exactly one text has the id.
        var hint = Scene.FindAll<LocalizedText>(includeInactive: true).Single(text => text.textID == "intro_unlock");
        var follow = Scene.FindAll<LocalizedText>(includeInactive: true).Single(text => text.textID == "intro_follow").Object;
        pilot.FollowLane(Lane.GateAt + 6);

        // The key is tried from 2.8 m off on both axes, which is about 3.96 m in a straight line,
        // nearly the same as the 4 m for the gate.
        Vector3 gate = Lane.At(Lane.GateAt) + Vectors.Up * 1.3f, keyStand = LaneGate.KeyPlace.Flat() + new Vector3(2.8f, 0, 2.8f);
        // The order matters: the key comes last, so the hero ends up facing it and the Use below
        // takes it.
        foreach (var (place, thing) in new[] { (Lane.At(Lane.GateAt + 4), gate), (keyStand, LaneGate.KeyPlace) })
        {
            pilot.WalkTo(place);
            pilot.LookAt(thing);
            // One frame has to run after the turn before the prompt is read.
            pilot.Step();
            Assert.True(prompt.IsActive, $"No prompt {Vectors.FlatDistance(Camera.Main!.Transform.Position, thing):0.0} m from {thing}");
        }

        Assert.True(hint.Object.IsActive);
        pilot.Act(Key.E, "Use");
        Assert.Equal("Open the gate", hint.Object.Require<Label>().Text);
        Assert.False(follow.IsActive);
        pilot.TryGate();
        pilot.Step();
        Assert.False(hint.Object.IsActive);
        Assert.True(follow.IsActive);

        // Stepping back past the place where the gate's hint came out does not bring it back.
        pilot.WalkTo(Lane.At(Lane.GateAt + 10));
        pilot.FollowLane(Lane.GateAt - 2);
        Assert.False(hint.Object.IsActive);
        Assert.True(follow.IsActive);
    }

    [Fact]
    public void OnceTheWolfHasGoneTheLampsLeadOnToTheFold()
    {
        using var pilot = new Pilot(fps: 30);
        StoryMoments.GustOfWind(pilot);
        var follow = Scene.FindAll<LocalizedText>(includeInactive: true).Single(text => text.textID == "intro_follow").Object;
        Assert.False(follow.IsActive);

        // Waits until half a second after the gust's end, when the hint to follow must have come
        // out.
        pilot.Wait(Gust.OverAt + 0.5f);
        Assert.True(follow.IsActive);
    }

    /// <summary>Walking into the hedge or the props along the lane must never put the view inside them.</summary>
    [Fact]
    public void TheViewStaysOutOfTheHedgeAndThePropsAlongTheLane()
    {
        using var pilot = new Pilot(fps: 30).Load(IntroSceneIndex);
        var body = Controller.instance!.Transform;
        var nearest = SceneryNearest(pilot, out float reach);

        List<string> faults = [];
        foreach (int side in (int[])[1, -1])
        {
            // Every metre and a half, from a little way in, straight at the side and a little on.
            for (float z = Lane.Start - 1; z > Lane.End + 3; z -= 1.5f)
            {
                // The body is set down directly and not walked there, so places within 1.5 m of
                // the gate are left out.
                if (Math.Abs(z - Lane.GateAt) < 1.5f)
                    continue;
                body.Position = Lane.At(z, side * (Lane.Reach - 1.2f));
                pilot.Step(2);
                float closest = float.MaxValue;
                using var thumbs = new Thumbs(pilot);
                // The condition is never met, so this runs for its full second and serves only to
                // push, turn and measure on every frame.
                pilot.TryUntil(() => false, 1, () =>
                {
                    thumbs.Push(Vectors.Right * side + Vectors.Forward * 0.3f);
                    thumbs.Turn(Vectors.Right * side);
                    closest = MathF.Min(closest, nearest());
                });
                // The nearest approach must stay greater than the reach of the near plane; an
                // equal distance already counts as a fault. Faults are gathered and not asserted
                // here, so one run names every bad place.
                if (closest <= reach)
                    faults.Add($"{(side > 0 ? "left" : "right")} at {z} m: the view came within {closest:0.000} m of the scenery");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// The same on keys and mouse: a slant along the side, the view swept to and fro and looking down, where the hedge's leaves
    /// once reached over the wall and filled the screen.
    /// </summary>
    [Theory, InlineData(30), InlineData(144)]
    public void TheViewStaysOutOfTheHedgeWhileTheMouseSweepsAlongIt(int fps)
    {
        using var pilot = new Pilot(fps: fps).Load(IntroSceneIndex);
        var body = Controller.instance!.Transform;
        var nearest = SceneryNearest(pilot, out float reach);

        List<string> faults = [];
        for (float z = Lane.Start - 1; z > Lane.End + 3; z -= 1)
        {
            foreach (int side in (int[])[1, -1])
            {
                if (Math.Abs(z - Lane.GateAt) < 1.5f)
                    continue;
                body.Position = Lane.At(z, side * 2.5f);
                pilot.Step(2);
                float closest = float.MaxValue;
                int frame = 0;
                var aside = side > 0 ? Key.D : Key.A;
                pilot.Hold(Key.W);
                pilot.Hold(aside);
                pilot.TryUntil(() => false, 2.5f, () =>
                {
                    frame++;
                    // Mouse travel is divided by the frame rate so that both cases sweep alike.
                    // The swing goes at 6 radians a second, about one to and fro each second, and
                    // peaks at 20 units a frame at 30 fps or about 4.2 at 144. The vertical part
                    // lasts for the first second only and adds up to nearly 300 units: 29 frames
                    // of 10 at 30 fps.
                    pilot.MoveMouse(new Vector2(MathF.Sin(frame * 6f / fps) * 600 / fps, frame < fps ? 300f / fps : 0));
                    closest = MathF.Min(closest, nearest());
                });
                // Held keys stay down until released, and would otherwise push the hero on from
                // the next place.
                pilot.Release(Key.W);
                pilot.Release(aside);
                if (closest <= reach)
                    faults.Add($"{(side > 0 ? "left" : "right")} from {z} m: the view came within {closest:0.000} m of the scenery");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Metres from the eye to the nearest face of the hedge or the props along the lane.</summary>
    private static Func<float> SceneryNearest(Pilot pilot, out float reach)
    {
        // The meshes and their poses are collected once, and each call of the returned function
        // reads only the camera's position again. That is enough while the scenery stands still; a
        // plant or prop added later would not be measured.
        var camera = Camera.Main!;
        reach = ViewClearance.NearPlaneReach(camera, pilot.Simulation.Input.ScreenSize);
        var terrain = Terrain.Active!;
        var hedge = terrain.Trees.Select(tree =>
        {
            // Scale comes first, then the turn. The translation is set afterwards, so neither of
            // them shifts the plant's place.
            var pose = Matrix4x4.CreateScale(tree.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(tree.Yaw));
            pose.Translation = terrain.PointAt(tree.Position);
            return (tree.Mesh, Pose: pose);
        }).ToList();
        var props = Scene.FindByName("Scenery")!.GetAllInChildren<MeshRenderer>();
        return () =>
        {
            var eye = camera.Transform.Position;
            // Min throws on an empty list, so a lane without any hedge fails the test and does not
            // pass for want of anything to hit.
            return MathF.Min(ViewClearance.ToRenderers(props, eye), hedge.Min(plant => ViewClearance.ToMesh(plant.Mesh, plant.Pose, eye)));
        };
    }

    [Theory, InlineData(false), InlineData(true)]
    public void APauseHoldsTheGustInMidAirAndCannotBeSkippedThrough(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch);
        StoryMoments.GustOfWind(pilot);
        pilot.Pause();
        var board = Scene.Require<FlyingObject>().Transform;
        var place = board.Position;

        // Enter is held for five seconds behind the pause. The scene must still be the
        // introduction and the board must not have moved by a centimetre.
        pilot.Press(Key.Enter, 5);
        Assert.True(Loader.ActiveIndex == IntroSceneIndex && Vector3.Distance(board.Position, place) < 0.01f && Audio.Paused);

        pilot.Click("pause_resume");
        pilot.Step(2);
        // Two steps at 30 fps are a fifteenth of a second, so the board has to be flying at more
        // than 1.5 m a second once resumed.
        Assert.True(Vector3.Distance(board.Position, place) > 0.1f && !Audio.Paused && Input.CursorLocked != touch);

        pilot.SkipIntroduction();
        pilot.SkipOpening();
        Assert.True(pilot.Forester.IsRunning && pilot.Forester.IsCartTaken());
    }
}
