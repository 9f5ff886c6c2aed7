/*
 * Checks small scene components one at a time: zones that react to a visitor, props that move by
 * themselves, a frame rate override and a mesh outline. Most zone tests build a trigger sphere
 * with Zone, hang the components on it and send a short-lived tagged visitor through with Visit.
 * The rest let simulated time pass and compare positions with worked-out values.
 */
namespace Nightfold.Tests;

public sealed class TriggerAndPropTests : Sandbox
{
    [Fact]
    public void ALineIsSubtitledByDefaultFollowsTheSettingAtOnceAndWaitsForItsClip()
    {
        var zone = Zone();
        var line = zone.Add(new subTrigger { sub = new SceneObject("Subtitle"), aud = zone.Add<AudioSource>(), eng_clip = IntroSounds.DoorLocked });

        Visit();
        Assert.True(line.sub!.IsActive && line.aud!.IsPlaying);
        Pilot.Wait(0.4f);
        Visit();
        // Had the second visit started the clip over, it could still be heard 0.3 s later, so
        // silence here shows that it was left to run out.
        Pilot.Wait(0.3f);
        Assert.False(line.sub.IsActive || line.aud.IsPlaying);

        Settings.SetInt(SettingsMenu.SubtitlesKey, 0);
        Visit();
        Assert.True(!line.sub.IsActive && line.aud.IsPlaying);
    }

    [Fact]
    public void ASoundBendsAndFadesForGood()
    {
        var zone = Zone();
        var tune = zone.Add(new AudioSource { Clip = StoryMusic.MusicBox, Loop = true, PlayOnEnable = true, Volume = 0.8f });
        zone.Add(new AudioPitchTrigger { audioSource = tune, targetPitch = 2 });
        zone.Add(new AudioFadeOutTrigger { audioSource = tune });

        Visit();
        Pilot.Wait(0.95f);
        Visit();
        // About a second in, the volume has halved from 0.8 and the pitch is halfway from 1 to 2.
        Assert.InRange(tune.Volume, 0.36f, 0.41f);
        Assert.InRange(tune.Pitch, 1.48f, 1.56f);

        Pilot.Wait(1);
        // The fade has ended and switched the source off. At its first pace the pitch would have
        // reached 2 by now, so the second visit drew out the bend but not the fade.
        Assert.True(!tune.Enabled && tune.Pitch < 1.85f);
        Pilot.Wait(1.1f);
        Assert.Equal(2, tune.Pitch);
    }

    [Fact]
    public void EachSwitchAnswersItsOwnHeroAndTheForestOneOnlyOnce()
    {
        SceneObject zone = Zone(), forest = new("Forest", active: false), yard = new("Yard", active: false);
        zone.Add(new otcrPlayer { otcr = [forest] });
        zone.Add(new otcr { obj = [yard] });
        zone.Add(new podbor { obj = [forest] });

        Visit(Tags.ForestHero);
        Assert.True(forest.IsActive && !yard.IsActive);
        Visit();
        Visit(Tags.ForestHero);
        // The second forest visit leaves the forest hidden, though the first one showed it.
        Assert.True(!forest.IsActive && yard.IsActive);
    }

    [Fact]
    public void AGustWithNoDirectionBlowsAlongXEverFasterAndClearsUp()
    {
        var shed = new SceneObject("Shed");
        var board = shed.AddChild("Board").Transform;
        shed.Add(new BlowAwayObjects { blowDirection = Vector3.Zero, randomAngle = 0 });

        Pilot.Wait(2);
        // Starting at 12 and gaining 5 each second, two seconds give 12 * 2 + 5 * 2² / 2 = 34
        // along X.
        Assert.True(Vector3.Distance(board.Position, new(12 * 2 + 5 * 2, 0, 0)) < 0.5f, $"{board.Position}");
        Pilot.Wait(6.1f);
        Assert.False(board.IsAlive());
    }

    [Theory, InlineData(30), InlineData(144)]
    public void MoversGoAlongTheirOwnAxesAtAnyFrameRateAndRestWhileFrozen(float fps)
    {
        Pilot.FrameTime = 1 / fps;
        Component[] movers = [new MoveTransform(), new movementScr(), new movementScr { moveAxis = movementScr.Axis.Y, speed = -2 }];
        // The quarter turn tells a mover's own axes from the world's, since motion along world
        // axes would end elsewhere.
        foreach (var mover in movers)
            new SceneObject("Mover") { Transform = { LocalRotation = Rotations.Yaw(90) } }.Add(mover);
        var buttons = new SceneObject("Buttons").Add<Pause_Menu>();

        Pilot.Wait(1);
        buttons.Pause();
        Pilot.Wait(1);
        buttons.Resume();
        Pilot.Wait(1);

        // Three seconds pass but the middle one is paused, so two count: 5 a second gives 10, and
        // -2 a second gives -4.
        Vector3[] places = [new(0, 0, -10), new(10, 0, 0), new(0, -4, 0)];
        Assert.All(movers.Zip(places), pair => Assert.True(Vector3.Distance(pair.First.Transform.Position, pair.Second) < 0.25f));
    }

    [Fact]
    public void AFrameRateOverrideHoldsAgainstTheMenu()
    {
        Pilot.Load(SceneIndex.MainMenuSceneIndex);
        Assert.Equal(120, App.TargetFrameRate);
        new SceneObject("Frame Rate").Add(new testTarGetFPS { fps = 30 });
        Pilot.Step();
        App.TargetFrameRate = 120;
        Pilot.Step();
        Assert.Equal(30, App.TargetFrameRate);
    }

    [Fact]
    public void AnOutlineHasOneNormalForEachCornerOfAHardEdgedMesh()
    {
        var box = new SceneObject("Box");
        box.Add(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).ToMesh() });
        var outline = box.Add<Qarn.Outline>();

        outline.Create();

        var corners = outline.outlineRenderer!.Mesh!.Vertices.ToArray().Select(vertex => (vertex.Position, vertex.Normal)).Distinct().ToList();
        Assert.Equal(8, corners.Count);
        // Seen from the centre of the box, a face normal is about 55 degrees off the corner's
        // diagonal, so staying under 25 requires normals blended from the faces that meet there.
        Assert.All(corners, corner => Assert.True(Vectors.Angle(corner.Position, corner.Normal) < 25));
    }

    private static SceneObject Zone() => new SceneObject("Zone").Add(new SphereCollider { IsTrigger = true }).Object;

    private void Visit(string tag = Tags.FirstPersonHero)
    {
        var visitor = new SceneObject("Visitor") { Tag = tag }.Add<SphereCollider>().Object;
        Pilot.Step(2);
        // Removing the visitor and stepping once more lets the zone see it gone, so the next call
        // counts as a new entry.
        visitor.Destroy();
        Pilot.Step();
    }
}
