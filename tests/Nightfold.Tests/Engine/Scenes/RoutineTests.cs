/*
 * Checks when routines resume, what ends them and whether they can replace themselves. They run on
 * a probe made afresh for each test, whose diary nobody reads; what counts is the frame numbers or
 * the ticks that the routines leave behind.
 */
namespace Nightfold.Tests;

public sealed class RoutineTests : Sandbox
{
    private readonly Probe owner;
    private int ticks;

    public RoutineTests() => owner = new SceneObject("Owner").Add(new Probe([], ""));

    [Fact]
    public void WaitsTakeAsLongAsTheySayAndNestingCostsNoFrame()
    {
        List<int> frames = [];
        Pilot.FrameTime = 0.1f;
        // Run goes up to the first yield at once, at frame 0. At 0.1 s a frame the waits then end
        // at 1, 4 (0.3 s), 6 (0.2 s) and 9 (0.3 s of real time, with the scale at 0). The last
        // wait counts scaled time, which stands still, so no sixth number comes.
        owner.Run(Steps());
        Pilot.Step(20);
        Assert.Equal([0, 1, 4, 6, 9], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Time.FrameCount);
            yield return Wait.Frame;
            frames.Add(Time.FrameCount);
            yield return Wait.Seconds(0.3f);
            frames.Add(Time.FrameCount);
            yield return Wait.For(Tween.Over(0.2f, _ => { }));
            frames.Add(Time.FrameCount);
            Time.Scale = 0;
            yield return Wait.RealSeconds(0.3f);
            frames.Add(Time.FrameCount);
            yield return Wait.Seconds(0.1f);
            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void RoutinesOutliveTheirComponentsSwitchButNotTheirObjects()
    {
        bool called = false;
        owner.Run(Tick());
        owner.After(0.5f, () => called = true);
        owner.Enabled = false;
        Pilot.Step(2);
        // One tick from Run itself and one from each of the two frames, although the component is
        // off.
        Assert.Equal(3, ticks);

        // Switching the object off ends the ticking for good, and switching it on again doesn't
        // revive it. The call given to After is still made.
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        Pilot.Wait(1);
        Assert.Equal(3, ticks);
        Assert.True(called);
    }

    [Fact]
    public void ARoutineCanRestartItself()
    {
        Routine routine = null!;
        routine = owner.Run(Restart());
        Pilot.Step(5);
        Assert.Equal(5, ticks);

        IEnumerator<Wait> Restart()
        {
            yield return Wait.Frame;
            // Stops the routine from inside its own body. Its successor ticks once on starting, in
            // the first frame, and once in each of the other four, which makes 5; the line that
            // sets 100 is not reached.
            routine.Stop();
            routine = owner.Run(Tick());
            yield return Wait.Frame;
            ticks = 100;
        }
    }

    private IEnumerator<Wait> Tick()
    {
        for (ticks++; ; ticks++)
            yield return Wait.Frame;
    }
}
