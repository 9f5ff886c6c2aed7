/*
 * Pins down the order of the scene callbacks and what building, destroying, loading and faults do
 * to them. Probes write into one shared diary list, and Expect compares the whole of it with a
 * line of text and then empties it, so an Expect sees only what happened since the last one or
 * since an explicit Clear. Time moves only when a test steps the simulation or the pilot. Tests
 * that need their own scenes or logged faults make a second Simulation or Pilot, which the static
 * Scene, Loader, Input and Log then serve.
 */
namespace Nightfold.Tests;

public sealed class LifetimeTests : Sandbox
{
    private readonly List<string> diary = [];

    [Fact]
    public void ASceneIsBuiltWholeAndThenRunsInTheOrderOfBuilding()
    {
        Probe first = null!;
        Scene.Build(() =>
        {
            first = Add("a");
            Add("b");
            // Switched off while the scene is still being built, so it gets neither create nor
            // enable and is missing from the texts below.
            Add("off").Object.SetActive(false);
            Assert.Empty(diary);
        });
        Expect("a.create a.enable b.create b.enable");

        // A step of 0.02 s is exactly one physics step, so start, step, update and late appear
        // once for both probes, phase by phase and not probe by probe.
        Pilot.Simulation.Step(0.02f);
        Expect("a.start b.start a.step b.step a.update b.update a.late b.late");

        first.Object.SetActive(false);
        Pilot.Simulation.Step(0.02f);
        first.Object.SetActive(true);
        // One millisecond is too little for a physics step, so no "step" follows the enable. Nor
        // does "a.start" come again, as start runs once in a probe's life and not at each
        // enabling.
        Pilot.Simulation.Step(0.001f);
        Expect("a.disable b.step b.update b.late a.enable a.update b.update a.late b.late");
    }

