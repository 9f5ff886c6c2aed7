/*
 * Starts the hero at eight places 1.8 m round the workbench, lets ViewClearance walk it into the
 * bench and compares the closest approach with the reach of the camera's near plane. Faults are
 * gathered instead of asserted at once, so one run names each side that fails.
 */
namespace Nightfold.Tests;

/// <summary>Walking up to the workbench from any side must never put the view inside it.</summary>
public sealed class BenchClearanceTests
{
    [Fact]
    public void TheViewStaysOutOfTheWorkbenchFromEverySide()
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, 10));
        var bench = Scene.Require<WorkbenchInteraction>().Transform;
        // The blob shadow is a mesh too, but not a part of the bench that the view could enter.
        var looks = bench.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Material != Material.BlobShadow).ToList();
        var camera = Camera.Main!;
        float reach = ViewClearance.NearPlaneReach(camera, pilot.Simulation.Input.ScreenSize);

        List<string> faults = [];
        for (int side = 0; side < 8; side++)
        {
            // The angle is turned with the bench, so side 0 is its own front axis however it
            // stands in the base.
            var from = bench.Position + bench.Rotation.Rotate(Vectors.FromYaw(side * 45)) * 1.8f;
            pilot.StartInBase(from.WithY(0), yaw: (bench.Position - from).Yaw());
            pilot.LookAt(bench.Position + Vectors.Up * WorkbenchModel.TopHeight);
            float closest = ViewClearance.WalkingInto(pilot, () => looks);
            if (closest <= reach)
                faults.Add($"from {side * 45} degrees: the view came within {closest:0.000} m of the bench");
        }

        Assert.Empty(faults);
    }
}
