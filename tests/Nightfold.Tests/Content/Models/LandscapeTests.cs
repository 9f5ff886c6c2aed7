/*
 * Checks the ground, the forest's models and the vertices of the models at large. The ground is
 * walked outwards from the fold's centre along each whole degree of yaw. The models are found in a
 * fixed list for the size limits and by reflection for the vertex check, so a new public static
 * model is covered without a change here.
 */
using System.Reflection;

namespace Nightfold.Tests;

public sealed class LandscapeTests
{
    [Fact]
    public void TheGroundIsLevelInTheClearingGentleInTheForestAndClosedByHills()
    {
        var heights = Ground.Heights;
        for (var yaw = 0; yaw < 360; yaw++)
        {
            Vector3 At(float distance) => heights.OnGround(Fold.Centre + Vectors.FromYaw(yaw) * distance);
            for (var distance = 0; distance <= Fold.ForestRadius; distance += 2)
            {
                var point = At(distance);
                // No slope at all is allowed up to LevelRadius, and from there to ForestRadius it
                // may reach 17.
                Assert.InRange(heights.SlopeAt(point.X, point.Z), 0, distance <= Fold.LevelRadius ? 0 : 17);
                Assert.True(distance > Fold.LevelRadius || point.Y == 0);
            }

            Assert.True(At(Fold.ForestRadius + 60).Y > At(Fold.ForestRadius).Y + 12);
        }

        Assert.All(Fold.Path, point => Assert.True(Vector2.Distance(point, Fold.Centre.XZ()) < Fold.LevelRadius - Fold.PathWidth));
    }

    [Fact]
    public void WhatGrowsByTheThousandHasACheapFarFormOfTheSameSize()
    {
        Model[] forest =
        [
            Trees.Spruce, Trees.Fir, Trees.Pine, Trees.Oak, Trees.Birch, Bushes.Berry, Bushes.Hazel, Rocks.Boulder, Rocks.Crag, Rocks.Ore,
        ];
        Assert.All(forest, model =>
        {
            Assert.InRange(model.Mesh.TriangleCount, 1, 600);
            Assert.InRange(model.FarMesh!.TriangleCount, 1, 60);
            // The far form's top may differ from the near one's by a fifth.
            Assert.InRange(model.FarMesh.Bounds.Max.Y / model.Bounds.Max.Y, 0.8f, 1.2f);
        });
    }

    [Fact]
    public void EveryModelBuildsWithSoundVertices()
    {
        var models = typeof(Model).Assembly.GetTypes().SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public))
            .Where(field => field.FieldType == typeof(Model) || field.FieldType == typeof(Breakable))
            .Select(field => field.GetValue(null) as Model ?? ((Breakable)field.GetValue(null)!).Broken);

        Assert.All(models, model =>
        {
            var vertices = model.Mesh.Vertices.ToArray();
            Assert.NotEmpty(vertices);
            // A NaN or an infinity in the position, normal or colour carries through into the sum,
            // so one test covers all three.
            Assert.DoesNotContain(vertices, vertex => !(vertex.Position + vertex.Normal + vertex.Color.ToVector().AsVector3()).IsFinite());
        });
    }
}
