/*
 * Scatters stones at random points of a circle, skipping those off the terrain or too steep.
 * SpawnRocks adds to what is there, so a fresh start needs ClearRocks first. Both work on the
 * children of the same parent, which is this object itself unless rocksParent is set.
 */
namespace Nightfold.Tools;

/// <summary>Scatters stones over the terrain, in a circle round a centre.</summary>
public sealed class TerrainRockSpawner : Component
{
    private const int AttemptsPerRock = 20;

    public Terrain? terrain;
    public Template[] rockPrefabs = [];
    public Transform? centerPoint;
    public float radius = 30;
    public int count = 50;
    public Vector2 scaleRange = new(0.7f, 1.4f);
    public float maxSlopeAngle = 35;
    public float yOffset;
    public bool alignToTerrainNormal = true;
    public Transform? rocksParent;

    private Transform Parent => rocksParent.OrNull() ?? Transform;

    public void SpawnRocks()
    {
        if (!terrain.IsAlive() || rockPrefabs.Length == 0)
        {
            Log.Warning(terrain.IsAlive() ? "Rock prefabs are empty." : "Terrain is not assigned.");
            return;
        }

        int placed = 0;
        // Rejected points cost an attempt, so the loop ends even where little ground is suitable:
        // 50 stones get at most 1000 tries, and fewer may be placed.
        for (int attempt = 0; attempt < count * AttemptsPerRock && placed < count; attempt++)
        {
            Vector3 point = (centerPoint.OrNull() ?? Transform).Position + (Rng.InsideUnitCircle * radius).AtHeight(0);
            if (!terrain.Heights.Covers(point) || terrain.Heights.SlopeAt(point.X, point.Z) > maxSlopeAngle)
                continue;

            Spawn(terrain.Heights.OnGround(point), terrain.Heights.NormalAt(point.X, point.Z));
            placed++;
        }

        Log.Info($"Spawned rocks: {placed}/{count}");
    }

    public void ClearRocks()
    {
        // This destroys the parent's children whatever they are, so it should hold nothing but
        // stones.
        Parent.Object.DestroyChildren();
        Log.Info("Rocks cleared.");
    }

    protected override void ApplyLimits() => maxSlopeAngle = Math.Clamp(maxSlopeAngle, 0, 60);

    private void Spawn(Vector3 point, Vector3 normal)
    {
        var tilt = alignToTerrainNormal ? Rotations.FromTo(Vectors.Up, normal) : Quaternion.Identity;
        // The turn is applied before the tilt, so a stone spins about its own upright axis and
        // still sits square to the slope.
        var rock = Rng.Pick(rockPrefabs).Spawn(point + Vectors.Up * yOffset, tilt * Rotations.Yaw(Rng.Range(0f, 360f)), Parent);
        // One number for all three axes: TerrainWorkshop.Save keeps only X of the scale.
        rock.Transform.LocalScale = new Vector3(Rng.Range(scaleRange.X, scaleRange.Y));
        rock.Name += "_Rock";
    }
}
