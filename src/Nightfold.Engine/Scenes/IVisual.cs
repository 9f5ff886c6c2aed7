namespace Nightfold.Engine;

/// <summary>A component that is only to be looked at, and so goes along into <see cref="SceneObject.CopyVisuals"/>.</summary>
public interface IVisual
{
    /// <summary>A look-alike that is not on any object yet.</summary>
    Component Copy();
}
