namespace Nightfold.Tests;

/// <summary>The parts of a piece taken apart must fly off away from the view, or the screen fills with the inside of a plank.</summary>
public sealed class DebrisTests
{
    private static readonly GridCell North = new(0, 1), West = new(-1, 0);

    /// <summary>In the cottage, which spans -3 to 3 m on both axes: where the hero stands, and what it takes apart.</summary>
    public static TheoryData<string> Cases => ["wall ahead", "wall close", "wall at a slant", "floor beside", "floor underfoot"];

    [Theory, MemberData(nameof(Cases))]
    public void APieceTakenApartFliesClearOfTheView(string name)
    {
        using var pilot = new Pilot().BeginDay();
        var house = new House(HousePlan.Cottage);
        var (stand, piece) = name switch
        {
            "wall ahead" => (new Vector3(-1.5f, 0, 1.9f), house.Wall(0, 1, North)),
            "wall close" => (new Vector3(-1.5f, 0, 2.55f), house.Wall(0, 1, North)),
            "wall at a slant" => (new Vector3(-1.8f, 0, 2), house.Wall(0, 1, West)),
            "floor underfoot" => (new Vector3(-1.2f, 0, 1.2f), house.Floor(0, 1)),
            _ => (new Vector3(0.7f, 0, 1.5f), house.Floor(0, 1)),
        };
        pilot.StartInBase(stand.WithY(HouseSizes.FloorThickness));
        var camera = Camera.Main!;
        float reach = ViewClearance.NearPlaneReach(camera, pilot.Simulation.Input.ScreenSize);

        pilot.Target(piece);
        float before = ViewClearance.ToRenderers(piece.Object.GetAllInChildren<MeshRenderer>(), camera.Transform.Position);
        pilot.Remove(piece);
        Assert.False(piece.IsAlive());
        float closest = float.MaxValue;
        pilot.TryUntil(() => false, seconds: 2, () =>
        {
            var debris = Scene.FindAll<RigidBody>().Where(body => body.Object.Layer == Layers.Loose)
                .SelectMany(body => body.Object.GetAllInChildren<MeshRenderer>());
            closest = MathF.Min(closest, ViewClearance.ToRenderers(debris, camera.Transform.Position));
        });

        // Never into the view, nor nearer than the piece itself stood.
        Assert.True(closest > reach && closest > before - 0.05f, $"A part came within {closest:0.000} m of the eye, from {before:0.000} m");
    }
}
