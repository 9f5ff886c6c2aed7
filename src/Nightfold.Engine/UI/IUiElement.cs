namespace Nightfold.Engine;

/// <summary>A rectangle, or a widget on one: anything that has a place on a canvas.</summary>
public interface IUiElement
{
    UiRect Rect { get; }
}
