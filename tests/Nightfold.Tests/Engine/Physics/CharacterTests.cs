/*
 * Walks a character controller over boxes, slopes, walls, hills and trunks, and compares where it
 * ends with positions worked out from the sizes in the scene. Each test builds its scene with the
 * inherited helpers and then calls Walk, which moves the character once before each simulation
 * step. The character's radius is 0.3 and its position is at its feet, so a wall stops it 0.3
 * short of the wall's face.
 */
namespace Nightfold.Tests;

public sealed class CharacterTests : PhysicsSandbox
{
    [Theory]
    [InlineData(0.004f, 120, true)]
    [InlineData(-0.004f, 30, true)]
    [InlineData(0.28f, 120, true)]
    [InlineData(0.28f, 20, true)]
    [InlineData(0.34f, 120, false)]
    [InlineData(0.55f, 20, false)]
    public void WalksOverSeamsAndStepsAtFullSpeedButNotUpLedges(float rise, int framesPerSecond, bool passes)
    {
        // The boxes meet at z = 1.5, the first with its top at 0 and the second with its top at
        // rise.
        AddBox(new(0, -0.5f, 0), new(3, 1, 3));
        AddBox(new(0, rise - 0.5f, 3), new(3, 1, 3));
        var character = AddCharacter(Vector3.Zero);

        Walk(character, new(0, 0, 3), 1, framesPerSecond);

        // Three metres a second for one second ends at 3; a ledge stops the character at 1.5 - 0.3
        // = 1.2.
        Assert.Equal(passes ? 3 : 1.2f, character.Transform.Position.Z, 0.01f);
        Assert.Equal(passes ? rise : 0, character.Transform.Position.Y, 0.002f);
        Assert.Equal(passes ? 3 : 0, character.Velocity.Z, 0.01f);
        Assert.True(character.IsGrounded);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(50, false)]
    public void ClimbsSlopesUpToItsLimit(float degrees, bool climbs)
    {
        AddTerrain((_, z) => MathF.Max(z - 2, 0) * MathF.Tan(degrees * Maths.DegToRad));
        var character = AddCharacter(Vector3.Zero);

        Walk(character, new(0, 0, 5), 2);

        // A climber keeps its full 5 m/s along z. On 50 degrees the round foot meets the slope
        // about 0.3 * tan(25°) = 0.14 before its start at 2.
        Assert.Equal(climbs ? 10 : 1.85f, character.Transform.Position.Z, 0.1f);
    }

    [Fact]
    public void SlidesAlongAThinWallIntoTheCornerUnlessItIsIgnored()
    {
        AddTerrain();
        var wall = AddBox(new(0, 1, 2), new(30, 2, 0.2f));
        AddBox(new(8, 1, 0), new(0.2f, 2, 30));
        var character = AddCharacter(Vector3.Zero);
        // This box overlaps the character and moves with it, so it must not count as an obstacle.
        AddBox(new(0, 0.5f, 0.4f), Vector3.One).Transform.SetParent(character.Transform);

        // At 20 m/s and 20 frames a second one move covers a metre, five times the wall's
        // thickness.
        Walk(character, new(5, 0, 20), 1, framesPerSecond: 20);
        Assert.Equal(0, Vector3.Distance(character.Velocity, new(5, 0, 0)), 0.02f);
        Walk(character, new(5, 0, 20), 1, framesPerSecond: 20);
        // The inner faces are at x = 7.9 and z = 1.9, each less the radius of 0.3.
        Assert.Equal(0, Vector3.Distance(character.Transform.Position, new(7.6f, 0, 1.6f)), 0.002f);

        Physics.IgnoreCollision(character, wall);
        Walk(character, new(0, 0, 2), 1);
        Assert.Equal(3.6f, character.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void RunsOverHillsAndThroughAForestWithoutSinkingOrSticking()
    {
        var field = AddTerrain(Hills);
        var trunks = Enumerable.Range(0, 150)
            .Select(_ => Place(new CapsuleCollider { Height = 8 }, field.OnGround(Rng.Heading * Rng.Range(2f, 30f)))).ToArray();
        var character = AddCharacter(field.OnGround(Vector3.Zero));

        for (int leg = 0; leg < 300; leg++)
        {
            var from = character.Transform.Position;
            // Beyond 25 from the middle the walk turns back, which keeps it among the trunks and
            // on the terrain.
            var heading = from.Length() > 25 ? -from.Flat().Normalized() : Rng.Heading;
            Walk(character, heading * 5, 0.2f);

            var to = character.Transform.Position;
            float nearestTrunk = trunks.Min(trunk => Vectors.FlatDistance(trunk.Transform.Position, to));
            // On a slope the round foot touches beside its centre, so the feet may hang a little
            // above the height straight below.
            Assert.InRange(to.Y - field.HeightAt(to.X, to.Z), -0.002f, 0.15f);
            Assert.True(nearestTrunk > 0.798f);
            // A leg is 1 m long, so a trunk over 1.8 away at its end was over 0.8 away all along
            // and cannot have slowed it.
            if (nearestTrunk > 1.8f)
                Assert.Equal(1, Vectors.FlatDistance(from, to), 0.02f);
        }
    }

    [Fact]
    public void FreesItselfFromAWallAndFromUnderTheGround()
    {
        AddTerrain();
        AddBox(new(0, 1, 0), new(3, 2, 0.2f));
        var character = AddCharacter(new(0, 0, 0.05f));

        Walk(character, Vector3.Zero, 0.05f);
        // The start is inside the wall but nearer its front face at z = 0.1, so the way out ends
        // at 0.1 + 0.3.
        Assert.Equal(0, Vector3.Distance(character.Transform.Position, new(0, 0, 0.4f)), 0.005f);

        character.Transform.Position = new(5, -3, 5);
        Walk(character, Vector3.Zero, 0.05f);
        Assert.Equal(0, Vector3.Distance(character.Transform.Position, new(5, 0, 5)), 0.005f);
    }

    /// <summary>
    /// Move takes a distance, not a speed, so the velocity is multiplied by the same frame time
    /// that Run steps by. The added 4 m/s downwards presses the character to the ground.
    /// </summary>
    private static void Walk(CharacterController character, Vector3 velocity, float seconds, int framesPerSecond = 60)
    {
        float frame = 1f / framesPerSecond;
        Run(seconds, () => character.Move((velocity + Vectors.Down * 4) * frame), frame);
    }
}
