/*
 * Measures three kinds of physics work around the test yard: single raycasts, a character walking
 * in a circle, and 240 logs tumbling to the ground. Each benchmark has a pilot and a yard of its
 * own.
 */
namespace Nightfold.Tools;

internal static class PhysicsBenchmarks
{
    [Benchmark("physics.ray")]
    public static void Rays(Bench bench)
    {
        using var pilot = new Pilot();
        _ = new Yard();
        var rays = Enumerable.Range(0, 4096).Select(_ => Yard.RandomRay()).ToArray();
        int count = 0;

        bench.Report("physics.ray", Bench.MicrosecondsPerCall(rays.Length, Cast), "us");

        void Cast() => Physics.Raycast(rays[count++ % rays.Length], 10, LayerMask.All, Triggers.Ignore, out _);
    }

    [Benchmark("physics.walk")]
    public static void Walking(Bench bench)
    {
        using var pilot = new Pilot();
        _ = new Yard();
        var character = new SceneObject("Walker") { Transform = { Position = new(50, 0, 0) } }
            .Add(new CharacterController { Center = Vectors.Up });

        bench.Report("physics.walk", Bench.MicrosecondsPerCall(1000, CircleTheYard), "us");

        void CircleTheYard()
        {
            var place = character.Transform.Position;
            // Aims at the point 10 degrees further round the circle of radius 50, which also
            // corrects any drift off it. The small downward part presses the walker to the ground.
            character.Move((Rotations.Yaw(10).Rotate(place.Normalized()) * 50 - place).Normalized() * 0.05f + Vectors.Down * 0.02f);
        }
    }

    [Benchmark("physics.tumble")]
    public static void Tumbling(Bench bench)
    {
        using var pilot = new Pilot();
        _ = new Yard();
        var logs = Enumerable.Range(0, 240).Select(_ => new SceneObject("Log").Add(new BoxCollider { Size = new(0.9f, 0.3f, 0.3f) }))
            .Select(log => log.Object.Add(new RigidBody { Mass = 8 })).ToArray();

        // One call is 100 steps and its time is in us, so dividing by 100 × 1000 gives ms a step:
        // 50,000 us is 0.5 ms.
        bench.Report("physics.tumble", Bench.MicrosecondsPerCall(1, ThrowAndWatchForTwoSeconds) / 100_000, "ms");

        void ThrowAndWatchForTwoSeconds()
        {
            for (int i = 0; i < logs.Length; i++)
            {
                // Integer division makes 60 stacks of four, 6 degrees apart: log 5 goes to 6
                // degrees at height 2.
                logs[i].Transform.Position = Vectors.FromYaw(i / 4 * 6) * 50 + Vectors.Up * (1 + i % 4);
                logs[i].AddAngularImpulse(Rng.InsideUnitSphere * 8);
            }

            for (int step = 0; step < 100; step++)
                Simulation.Current.Step(FrameClock.PhysicsStep);
        }
    }
}
