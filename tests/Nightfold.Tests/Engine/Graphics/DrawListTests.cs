/*
 * Checks what a DrawList gathers for a camera: which meshes, in which form, how see-through, in
 * how many draw calls and under which lights. The tests place objects in the scene, and Copies
 * collects the list anew and returns the instances of one mesh, whose row W parts hold the
 * position. Tests that read Batches or Lights directly see what the latest Collect left in the
 * shared list. The camera stands 2 m above the origin and looks toward +Z.
 */
namespace Nightfold.Tests;

public sealed class DrawListTests : Sandbox
{
    /// <summary>
    /// Within this class Near means the detailed oak mesh, and hides the helper of that name that
    /// other tests compare vectors with.
    /// </summary>
    private static readonly Mesh Near = Trees.Oak.Mesh, Far = Trees.Oak.FarMesh!;
    /// <summary>
    /// Two triangles that share the diagonal from (0, 0) to (1, 1).
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly Camera camera;
    private readonly DrawList list = new();

    public DrawListTests() => camera = new SceneObject("Camera") { Transform = { Position = Vector3.UnitY * 2 } }.Add<Camera>();

    [Theory]
    [InlineData(0, 20, 1, 0)]
    [InlineData(0, 80, 0, 1)]
    [InlineData(0, 150, 0, 0)]
    [InlineData(0, -20, 0, 0)]
    [InlineData(60, 20, 0, 0)]
    [InlineData(22, 20, 1, 0)] // The trunk is out of the picture; the crown reaches in.
    public void ATreeIsDrawnInTheFormItsPlaceCallsFor(float x, float z, int near, int far)
    {
        AddTree(new(x, 0, z));
        Assert.Equal((near, far), (Copies(Near).Length, Copies(Far).Length));
    }

    [Fact]
    public void ThePictureFollowsWhatHappensToAThing()
    {
        var carrier = new SceneObject("Carrier");
        var tree = AddTree(new(0, 0, -40));
        tree.Transform.SetParent(carrier.Transform);
        Assert.Empty(Copies(Near));

        foreach (float z in new[] { 50, 70 })
        {
            carrier.Transform.Position = new(0, 0, z);
            // The tree keeps its offset of -40 from the carrier, so the carrier at 50 and 70 puts
            // it at 10 and 30.
            Assert.Equal(z - 40, Assert.Single(Copies(Near)).Z.W);
        }

        carrier.SetActive(false);
        // Moved while switched off: once it is back on, the tree must show at 60 - 40 = 20 and not
        // at its last drawn place of 30.
        carrier.Transform.Position = new(0, 0, 60);
        Assert.Empty(Copies(Near));

        carrier.SetActive(true);
        Assert.Equal(20, Assert.Single(Copies(Near)).Z.W);

        tree.Require<MeshRenderer>().Mesh = Far;
        Assert.Single(Copies(Far));

        tree.Destroy();
        Pilot.Step();
        Assert.Empty(Copies(Far));
    }

    [Theory]
    [InlineData(0.2f, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, 7, false)] // The one being felled.
    public void OnlyATreeThatHidesTheSubjectTurnsSeeThrough(float x, float z, bool fades)
    {
        // The subject is 6 m ahead. A tree at z = 3 stands between it and the eye, unless it is 3
        // m aside; one at z = 7 is beyond the subject and hides nothing.
        camera.Subject = new SceneObject("Hero") { Transform = { Position = new(0, 0, 6) } }.Transform;
        AddTree(new(x, 0, z));
        Assert.Equal(fades, Assert.Single(Copies(Near)).Tint.A < 1);
    }

    [Fact]
    public void ATrunkRightBeforeTheEyeAllButVanishesWhereItWouldFillThePicture()
    {
        camera.Subject = new SceneObject("Hero") { Transform = { Position = new(0, 0, 6) } }.Transform;
        var (atEye, bySubject) = (AddTree(new(0, 0, 0.4f)), AddTree(new(0, 0, 4)));
        // Tells the two copies apart by their z, so the trees must not share one.
        float Opacity(SceneObject tree) => Copies(Near).Single(copy => copy.Z.W == tree.Transform.Position.Z).Tint.A;
        Assert.InRange(Opacity(atEye), 0, 0.1f);
        // Close to the subject the trunk stays faintly visible, while the one 0.4 m from the eye
        // may have at most a tenth of its opacity.
        Assert.InRange(Opacity(bySubject), 0.15f, 0.3f);
    }

