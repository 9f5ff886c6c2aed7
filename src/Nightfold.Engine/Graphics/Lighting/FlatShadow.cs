namespace Nightfold.Engine;

/// <summary>Throws the outline of a mesh on the ground, away from the key light, at the quality levels without a shadow map.</summary>
public sealed class FlatShadow(Mesh mesh) : Effect
{
    /// <summary>How many times its own height a shadow reaches under a low sun.</summary>
    private const float Reach = 2;

    internal override void Draw(DrawList list)
    {
        if (list.Quality.ShadowMapSize > 0)
            return;

        Matrix4x4 pose = Transform.Matrix;
        Bounds bounds = mesh.Bounds.Transformed(pose);
        float radius = bounds.Extents.Length() + bounds.Size.Y * Reach;
        if (list.View.DistanceTo(bounds) < list.Quality.DetailDistance && list.View.Sees(bounds.Center, radius) && !IsIndoors(bounds.Center))
            list.Add(mesh, Material.FlatShadow, pose, Color.White);
    }

    // A floor covers the ground under a roof, and no shadow shows through it.
    private bool IsIndoors(Vector3 point)
    {
        foreach (var room in Simulation.Graphics.Rooms)
        {
            if (room.Shelters(point) >= 1)
                return true;
        }

        return false;
    }
}
