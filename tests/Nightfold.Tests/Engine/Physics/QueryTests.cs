/*
 * Checks the physics queries against a slower answer found by measuring distances directly. Random
 * solids come with a signed distance function, and the terrain has one made from its height and
 * normal; AssertCast walks along a ray and compares such a function with the reported hit. Other
 * tests change triggers, layers, parents and sizes between queries, or measure how finely a box
 * overlap tells touching from apart. The queries fill two shared arrays, and a result is a slice
 * of one of them, good until the next query writes there.
 */
using CsCheck;

namespace Nightfold.Tests;

public sealed class QueryTests : PhysicsSandbox
{
    /// <summary>
    /// A fixed seed gives the same samples on every run.
    /// </summary>
    private const string Seed = "0N0XIzNsQ0O2";

    private readonly RayHit[] hits = new RayHit[64];
    private readonly Collider[] found = new Collider[64];

    /// <summary>
    /// The samples run on one thread because they share the result arrays.
    /// </summary>
    [Fact]
    public void CastsOverlapsAndClosestPointsAgreeWithBruteForce() => Gen.Int.Sample(seed =>
    {
        using var pilot = new Pilot();
        var random = new RandomSource(seed);
        var solids = Enumerable.Range(0, 24).Select(i => AddRandomSolid(i % 4, random)).ToArray();
        for (int cast = 0; cast < 30; cast++)
        {
            // Every fifth ray goes straight down, so that directions with zero components are
            // tried too.
            var ray = new Ray(random.InsideUnitSphere * 7, cast % 5 == 0 ? Vectors.Down : random.OnUnitSphere);
            // Even casts get radius 0, a plain ray, and odd ones a ball of 0.05 to 0.8.
            float radius = cast % 2 * random.Range(0.05f, 0.8f);
            // Moving a solid before each cast shows up a query that works from an old pose;
            // distanceTo reads the transform when called and so follows.
            solids[cast % solids.Length].Collider.Transform.Position = random.InsideUnitSphere * 6;
            var all = hits[..Physics.SphereCastAll(ray, radius, 10, LayerMask.All, Triggers.Ignore, hits)];
            var touched = found[..Physics.OverlapSphere(ray.Origin, radius + 1, LayerMask.All, Triggers.Ignore, found)];

            Assert.Equal(all.OrderBy(hit => hit.Distance), all);
            Physics.SphereCast(ray, radius, 10, LayerMask.All, Triggers.Ignore, out var nearest);
            // On a miss both sides are the default hit, so a failed cast must leave nothing in its
            // result.
            Assert.Equal(all.FirstOrDefault(), nearest);
            foreach (var (collider, distanceTo) in solids)
            {
                float fromOrigin = distanceTo(ray.Origin);
                // A point inside a solid is its own closest point, so a negative distance counts
                // as 0.
                Assert.Equal(MathF.Max(fromOrigin, 0), Vector3.Distance(ray.Origin, collider.ClosestPoint(ray.Origin)), 0.01f);
                // Within a centimetre of touching, rounding may decide either way, so such cases
                // are passed over.
                if (MathF.Abs(fromOrigin - radius - 1) > 0.01f)
                    Assert.Equal(fromOrigin < radius + 1, touched.Contains(collider));
                // A ball touches where its centre is one radius from the solid, so the radius
                // comes off the clearance. SingleOrDefault also fails if a collider is reported
                // twice.
                AssertCast(ray, 10, all.SingleOrDefault(hit => hit.Collider == collider), point => distanceTo(point) - radius);
            }
        }
    }, seed: Seed, iter: 12, threads: 1);

    [Fact]
    public void CastsAtTheTerrainAgreeWithBruteForce()
    {
        var field = AddTerrain(Hills);
        for (int cast = 0; cast < 300; cast++)
        {
            // Every third cast starts at a whole x and z = 4, and the cases 0, 3 and 6 below
            // belong to just these casts, giving them regular directions. Cast 3 starts at (3, 3,
            // 4) and runs diagonally.
            var from = cast % 3 == 0 ? new Vector3(cast % 20, 3, 4) : Rng.InsideUnitSphere * new Vector3(25, 4, 25);
            var ray = new Ray(from,
                (cast % 9) switch { 0 => Vectors.Down, 3 => new(1, -0.4f, 1), 6 => new(0, -0.4f, -1), _ => Rng.OnUnitSphere });
            Physics.Raycast(ray, 12, LayerMask.All, Triggers.Ignore, out var hit);
            AssertCast(ray, 12, hit, Clearance);

            // Where the ground bends, a ball and the plane under its centre part by a few centimetres.
            Physics.SphereCast(ray, 0.3f, 12, LayerMask.All, Triggers.Ignore, out hit);
            AssertCast(ray, 12, hit, point => Clearance(point) - 0.3f, 0.04f);
        }

        // The height above the ground times the normal's Y is the distance to the plane below: 1 m
        // above a 45 degree slope gives 0.71.
        float Clearance(Vector3 point) => (point.Y - field.HeightAt(point.X, point.Z)) * field.NormalAt(point.X, point.Z).Y;
    }

