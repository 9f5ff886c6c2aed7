/*
 * Drives agents over level ground, checking that they arrive, brake, keep clear of boxes and each
 * other, and cope with walls that come and go. The constructor lays the ground, each test adds its
 * obstacles and agents, and Pilot runs the frames. Checks that must hold throughout a walk hang on
 * Pilot.Stepped or on the callback given to Pilot.Until.
 */
namespace Nightfold.Tests;

public sealed class AgentTests : NavigationSandbox
{
    public AgentTests() => AddGround();

    [Theory]
    [InlineData(18, 216, 20)]
    [InlineData(18, 32, 20)]
    [InlineData(3, 8, 120)]
    public void AnAgentNeverCrossesABoxAndAlwaysArrives(float speed, float acceleration, float fps)
    {
        var random = new RandomSource(7);
        var boxes = new List<NavigationObstacle>();
        StrewBoxes(random, 20, boxes);
        var agent = AddAgent(new(-20, 0, 0), new() { Speed = speed, Acceleration = acceleration });
        var last = agent.Position;
        Pilot.FrameTime = 1 / fps;
        Pilot.Stepped += () =>
        {
            var now = agent.Transform.Position;
            // Where the agent stands it needs nearly its full radius clear. The way since the last
            // frame is held only to the bare box, which still catches a jump through a thin wall:
            // at 18 m/s and 20 frames a second a step is up to 0.9 m, and a box may be 0.2 m thin.
            Assert.DoesNotContain(boxes, box => Touches(box, now, now) || Touches(box, last, now, margin: 0));
            last = now;
        };

        var path = new NavigationPath();
        for (int trip = 0; trip < 25; trip++)
        {
            // The random goal may lie inside a box, so arrival is measured against the path's last
            // corner and not against the goal.
            Navigation.FindPath(agent.Position, (random.InsideUnitCircle * 16).AtHeight(0), path);
            agent.SetPath(path);
            // The time allowed grows with the path, and speed counts for at most 8 m/s: a 24 m
            // path at 18 m/s gets 3 + 48 / 8 = 9 s.
            Pilot.Until(() => !agent.HasPath, 3 + 2 * path.Length / Math.Min(speed, 8));
            Assert.Equal(0, Vector3.Distance(path.Corners[^1], agent.Position), 0.03f);
        }
    }

    [Fact]
    public void AFastAgentFindsTheMouthOfALaneThatIsBarelyWideEnough()
    {
        // The boxes leave a lane from z = -0.415 to 0.415, 0.83 m wide for an agent of about 0.8
        // m. At 7 m/s it covers some 0.23 m a frame, far more than the room to spare.
        AddBox(0, 5.415f, 4, 10);
        AddBox(-1, -5.415f, 4, 10);
        var agent = AddAgent(new(3, 0, -6), new() { Speed = 7, Acceleration = 84 });
        Pilot.FrameTime = 1 / 30f;

        agent.SetDestination(new(-4, 0, 1));
        Pilot.Until(() => !agent.HasPath, 3);
    }

    [Fact]
    public void AnAgentBrakesAtItsStoppingDistanceOnTopOfAFloor()
    {
        new SceneObject("Floor").Add(new NavigationPlatform { Center = new(0, 0.1f, 0), Size = new(6, 0.2f, 6) });
        var agent = AddAgent(new(-10, 0, 0), new() { StoppingDistance = 1.5f });

        agent.SetDestination(Vector3.Zero);
        Pilot.Wait(5);

        // It comes from -X and stops 1.5 m short, at the height of the floor's top, 0.1 + 0.2 / 2
        // = 0.2.
        Assert.Equal(0, Vector3.Distance(new(-1.5f, 0.2f, 0), agent.Transform.Position), 0.03f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(90, agent.Transform.Euler.Y, 1f);
    }

    [Fact]
    public void AnAgentGoesOnThroughAWallThatFallsAndIsPushedOutOfOneThatRises()
    {
        var wall = AddRoom();
        var agent = AddAgent(new(0, 0, 10), new());
        agent.SetDestination(new(0, 0, 2.9f - 1));
        Pilot.Wait(1);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);

        // No new destination is given: the agent has to notice by itself that the way is open.
        wall.Enabled = false;
        Pilot.Until(() => agent.Position.Z < 2.9f);
        agent.Halt();
        wall.Enabled = true;
        // The agent is past the wall's inner face at z = 2.9 but closer than its radius when the
        // wall returns. The push of 5 m toward +Z must end at 2.9 - 0.4 = 2.5, while the 0.5 m
        // sideways goes through.
        agent.Move(new(0.5f, 0, 5));

        Assert.Equal(0, Vector3.Distance(new(0.5f, 0, 2.5f), agent.Transform.Position), 0.02f);
    }

    [Fact]
    public void AnAgentThatDoesNotDriveLeavesItsObjectAloneAndThenTakesUpWhereItIs()
    {
        var agent = AddAgent(Vector3.Zero, new() { DrivesPosition = false });
        agent.Transform.Position = new(5, 0, 5);
        agent.Warp(new(-9, 0, 0));
        Pilot.Step();
        Assert.Equal(new(5, 0, 5), agent.Transform.Position);

        agent.DrivesPosition = true;
        Pilot.Step();
        // The object's place wins over the agent's own, which the warp had set to -9.
        Assert.Equal(new(5, 0, 5), agent.Position);
    }

    [Fact]
    public void TwoAgentsThatMeetHeadOnGetPastEachOther()
    {
        NavigationAgent a = AddAgent(new(-5, 0, 0), new()), b = AddAgent(new(5, 0, 0), new());
        a.SetDestination(b.Position);
        b.SetDestination(a.Position);

        // Checked while both walk: the centres stay more than 0.6 m apart, a little less than two
        // radii, so a slight overlap is let pass.
        Pilot.Until(() => !a.HasPath && !b.HasPath, 8, () => Assert.True(Vector3.Distance(a.Position, b.Position) > 0.6f));
    }

    private static NavigationAgent AddAgent(Vector3 position, NavigationAgent agent) =>
        new SceneObject("Agent") { Transform = { Position = position } }.Add(agent);
}