    /// <summary>A tree falling off its stump, seen from behind the hero at (0, 0, 6): its foot stands well aside of the sight.</summary>
    [Theory]
    [InlineData(60, true)] // Across the sight, toward the eye.
    [InlineData(15, false)] // Still upright enough to stand clear.
    [InlineData(-60, false)] // Away from the sight.
    public void ATreeFallingAcrossTheSightGivesWayAlongItsLength(float lean, bool fades)
    {
        camera.Subject = new SceneObject("Hero") { Transform = { Position = new(0, 0, 6) } }.Transform;
        var severed = Trees.Severed(Trees.Oak);
        // A positive lean tips the top toward -X, where the sight line runs at x = 0. At 60
        // degrees the tree's axis gets there 4.6 m along its length, 2.3 m above the ground and
        // near the eye's height; at 15 degrees the same point has moved only 1.2 m.
        severed.ShowOn(new SceneObject("Falling Tree") { Transform = { Position = new(4, 0, 4), Rotation = Rotations.Euler(0, 0, lean) } });
        Assert.Equal(fades, Assert.Single(Copies(severed.Mesh)).Tint.A < 1);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0.5f, false)] // The eye looks over it.
    public void ABushBelowTheEyeGivesWayOnlyWhereItHidesTheSubject(float z, bool fades)
    {
        camera.Subject = new SceneObject("Hero") { Transform = { Position = new(0, 0, 6.5f) } }.Transform;
        // A line from the eye, 2 m up, to the subject's position on the ground is still 1.85 m
        // high at z = 0.5 but down to 0.46 m at z = 5, which is why only the farther bush is in
        // the way.
        Bushes.Berry.ShowOn(new SceneObject("Bush") { Transform = { Position = new(0, 0, z) } });
        Assert.Equal(fades, Assert.Single(Copies(Bushes.Berry.Mesh)).Tint.A < 1);
    }

    [Fact]
    public void CopiesShareADrawCallAndTheNearestLightsWin()
    {
        // Trees and torches go in from the farthest, 36 m, to the nearest, 3 m. The lights must
        // come out nearest first all the same, and only eight of the twelve are kept.
        for (int i = 12; i > 0; i--)
        {
            AddTree(new(0, 0, 3 * i));
            new SceneObject("Torch") { Transform = { Position = new(0, 1, 3 * i) } }.Add(new Light { Range = 1 });
        }

        Assert.Equal(12, Copies(Near).Length);
        Assert.Equal([3, 6, 9, 12, 15, 18, 21, 24], list.Lights.Points.ToArray().Select(light => light.Position.Z));
        // One call for the trees that a light reaches, and one for those in the dark.
        Assert.Equal(2, list.Batches.Length);
    }

    [Theory]
    [InlineData(2.5f, 2, 10, 1)]
    [InlineData(0, 2, 12.5f, 0)] // It would be inside, had the room not been turned.
    [InlineData(0, 2, 11.5f, 0.5f)]
    [InlineData(0, 4, 10, 0)]
    public void ALightKnowsWhichSideOfTheWallsItIsOn(float x, float y, float z, float indoors)
    {
        // The roof is at y = 3 and the room reaches 3 m down from it. Scaled to 3 by 6 m and
        // turned by 90 degrees, it covers x from -3 to 3 and z from 8.5 to 11.5. A light at z =
        // 11.5 is right on the wall and counts as half indoors, and one at y = 4 is above the
        // roof.
        new SceneObject("Roof") { Transform = { Position = new(0, 3, 10), Euler = new(0, 90, 0), LocalScale = new(1, 1, 2) } }
            .Add(new Room { Size = new(3), Depth = 3 });
        new SceneObject("Torch") { Transform = { Position = new(x, y, z) } }.Add(new Light { Kind = LightKind.Point, Range = 5 });

        list.Collect(Graphics, camera);
        Assert.Equal(indoors, Assert.Single(list.Lights.Points.ToArray()).Indoors, 0.01f);
    }

    [Fact]
    public void ATreeBehindTheCameraThrowsItsShadowIntoThePicture()
    {
        Graphics.QualityLevel = 3;
        // The sun shines toward +Z, 25 degrees down, so each metre of height throws about 2.1 m of
        // shadow. From z = -12, what stands more than 5.6 m up casts its shadow past the camera.
        var sun = new SceneObject("Sun") { Transform = { Euler = new(25, 0, 0) } }.Add(new Light { Kind = LightKind.Directional });
        AddTree(new(0, 0, -12));
        Assert.Empty(Copies(Near));

        var casters = new DrawList();
        // The shadow pass also takes the camera's own list, which the Copies call above has just
        // filled.
        casters.CollectShadows(Graphics, sun, list);
        Assert.Same(Near, Assert.Single(casters.Batches.ToArray()).Mesh);
    }

    [Fact]
    public void GrassGrowsOnTheGroundOfThePaintedCellUntilItIsCleared()
    {
        // The terrain is 100 m wide from -50, so 25 cells are 4 m each. Cell (12, 15) covers x
        // from -2 to 2 and z from 10 to 14, and its value of 3 gives three tufts.
        var grass = new GrassLayer(Plants.Tuft.Mesh, resolution: 25) { [12, 15] = 3 };
        var slope = new HeightField(new(-50), 20, 5, (x, z) => 0.1f * z);
        var terrain = new SceneObject("Terrain").Add(new Terrain { Heights = slope, GrassLayers = [grass] });

        Assert.Equal(3, Copies(grass.Mesh).Count(tuft =>
            tuft is { X.W: >= -2 and <= 2, Z.W: >= 10 and <= 14 } && MathF.Abs(tuft.Y.W - 0.1f * tuft.Z.W) < 1e-3f));

        grass[12, 15] = 0;
        // The layer is changed in place, and the terrain is flushed before the next look.
        terrain.Flush();
        Assert.Empty(Copies(grass.Mesh));
    }

    [Fact]
    public void AWideMeshIsDrawnOnlyWhereItIsSeenAndLit()
    {
        // 80 by 80 cells of two triangles, 12800 in all, in one mesh that divides itself into
        // pieces.
        var lawn = new Mesh([.. Lawn(40, 0.5f)]);
        new SceneObject("Lawn").Add(new MeshRenderer { Mesh = lawn });
        var torch = new Vector3(0.5f, 1, 16.5f);
        new SceneObject("Torch") { Transform = { Position = torch } }.Add(new Light { Kind = LightKind.Point, Range = 2 });

        var pieces = lawn.Pieces.ToArray();
        // The pieces must share out the triangles with none lost or doubled.
        Assert.Equal(lawn.TriangleCount, pieces.Sum(piece => piece.TriangleCount));
        list.Collect(Graphics, camera);
        var drawn = list.Batches.ToArray();
        Assert.All(drawn, batch => Assert.Contains(batch.Mesh, pieces));
        // The upper limit proves that a good part of the lawn was left out, the lower one that
        // something was drawn.
        Assert.InRange(drawn.Sum(batch => batch.Mesh.TriangleCount), 1, lawn.TriangleCount * 0.7f);
        // Nothing behind the camera, and the torch's light only on the ground around it.
        Assert.All(drawn, batch => Assert.True(batch.Mesh.Bounds.Max.Z > -1));
        var lit = Assert.Single(drawn, batch => batch.Style.PointLights != 0);
        Assert.True(lit.Mesh.Bounds.Contains(torch with { Y = 0 }));

        static IEnumerable<Vertex> Lawn(float size, float cell)
        {
            // Steps of 0.5 are exact in a float, so the loops neither drift nor add a row at the
            // far edge.
            for (float x = -size / 2; x < size / 2; x += cell)
            {
                for (float z = -size / 2; z < size / 2; z += cell)
                {
                    foreach (var corner in Square)
                        yield return new(new(x + corner.X * cell, 0, z + corner.Y * cell), Vector3.UnitY, Color.White);
                }
            }
        }
    }

    private static SceneObject AddTree(Vector3 position) => Trees.Oak.ShowOn(new SceneObject("Tree") { Transform = { Position = position } });

    private Instance[] Copies(Mesh mesh)
    {
        // Collects on each call, so a test can change the scene and simply ask again.
        list.Collect(Graphics, camera);
        return [.. list.Batches.ToArray().Where(batch => batch.Mesh == mesh).SelectMany(batch => batch.Instances.ToArray())];
    }
}
