namespace Nightfold.Content;

/// <summary>Marks what belongs to one interface only.</summary>
public static class PlatformKit
{
    public static T OnlyOnPc<T>(this T element, IsPC platform) where T : IUiElement
    {
        platform.pcOnlyObjects = [.. platform.pcOnlyObjects, element.Rect.Object];
        return element;
    }

    public static T OnlyOnTouch<T>(this T element, IsPC platform) where T : IUiElement
    {
        platform.androidOnlyObjects = [.. platform.androidOnlyObjects, element.Rect.Object];
        return element;
    }

    /// <summary>The whole screen, under every button, as a place to drag the view by.</summary>
    public static TouchField LookArea(SceneObject parent, IsPC platform) =>
        ScreenKit.Screen("Look Area", ScreenOrder.LookArea, parent).Box("Look").Stretch().OnlyOnTouch(platform).With(new TouchField());
}
