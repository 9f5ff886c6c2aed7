/*
 * Tests how rigid bodies move, collide, sleep and answer to pushes, mostly by comparing final
 * positions with simple arithmetic. Bodies come from the inherited helpers, as upright capsules
 * that cannot turn or as crates 0.4 wide, and Run steps them. Several tests set a velocity or a
 * scale before each step, so the solver has to cope with values changed from outside. The last
 * test builds the same scene several times in parallel and compares the results exactly.
 */
namespace Nightfold.Tests;

public sealed class RigidBodyTests : PhysicsSandbox
{
    [Fact]
    public void AnUprightBodyCrossesASeamWithoutAJolt()
    {
        AddBox(new(0, -0.1f, 0), new(3, 0.2f, 3));
        // This box begins at z = 1.49, 1 cm before the first one ends, and its top is 4 mm higher.
        AddBox(new(0, -0.096f, 2.99f), new(3, 0.2f, 3));
        var body = AddWalkingBody(Vector3.Zero);

        Run(1, () =>
        {
            Assert.InRange(body.Transform.Position.Y, -0.012f, 0.006f);
            // The forward speed is renewed before each step, while the vertical speed stays as the
            // physics left it, so a jolt would show in the height.
            body.Velocity = new(0, body.Velocity.Y, 3);
        });

        // One second at 3 m/s would give 3; the expected place is 0.06 less, which is 0.02 s of
        // travel.
        Assert.Equal(2.94f, body.Transform.Position.Z, 0.005f);
    }

    [Fact]
    public void NothingPassesAThinWallAtTwentyMetresASecond()
    {
        AddTerrain();
        AddBox(new(0, 4, 3), new(80, 10, 0.2f));
        // The starts differ by 0.027 along z, so the bodies reach the wall at different points
        // within a step. Even numbers are walkers and odd ones crates.
        var bodies = Enumerable.Range(-15, 30)
            .Select(i => i % 2 == 0 ? AddWalkingBody(new(i * 2, 0, i * 0.027f)) : AddCrate(new(i * 2, 1, i * 0.027f))).ToArray();
        foreach (var crate in bodies.Where(body => !body.FreezeRotation))
            crate.Transform.Rotation = Rng.Rotation;

        // Without the wall this would carry them 10 m.
        Run(0.5f, () => Array.ForEach(bodies, body => body.Velocity = new(0, body.Velocity.Y, 20)));

        // The wall's face is at 2.9, so a walker stops near 2.6 and a crate lying flat against it
        // near 2.7.
        Assert.All(bodies, body => Assert.InRange(body.Transform.Position.Z, 2.5f, body.FreezeRotation ? 2.62f : 2.8f));
    }

    [Fact]
    public void ABodyIsDrawnEvenlyWhileItsTransformIsTurnedEveryFrame()
    {
        const float Frame = 1f / 120;
        AddTerrain();
        var body = AddWalkingBody(Vector3.Zero);
        body.Velocity = new(3, 0, 0);
        Run(0.1f, frame: Frame);

        for (int yaw = 1; yaw < 60; yaw++)
        {
            float before = body.Transform.Position.X;
            // Writing the rotation must leave the movement alone: the next frame still has to
            // advance by 3 / 120 = 0.025.
            body.Transform.Rotation = Rotations.Yaw(yaw);
            Run(Frame, frame: Frame);
            Assert.Equal(3 * Frame, body.Transform.Position.X - before, 1e-4f);
            Assert.Equal(yaw, body.Transform.Euler.Y, 0.01f);
        }

        body.Transform.Position = new(-9, 0, 0);
        Run(Frame, frame: Frame);
        // The body was near x = 1.8, so a position blended between the old place and the new would
        // land far outside this range.
        Assert.Equal(-9, body.Transform.Position.X, 0.061f);
    }

