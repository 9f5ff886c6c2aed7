namespace Nightfold.Tests;

/// <summary>Walking nose first into the logs of a house must never put the view inside them, or the yard shows through.</summary>
public sealed class WallClearanceTests
{
    private const float Eye = HouseSizes.FloorThickness + BaseHero.EyeHeight;

    /// <summary>
    /// Where the hero starts in the cottage, and the point he walks at. The cottage spans -3 to 3 m on both axes; the last walks
    /// meet its north-west wall beaten down to where the hero may pass the hole in it, but not the logs round the hole.
    /// </summary>
    private static readonly (string Name, Vector3 From, Vector3 Toward)[] Walks =
    [
        ("plain wall", new(-1.5f, 0, 1), new(-1.5f, Eye, 3)),
        ("window wall", new(1.5f, 0, 1.5f), new(3, Eye, 1.5f)),
        ("window frame", new(1.5f, 0, 1), new(3, Eye, 0.8f)),
        ("closed door", new(-1.5f, 0, -1), new(-1.5f, Eye, -3)),
        ("door jamb", new(-1, 0, -1), new(-0.7f, Eye, -3)),
        ("corner post", new(-1.5f, 0, 1.5f), new(-3, Eye, 3)),
        ("post between two walls", new(0.3f, 0, 1), new(0, Eye, 3)),
        ("slant along a wall", new(1, 0, -1.5f), new(3, Eye, 0.5f)),
        ("slant into a corner", new(-0.5f, 0, 0.5f), new(-3, Eye, 1.7f)),
        ("breach, beside the hole", new(-0.8f, 0, 1.5f), new(-0.8f, Eye, 3)),
        ("breach, by its post", new(-2.4f, 0, 1.5f), new(-2.4f, Eye, 3)),
        ("breach, at a slant", new(-0.5f, 0, 1.8f), new(-2.2f, Eye, 3)),
    ];

    [Theory, InlineData(30), InlineData(60), InlineData(144)]
    public void TheViewStaysInTheRoomWhenTheHeroWalksIntoAWall(int fps)
    {
        using var pilot = new Pilot(fps: fps).BeginDay();
        var house = new House(HousePlan.Cottage, roofed: true);
        pilot.StartInBase(Vectors.Up * HouseSizes.FloorThickness);
        var camera = Camera.Main!;
        float reach = ViewClearance.NearPlaneReach(camera, pilot.Simulation.Input.ScreenSize);

        List<string> faults = [];
        foreach (var (name, from, toward) in Walks)
        {
            if (name.StartsWith("breach", StringComparison.Ordinal))
                house.Wall(0, 1, new GridCell(0, 1)).SetDurabilityPercent(0.1f);
            pilot.StartInBase(from.WithY(HouseSizes.FloorThickness), yaw: Rotations.Look(toward - from).ToEuler().Y);
            pilot.LookAt(toward);
            float closest = ViewClearance.WalkingInto(pilot, () => house.Walls.SelectMany(wall => wall.Object.GetAllInChildren<MeshRenderer>()));
            if (closest <= reach)
                faults.Add($"{name}: the view came within {closest:0.000} m of the logs, nearer than {reach:0.000} m");
        }

        Assert.Empty(faults);
    }
}
