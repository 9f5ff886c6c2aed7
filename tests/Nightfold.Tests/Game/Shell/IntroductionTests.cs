using static Nightfold.Game.SceneIndex;

namespace Nightfold.Tests;

public sealed class IntroductionTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void TheWalkTellsItsWholeStoryAndTheOpeningHandsOverTheHero(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).Load(IntroSceneIndex);
        var unread = Scene.FindAll<subTrigger>().Select(line => line.sub!).ToList();
        var threat = Scene.FindAll<subTrigger>().Single(line => WolfSounds.SpeechesEnglish.Contains(line.eng_clip));
        bool shedFlew = false, wolfMouthedIt = false;
        pilot.Stepped += () =>
        {
            unread.RemoveAll(subtitle => subtitle.IsActive);
            shedFlew |= Scene.Find<FlyingObject>() is not null;
            wolfMouthedIt |= threat.sub!.IsActive && threat.anim!.StateName(WolfRig.VoiceLayer) == subTrigger.TalkState;
        };

        pilot.WalkIntroduction();

        Assert.Empty(unread);
        Assert.True(shedFlew && wolfMouthedIt);
        Assert.InRange(Time.Now, 40, 80);
        Assert.False(PauseMenuManager.instance!.HasActivePlayerController());
        pilot.Wait(Opening.Seconds);
        Assert.True(Camera.Main == Graphics.ActiveCamera && pilot.Forester.IsCartTaken() && !DayNightTime.Instance!.runTime);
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
        pilot.LookAt(Lane.At(Lane.GateAt, aside: HouseSizes.DoorWidth / 2 - 0.15f) + Vectors.Up * 1.3f);
        Assert.True(door.Outlined);
        Assert.False(GetsThrough());

        pilot.TakeKey();
        Assert.False(door.Outlined);
        pilot.TryGate();
        Assert.True(Audio.IsPlaying(IntroSounds.DoorUnlocked));
        door.Interact();
        pilot.Wait(1);
        Assert.False(GetsThrough());

        pilot.TryGate();
        pilot.Wait(1);
        Assert.True(GetsThrough());

        bool GetsThrough()
        {
            pilot.LookAt(Lane.At(Lane.GateAt - 9));
            pilot.Press(Key.W, 2);
            return Controller.instance!.Transform.Position.Z < Lane.GateAt;
        }
    }

    [Theory, InlineData(false), InlineData(true)]
    public void APauseHoldsTheGustInMidAirAndCannotBeSkippedThrough(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch);
        StoryMoments.GustOfWind(pilot);
        pilot.Pause();
        var board = Scene.Require<FlyingObject>().Transform;
        var place = board.Position;

        pilot.Press(Key.Enter, 5);
        Assert.True(Loader.ActiveIndex == IntroSceneIndex && Vector3.Distance(board.Position, place) < 0.01f && Audio.Paused);

        pilot.Click("pause_resume");
        pilot.Step(2);
        Assert.True(Vector3.Distance(board.Position, place) > 0.1f && !Audio.Paused && Input.CursorLocked != touch);

        pilot.SkipIntroduction();
        pilot.SkipOpening();
        Assert.True(pilot.Forester.IsRunning && pilot.Forester.IsCartTaken());
    }
}