    [Fact]
    public void ATemplateIsPlacedAndPreparedBeforeItsCallbacks()
    {
        var template = new Template("Thing", root => root.Add(new Probe(diary, "t")));
        // The prepare callback gets in before create and enable, so what it sets up is already
        // there when they run.
        var thing = template.Spawn(Vector3.One, Rotations.Yaw(90), prepare: _ => diary.Add("prepared"));

        Expect("prepared t.create t.enable");
        Assert.Equal(Vector3.One, thing.Transform.Position);
        Assert.True(thing.Send("Ping"));
        Assert.False(thing.Send("Pong"));
        Expect("t.ping");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame()
    {
        var parent = new SceneObject("Parent");
        var child = parent.AddChild("Child");
        var probe = child.AddChild("Grandchild").Add(new Probe(diary, "p"));
        probe.Object.Tag = "tagged";
        // Drops the create and enable entries, so that the text below starts with the destruction.
        diary.Clear();

        // The child leaves its parent's list at once, but the probe beneath it lives on until the
        // frame ends, and still gets its start, update and late.
        child.Destroy();
        Assert.Empty(parent.Transform.Children);
        Assert.True(probe.IsAlive());

        Pilot.Simulation.Step(0);
        Expect("p.start p.update p.late p.disable p.destroy");
        Assert.False(probe.IsAlive() || probe.Transform.IsAlive() || child.IsAlive());
        Assert.Null(Scene.Find<Probe>(includeInactive: true));
        Assert.Null(Scene.FindWithTag("tagged"));

        // A delayed destruction counts down on an inactive object too: after 0.9 s the parent is
        // still there, and after 1.1 s it is gone.
        parent.Destroy(1);
        parent.SetActive(false);
        Pilot.Wait(0.9f);
        Assert.True(parent.IsAlive());
        Pilot.Wait(0.2f);
        Assert.Equal(0, Scene.ObjectCount);
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOnExceptInTests()
    {
        Add("strict").Updating = () => throw new FormatException();
        Assert.Throws<FormatException>(() => Pilot.Step());

        // The sandbox's simulation lets a fault through to the test; one made with default options
        // logs it and carries on. Add now puts its objects into this one.
        using var game = new Simulation();
        Add("faulty").Updating = () => throw new FormatException("broken");
        Add("next");
        game.Step(0.01f);
        Assert.Contains("next.update", diary);
        Assert.Equal("Probe on faulty: broken", Assert.Single(game.Log.Recent).Text);
    }

    [Fact]
    public void AFaultInARoutineALoadNoticeOrAClickEndsNeitherTheGameNorTheOthersTurn()
    {
        using var game = new Simulation(new SimulationOptions { Scenes = [new("Empty", () => { })] });
        // Subscribed ahead of the handler that writes "loaded", so that entry shows that a
        // throwing handler doesn't rob the next one of its turn.
        Loader.Loaded += _ => throw new FormatException();
        Loader.Loaded += _ => diary.Add("loaded");
        Loader.Load(0);

        var screen = new SceneObject("Screen");
        var waiting = screen.Add<Canvas>().Run(Doomed());
        screen.Add<Button>().Clicked += () =>
        {
            // Switches off its own screen before throwing, so the click has to cope with both the
            // fault and a button that has just gone inactive.
            screen.SetActive(false);
            throw new FormatException();
        };
        game.Step(0);
        Assert.False(waiting.IsRunning);

        Input.Feed(new Touch(0, TouchPhase.Began, Vector2.One));
        Input.Feed(new Touch(0, TouchPhase.Ended, Vector2.One));
        game.Step(0);
        Expect("loaded");
        // One error each from the load notice, the routine and the click.
        Assert.Equal(3, Log.ErrorCount);

        static IEnumerator<Wait> Doomed()
        {
            yield return Wait.Frame;
            throw new FormatException();
        }
    }

    [Fact]
    public void ASceneMaySwitchWhatWasKeptAndLeadStraightOnToAnother()
    {
        var (kept, loaded) = (default(SceneObject), new List<int>());
        using var pilot = new Pilot(new SimulationOptions { Scenes = [new("First", BuildFirst), new("Second", () => Add("second"))] });
        // Must be set before Load(0), because BuildFirst uses it while the scene is being built.
        kept = Add("kept").Object;
        kept.KeepAcrossLoads();
        Loader.Loaded += loaded.Add;
        diary.Clear();

        Loader.Load(0);
        Expect("kept.disable first.create first.enable");
        // The load asked for inside BuildFirst waits for this step; until then only the first
        // scene's entries are in the diary. The notices still come in order, 0 and then 1.
        pilot.Step();
        Assert.Equal([0, 1], loaded);
        Assert.Equal(["kept", "second"], Scene.Roots.Select(root => root.Name));

        void BuildFirst()
        {
            kept!.SetActive(false);
            Add("first");
            Loader.Load(1);
        }
    }

    [Fact]
    public void ALoadReplacesAllButWhatIsKept()
    {
        int prepared = 0;
        using var pilot = new Pilot(new SimulationOptions
        {
            Scenes =
            [
                new("First", () =>
                {
                    Add("old");
                    new SceneObject("Kept").KeepAcrossLoads();
                }),
                new("Second", () => Add("new"), () => prepared++, () => prepared++),
            ],
        }).Load(0);
        Loader.Loaded += index => diary.Add($"loaded{index}");

        var load = Loader.LoadGradually("Second");
        // Two frames are enough for both preparations, yet scene 0 stays active and the load is
        // not done. The switch comes at the end of the next frame, after the old scene's update
        // and late.
        pilot.Step(2);
        Assert.Equal((2, 0, false), (prepared, Loader.ActiveIndex, load.IsDone));

        diary.Clear();
        pilot.Simulation.Step(0);
        Expect("old.update old.late old.disable old.destroy new.create new.enable loaded1");
        Assert.Equal(["Kept", "new"], Scene.Roots.Select(root => root.Name));
        // A name that isn't in the list gives a load that is already done and logs one error,
        // rather than throwing.
        Assert.True(Loader.LoadGradually("Third").IsDone);
        Assert.Equal(1, Log.ErrorCount);
    }

    /// <summary>
    /// A physics step is 0.02 s of scaled time, so one second gives 50 steps at scale 1, 25 at 0.5
    /// and none at 0, whatever the frame rate. At 1 fps the single frame lasts a whole second but
    /// yields only 5 steps, 0.1 s of physics, while real time still moves on by the full second.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(200, 1, 50)]
    [InlineData(60, 0.5f, 25)]
    [InlineData(60, 0, 0)]
    [InlineData(1, 1, 5)]
    public void PhysicsStepsFollowScaledTimeAndAStallIsNotALeap(float fps, float scale, int stepsInASecond)
    {
        Add("p");
        (Pilot.FrameTime, Time.Scale) = (1 / fps, scale);
        Pilot.Wait(1);
        Assert.Equal(stepsInASecond, diary.Count(entry => entry == "p.step"));
        Assert.Equal(1, Time.RealNow, 0.001f);
    }

    private Probe Add(string name) => new SceneObject(name).Add(new Probe(diary, name));

    private void Expect(string callbacks)
    {
        Assert.Equal(callbacks, string.Join(' ', diary));
        diary.Clear();
    }
}
