namespace Nightfold.Game;

/// <summary>Shows what the storage had no room for, on a cart that stands in the yard while the hero is on foot.</summary>
public sealed class BaseCartCargoProxy : Component
{
    /// <summary>The parent of the props in the hero's cart.</summary>
    public Transform? sourcePoint;
    public Transform? baseCartPoint;
    /// <summary>Hidden while it carries nothing.</summary>
    public SceneObject? baseCartObject;

    public void CopyCargoToBaseCart()
    {
        if (!sourcePoint.IsAlive() || !baseCartPoint.IsAlive())
            return;

        ClearBaseCargo();
        foreach (var prop in sourcePoint.Children)
            prop.Object.CopyVisuals(baseCartPoint);
        baseCartObject?.SetActive(sourcePoint.Children.Count > 0);
    }

    public void ClearBaseCargo()
    {
        if (!baseCartPoint.IsAlive())
            return;

        baseCartPoint.Object.DestroyChildren();
        baseCartObject?.SetActive(false);
    }
}
