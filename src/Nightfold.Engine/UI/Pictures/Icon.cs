namespace Nightfold.Engine;

/// <summary>A small picture that can be made at any resolution: a view of a model, or a <see cref="Silhouette"/>.</summary>
public abstract class Icon
{
    /// <summary>What the rendered picture covers, where the icon's own square runs from (0, 0) to (1, 1).</summary>
    public virtual Rect Extent => new(Vector2.Zero, Vector2.One);

    /// <summary>A view of a mesh's front (+Z), from <paramref name="yaw"/> degrees aside and <paramref name="pitch"/> above.</summary>
    /// <param name="mesh">Not asked until the icon is first drawn.</param>
    public static Icon Of(Func<Mesh> mesh, float yaw = 30, float pitch = 25) => new ModelIcon(mesh, yaw, pitch);

    /// <param name="resolution">Pixels across the icon's square.</param>
    public abstract Picture Render(int resolution);
}
