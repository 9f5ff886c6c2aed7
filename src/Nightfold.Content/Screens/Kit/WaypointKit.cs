namespace Nightfold.Content;

public static class WaypointKit
{
    /// <summary>Canvas units from the middle of the badge down to the tip of its pin.</summary>
    public const float PinTip = 42;

    /// <summary>A round badge, behind the rest of its screen, with a pin under it and an arrow for when its target is out of sight.</summary>
    /// <returns>The badge, to be filled.</returns>
    public static UiRect Marker(this IUiElement parent, string name, UIWaypoint waypoint)
    {
        var marker = parent.Box(name).Sized(96, 96);
        marker.Transform.SiblingIndex = 0;
        var pointer = marker.Box("Pointer").Stretch();
        pointer.Icon(Symbols.Arrow, 20).At(Anchor.Right).Color = Theme.Amber;

        var badge = marker.Box("Badge").Sized(52, 52).Backed(radius: 26);
        var pin = marker.Icon(Symbols.Arrow, 14).At(Anchor.Centre, 0, PinTip - 7);
        (pin.Color, pin.Rect.Rotation) = (Theme.Amber, 90);

        (waypoint.waypointIcon, waypoint.directionArrow) = (pin.Object, pointer);
        marker.With(waypoint);
        return badge;
    }

    /// <summary>The walnut panels and plates under an element, each once, as a marker keeps clear of them; other markers aside.</summary>
    public static UiRect[] Panels(this IUiElement parent)
    {
        List<UiRect> panels = [];
        Gather(parent.Rect.Transform);
        return [.. panels];

        void Gather(Transform place)
        {
            foreach (var child in place.Children)
            {
                if (child.Object.Get<UIWaypoint>() is not null || child.Object.Get<UiRect>() is not { } rect)
                    continue;
                if (child.Object.Components.OfType<Image>().Any(image => image.Softness > 0 && image.Color == Theme.Shadow))
                    panels.Add(rect);
                else
                    Gather(child);
            }
        }
    }
}
