namespace Nightfold.Tests;

/// <summary>Walking up to anything that stands in the fold, from any side, must never put the view inside it.</summary>
public sealed class YardClearanceTests
{
    /// <summary>Metres from a thing's outline at which each walk starts.</summary>
    private const float RunUp = 1.1f;

    [Theory]
    [InlineData("workbench")]
    [InlineData("storage")]
    [InlineData("Haystack")]
    [InlineData("Barrel")]
    [InlineData("Crate")]
    [InlineData("Parked Cart")]
    [InlineData("Fence Section")]
    [InlineData("Front Gate")]
    public void TheViewStaysOutOfItFromEverySide(string name)
    {
        using var pilot = new Pilot().LoadBase(new(0, 0, 10));
        var thing = name switch
        {
            "workbench" => Scene.Require<WorkbenchInteraction>().Object,
            "storage" => Scene.Require<StorageInventory>().Object,
            // The section of the fence nearest the yard's middle, and the dressing nearest the cart entrance.
            _ => Scene.FindAll<MeshRenderer>().Select(part => Named(part.Object, name)).OfType<SceneObject>()
                .MinBy(found => Vector3.Distance(found.Transform.Position, HomeBase.YardArea.Center))!,
        };
        var looks = thing.GetAllInChildren<MeshRenderer>().Where(part => part.Material.Shading == Shading.Lit).ToList();
        var outline = looks.Select(part => part.Mesh!.Bounds.Transformed(part.Transform.Matrix)).Aggregate((a, b) => a.Including(b));
        var camera = Camera.Main!;
        float reach = ViewClearance.NearPlaneReach(camera, pilot.Simulation.Input.ScreenSize);

        List<string> faults = [];
        for (int side = 0; side < 8; side++)
        {
            var from = (outline.Center + Vectors.FromYaw(side * 45) * (outline.Extents.XZ().Length() + RunUp)).WithY(0);
            if (!Inside(from))
                continue;

            var aim = outline.ClosestPoint(from.WithY(BaseHero.EyeHeight));
            pilot.StartInBase(from, yaw: (aim - from).Yaw());
            pilot.LookAt(aim.WithY(MathF.Min(aim.Y, BaseHero.EyeHeight)));
            float closest = ViewClearance.WalkingInto(pilot, () => looks);
            if (closest <= reach)
                faults.Add($"from {side * 45} degrees: the view came within {closest:0.000} m of the {name}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static SceneObject? Named(SceneObject part, string name) =>
        part.Name == name ? part : part.Transform.Parent is { } parent ? Named(parent.Object, name) : null;

    /// <summary>Within the fence and clear of everything solid, where the hero could stand.</summary>
    private static bool Inside(Vector3 place)
    {
        Bounds fold = HomeBase.BuildingArea.Including(HomeBase.YardArea);
        return fold.Grown(-0.6f).Contains(place.WithY(0)) && !Physics.CheckSphere(place + Vectors.Up * 0.9f, 0.4f, LayerMask.Of(Layers.Default), Triggers.Ignore);
    }
}