    [Fact]
    public void QueriesSeeWhatTheyAreAskedToAsItStandsNow()
    {
        var ray = new Ray(Vector3.Zero, Vectors.Forward);
        // The ray starts inside the first box, which therefore must not be hit; the other two have
        // their front faces at 1.5 and 3.5.
        BoxCollider around = AddBox(Vector3.Zero, new(1)), near = AddBox(new(0, 0, 2), new(1)), far = AddBox(new(0, 0, 4), new(1));
        // Ignoring applies to collisions between the pair, and the ray must still find the near
        // box.
        Physics.IgnoreCollision(around, near);
        Assert.Same(near, First());

        near.IsTrigger = true;
        Assert.Same(far, First());
        Assert.Same(near, First(Triggers.Include));
        near.Object.Layer = 3;
        Assert.Same(far, First(Triggers.Include, ~LayerMask.Of(3)));

        var carrier = new SceneObject("Carrier").Add(new RigidBody { IsKinematic = true });
        far.Transform.SetParent(carrier.Transform);
        // The far box goes along to x = 3 and covers 2.5 to 3.5, out of the ray's way. Widened to
        // 7 it covers -0.5 to 6.5 and is hit again.
        carrier.Transform.Position = new(3, 0, 0);
        Assert.Null(First());
        far.Size = new(7, 1, 1);
        Assert.Same(far, First());
        carrier.DetectCollisions = false;
        Assert.Null(First());
        carrier.DetectCollisions = true;
        Assert.Same(far, First());
        far.Enabled = false;
        Assert.Null(First());

        Collider? First(Triggers triggers = Triggers.Ignore, LayerMask? mask = null) =>
            Physics.Raycast(ray, float.PositiveInfinity, mask ?? LayerMask.All, triggers, out var hit) ? hit.Collider : null;
    }

    [Theory]
    [InlineData(0.205f, 0)]
    [InlineData(0.195f, 1)]
    [InlineData(0, 1)]
    public void ABoxOverlapTellsMillimetresApart(float apart, int count)
    {
        var turn = Rotations.Yaw(30);
        AddBox(new(20, 1, 20), new(3, 2.6f, 0.2f), turn);
        // The query takes half sizes where AddBox takes whole ones. Each box reaches 0.1 from its
        // centre along the turned z axis, so they touch at 0.2: 0.205 leaves a 5 mm gap and 0.195
        // overlaps by 5 mm.
        var center = new Vector3(20, 1, 20) + turn.Rotate(new(0, 0, apart));
        Assert.Equal(count, Physics.OverlapBox(center, new(1.5f, 1.3f, 0.1f), turn, LayerMask.All, Triggers.Ignore, found));
    }

    /// <summary>Walks the ray in small steps: clear all the way to the hit, touching there, and no hit from inside.</summary>
    private static void AssertCast(Ray ray, float length, RayHit hit, Func<Vector3, float> clearance, float tolerance = 0.005f)
    {
        // A start deeper inside than the tolerance must give no hit; right at the surface either
        // answer is accepted.
        if (clearance(ray.Origin) < tolerance)
        {
            Assert.True(hit.Collider is null || clearance(ray.Origin) > -tolerance);
            return;
        }

        // On a miss the whole length has to be clear, otherwise the way up to the hit.
        for (float along = 0; along < (hit.Collider is null ? length : hit.Distance); along += 0.03f)
            Assert.True(clearance(ray.At(along)) > -tolerance, $"{ray} passed through at {along}");
        if (hit.Collider is null)
            return;

        Assert.Equal(0, clearance(ray.At(hit.Distance)), tolerance);
        // Going 0.2 along the normal must gain about 0.2 of clearance, which fails for a normal
        // that is tilted, turned inwards or not of unit length.
        Assert.InRange(clearance(ray.At(hit.Distance) + hit.Normal * 0.2f), 0.19f - tolerance, 0.21f + tolerance);
    }

    /// <summary>
    /// Describes each solid as a core box of half sizes, rounded by a radius, both in world units
    /// after scaling. The capsule is 1 * 3 long and takes the larger cross scale, 0.25 * 2 = 0.5,
    /// as its radius, so its core reaches 1.5 - 0.5 = 1 along x.
    /// </summary>
    private static (Collider Collider, Func<Vector3, float> DistanceTo) AddRandomSolid(int kind, RandomSource random)
    {
        Vector3 size = new(random.Range(0.2f, 3), random.Range(0.2f, 3), random.Range(0.2f, 3)), center = random.InsideUnitSphere;
        var unit = new Bounds(center, Vector3.One);
        (Collider collider, Vector3 scale, Vector3 core, float radius) = kind switch
        {
            0 => ((Collider)BoxCollider.Around(unit), size, size / 2, 0f),
            1 => (new HullCollider { Points = [.. Enumerable.Range(0, 8).Select(unit.Corner)] }, size, size / 2, 0),
            2 => (new SphereCollider { Center = center }, new Vector3(size.X), Vector3.Zero, size.X / 2),
            _ => (new CapsuleCollider { Center = center, Axis = Vectors.Right, Radius = 0.25f, Height = 1 }, new(3, 2, 1), Vectors.Right, 0.5f),
        };
        var transform = Place(collider, random.InsideUnitSphere * 6, random.Chance(0.3f) ? null : random.Rotation).Transform;
        // The scale is set after the collider is in the scene, so the collider has to follow a
        // later change.
        transform.LocalScale = scale;
        return (collider, DistanceTo);

        float DistanceTo(Vector3 point)
        {
            // Taking absolute values folds the point into one corner of the solid, so one
            // subtraction per axis tells how far it lies beyond the core.
            var beyond = Vector3.Abs(transform.ToLocalDirection(point - transform.ToWorldPoint(center))) - core;
            // Outside, the positive parts give the distance; inside, the largest negative part
            // gives the depth. With a core of (1, 1, 1), a point at x = 3 gives 2 and one at x =
            // 0.5 gives -0.5.
            return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - radius;
        }
    }
}
