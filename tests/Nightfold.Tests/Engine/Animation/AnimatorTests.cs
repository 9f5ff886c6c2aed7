/*
 * Runs the animator on a bare puppet object, checking event order, layered fades and the return of
 * the parts. The constructor makes the puppet; Play then puts the listener on it before the
 * animator, so that clip events named First and Last reach the listener's methods of those names.
 * Each event adds a letter to Heard, which makes order and repetition readable as one string,
 * while Pilot moves time on.
 */
namespace Nightfold.Tests;

public sealed class AnimatorTests : Sandbox
{
    private readonly SceneObject puppet;
    private readonly Listener listener = new();

    public AnimatorTests() => puppet = new SceneObject("Puppet");

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.1f)]
    public void EveryEventFiresOnceAndInOrderHoweverLongTheFrame(float frameTime)
    {
        // The events are added last one first, so the order heard comes from their times and not
        // from how the clip was built.
        AnimationClip spin = Clip.Loop("Spin", 0.3f).Event(0.3f, "Last").Event(0, "First");
        Play(new AnimatorGraph(new AnimatorLayer([new("Spin", spin)]))).Speed = 10;
        Pilot.FrameTime = frameTime;
        // At speed 10 this covers 1 s of a 0.3 s clip: First at 0, then Last and First at 0.3, 0.6
        // and 0.9, hence F and three times LF. With a frame of 0.1 s, a single frame runs through
        // all three wraps.
        Pilot.Wait(0.1f);
        Assert.Equal("FLFLFLF", listener.Heard);
    }

    [Fact]
    public void ATriggeredLayerFadesInOverItsOwnPartsAndHandsThemBack()
    {
        var (arm, leg) = (puppet.AddChild("Arm", Vectors.Up).Transform, puppet.AddChild("Leg").Transform);
        AnimationClip stand = Clip.Loop("Stand", 1).Key(0, Pose.Rest.Move("Arm", 1, 0, 0).Move("Leg", 1, 0, 0));
        AnimationClip wave = Clip.Once("Wave", 1).Key(0, Pose.Rest.Move("Arm", 3, 0, 0)).Event(1, "Last");
        var animator = Play(new AnimatorGraph(
            new AnimatorLayer([new("Stand", stand)]),
            new AnimatorLayer([new("None", null), new("Wave", wave)], new("Wave") { Trigger = "Go", Fade = 0.4f }, new("None") { AtEnd = true })));
        Pilot.Step();

        animator.SetTrigger("Go");
        // Half of the 0.4 s fade: the arm is midway between 1 (Stand) and 3 (Wave), plus its own
        // rest height of 1. Wave has no key for the leg, so Stand keeps it.
        Pilot.Wait(0.2f);
        Near.Equal(new(2, 1, 0), arm.Position);
        Near.Equal(new(1, 0, 0), leg.Position);

        Pilot.Wait(2);
        Near.Equal(new(1, 1, 0), arm.Position);
        Assert.Equal("L", listener.Heard);
    }

    private Animator Play(AnimatorGraph graph)
    {
        puppet.Add(listener);
        return puppet.Add(new Animator { Graph = graph });
    }

    private sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void First() => Heard += "F";

        public void Last() => Heard += "L";
    }
}
