namespace Nightfold.Engine;

/// <summary>A small picture that can be made at any resolution: a view of a model, or a <see cref="Silhouette"/>.</summary>
public abstract class Icon
{
    /// <summary>What the rendered picture covers, where the icon's own square runs from (0, 0) to (1, 1).</summary>
    public virtual Rect Extent => new(Vector2.Zero, Vector2.One);

    /// <param name="resolution">Pixels across the icon's square.</param>
    public abstract Picture Render(int resolution);
}
