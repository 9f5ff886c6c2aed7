/*
 * Checks the geometry of the home base: how fence sections fill an edge, where the fence and the
 * unseen boundary are open at each level, which opening a path takes, and how a zone is drawn on
 * sloping ground. The larger tests load the day scene, take the outline from the base's own
 * colliders, and probe the result with physics and navigation queries.
 */
namespace Nightfold.Tests;

public sealed class BaseLayoutTests : Sandbox
{
    /// <summary>
    /// Only whole sections are laid, and the remainder is shared between the ends. A length of 20
    /// holds three of 6.04 with 1.88 left over, so the first middle is at 0.94 + 3.02 = 3.96. An
    /// edge shorter than one section gets none.
    /// </summary>
    [Theory]
    [InlineData(20, 64, new[] { 3.96f, 10, 16.04f })]
    [InlineData(18.12f, 64, new[] { 3.02f, 9.06f, 15.1f })]
    [InlineData(20, 1, new[] { 10f })]
    [InlineData(6, 64, new float[0])]
    public void Whole_sections_are_centred_on_their_edge(float length, int most, float[] middles) =>
        Assert.Equal(middles, new OutlineEdge(Vector3.Zero, new(length, 0, 0)).Sections(6.04f, most).Select(middle => MathF.Round(middle.X, 2)));

    [Theory]
    [InlineData(1, 30, 12)]
    [InlineData(2, 60, 15)]
    [InlineData(7, 120, 18)]
    public void At_every_level_the_only_gaps_are_the_gate_and_the_cart_entrance(int level, float width, float yardDepth)
    {
        Pilot.BeginDay();
        // With the forest switched off, nothing in it can answer the sphere checks below.
        Scene.Require<ProceduralForestGenerator>().Object.SetActive(false);
        var layout = Scene.Require<BaseFenceVisualizer>();
        // Going by way of level 2 makes the row for level 1 a real change back to a smaller base.
        layout.SetBaseLevel2();
        layout.SetBaseLevel(level);
        Pilot.Step();

        var outline = new BaseOutline(ZoneGeometry.Of(layout.GetBuildingZoneCollider()!), ZoneGeometry.Of(layout.GetUnloadZoneCollider()!));
        Assert.Equal((-width / 2, width / 2, width / 2 + yardDepth), (outline.Building.Front, outline.Yard.Front, outline.Yard.Back));
        Assert.Equal(new Vector2(0, -width / 2 - 4), layout.GetThirdPersonExitAnchor()!.Position.XZ());
        Assert.InRange(layout.GetStorageAnchor()!.Position.Z, outline.Yard.Front, outline.Yard.Back);
        Assert.Equal(outline.Rear.Middle.XZ(), Scene.Require<StorageUnloadCutscene>().Transform.Position.XZ());

        OutlineEdge[] edges = [outline.Front, outline.Rear, .. outline.Sides];
        foreach (var step in edges.SelectMany(edge => edge.Split(0.5f)))
        {
            Vector3 point = Ground.Heights.OnGround(step.Middle) + Vectors.Up * 0.6f;
            bool inGate = point.Z == outline.Building.Front && MathF.Abs(point.X) < 3, inEntrance = point.Z == outline.Yard.Back && MathF.Abs(point.X) < 6;
            // The point is part of the compared pair so that a failure names the place. The fence
            // has to be solid except across the 6 of the gate and the 12 of the cart entrance.
            Assert.Equal((point, !inGate && !inEntrance), (point, Physics.CheckSphere(point, 0.05f, LayerMask.Of(Layers.Default), Triggers.Ignore)));
            // The boundary layer is open at the gate alone and closes the cart entrance. The strip
            // from 3 to 3.5 is left out, so the exact end of the boundary beside the gate is not
            // tested.
            if (MathF.Abs(point.X) is < 3 or > 3.5f)
                Assert.Equal((point, !inGate), (point, Physics.CheckSphere(point, 0.05f, LayerMask.Of(Layers.Boundary), Triggers.Ignore)));
        }

        int sections = layout.Transform.Parent!.Children.Count(child => child.Object.Name == FenceTemplates.Section.Name);
        // The fenced length without the two openings has to come out as a whole number of
        // sections, with no piece missing or doubled.
        Assert.Equal(edges.Sum(edge => edge.Length) - 6 - 12, sections * RailFence.SectionLength);
    }

    [Theory]
    [InlineData(25, -10, 0, -15)]
    [InlineData(-20, 34, 0, 27)]
    public void Whatever_finds_its_own_path_comes_in_by_the_nearer_opening(float fromX, float fromZ, float openingX, float openingZ)
    {
        Pilot.BeginDay();
        var path = new NavigationPath();
        Navigation.FindPath(new Vector3(fromX, 0, fromZ), Vector3.Zero, path);

        Assert.Equal(PathStatus.Complete, path.Status);
        Assert.Contains(path.Corners.ToArray(), corner => Vectors.FlatDistance(corner, new(openingX, 0, openingZ)) < 6);
        // The storage stands on ground that is closed to navigation, so no path can lead through
        // it.
        Assert.False(Navigation.TrySample(Pilot.Storage.Transform.Position, 0.5f, out _));
    }

    [Fact]
    public void A_zone_is_outlined_on_the_ground_and_posted_along_its_sides()
    {
        var zone = new SceneObject("Zone");
        zone.Add(new BoxCollider { Size = new(4, 1, 7) });
        var line = zone.Add<LineRenderer>();
        var slope = zone.Add(new Terrain { Heights = new HeightField(new(-10), 4, 5, (x, _) => x / 2) });
        zone.Add(new ZoneVisualizer { terrain = slope, fencePrefab = new Template("Post", _ => { }) }).BuildVisual();

        // The box is 22 round, so 44 points come to one for each 0.5 of the outline.
        Assert.Equal((44, 10), (line.Points.Count, zone.Transform.Children.Count));
        Assert.All(line.Points, point => Assert.Equal(point.X / 2 + 0.03f, point.Y, 0.001));
        // At x = -2 the slope is at -1, so the post stands on the ground and not at the zone's own
        // height.
        Assert.Equal(new Vector3(-2, -1, -2.5f), zone.Transform.Children[0].Position);
    }
}