    [Fact]
    public void AStackSleepsEvenWhilePulsingAndFallsWhenItsSupportGoes()
    {
        AddTerrain();
        // The tops are at 0.6 for the shelf, 0.3 for the table and 0 for the ground, and the stack
        // comes to rest on each in turn.
        BoxCollider shelf = AddBox(new(0, 0.5f, 0), new(2, 0.2f, 2)), table = AddBox(new(0, 0.15f, 0), new(2, 0.3f, 2));
        RigidBody lower = AddCrate(new(0, 0.9f, 0)), upper = AddCrate(new(0.05f, 1.5f, 0));

        ExpectRestOn(0.6f);
        // The crates are asleep here, so they must wake when their support stops counting, and
        // again when the table is destroyed.
        Physics.IgnoreCollision(shelf, lower.Object.Require<Collider>());
        Physics.IgnoreCollision(shelf, upper.Object.Require<Collider>());
        ExpectRestOn(0.3f);
        table.Object.Destroy();
        ExpectRestOn(0);

        void ExpectRestOn(float height)
        {
            // The upper crate's size swings by 4 percent, which must neither keep the stack awake
            // nor wake it.
            Run(2.5f, () => upper.Transform.LocalScale = new(1 + 0.04f * MathF.Sin(3 * Time.Now)));
            Assert.True(lower.IsSleeping && upper.IsSleeping);
            Assert.Equal(height + 0.2f, lower.Transform.Position.Y, 0.02f);
            Assert.Equal(height + 0.6f, upper.Transform.Position.Y, 0.04f);
        }
    }

    [Fact]
    public void PushesActAboutTheCentreOfTheCollidersAndNotOnAKinematicBody()
    {
        var body = new SceneObject("Plank").Add(new RigidBody { Mass = 6, UseGravity = false, AngularDamping = 0 });
        // Both pushes come before the body has a collider, and must still act about the centre of
        // the one added next. 12 / 6 gives 2 m/s.
        body.AddImpulse(new(12, 0, 0));
        body.AddAngularImpulse(new(0, 1, 0));
        var plank = body.Object.Add(new BoxCollider { Center = new(0, 0, 5) });

        Run(1.02f);
        // The collider's centre moves in a straight line although the body turns, so the turning
        // is about that centre and not about the object's origin.
        Assert.Equal(0, Vector3.Distance(plank.WorldCenter, new(2, 0, 5)), 0.01f);
        // A unit cube of mass 6 has an inertia of 6 * (1 + 1) / 12 = 1, so the impulse of 1 turns
        // it by one radian in a second.
        Assert.Equal(Maths.RadToDeg, body.Transform.Euler.Y, 0.5f);

        body.IsKinematic = true;
        body.AddImpulse(new(12, 0, 0));
        Run(1);
        // Neither the new impulse nor the speed from before moves a kinematic body.
        Assert.Equal(2, plank.WorldCenter.X, 0.01f);

        (body.IsKinematic, body.LinearDamping) = (false, 1);
        // The force gives 300 / 6 = 50 m/s², which makes 1 m/s in a step of 0.02 s; damping of 1
        // then leaves 1/e after a second. The expected velocity has no x part, so the old motion
        // must not return.
        body.AddForce(new(0, 300, 0));
        Run(1);
        Assert.Equal(0, Vector3.Distance(body.Velocity, Vectors.Up / MathF.E), 0.02f);
    }

    [Fact]
    public void TheSameTumbleEndsTheSameOnEveryThreadWithAllAtRestAboveGround()
    {
        var endings = Enumerable.Range(0, 4).AsParallel().WithDegreeOfParallelism(4).Select(_ => Tumble()).ToArray();

        // The matrices are compared without a tolerance, so the smallest difference in the order
        // of the sums would show.
        Assert.All(endings, ending => Assert.Equal(endings[0], ending));

        static Matrix4x4[] Tumble()
        {
            // Each run opens its own Pilot, so that the static helpers, called at the same time on
            // several threads, do not build into one scene.
            using var pilot = new Pilot();
            var field = AddTerrain((x, z) => Hills(x, z) / 2);
            Place(new CapsuleCollider { Height = 8 }, Vector3.Zero);
            var crates = Enumerable.Range(0, 60).Select(_ => AddCrate(Rng.InsideUnitSphere * 2 + Vectors.Up * 4)).ToArray();
            foreach (var crate in crates)
                crate.AddAngularImpulse(Rng.InsideUnitSphere * 8);

            Run(8, frame: 1f / 60);

            Assert.All(crates, crate => Assert.True(crate.IsSleeping));
            // A crate's centre rests at least 0.2 above flat ground, so this allows 3 cm of
            // sinking.
            Assert.All(crates, crate => Assert.True(crate.Transform.Position.Y > field.OnGround(crate.Transform.Position).Y + 0.17f));
            return [.. crates.Select(crate => crate.Transform.Matrix)];
        }
    }
}
