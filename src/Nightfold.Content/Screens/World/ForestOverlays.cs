namespace Nightfold.Content;

/// <summary>What the forest shows besides the cart's load: the ultimate's charge, the way home and a reminder.</summary>
public static class ForestOverlays
{
    public static void AddUltimate(Level level)
    {
        var corner = level.ForestHud.Column(8, Alignment.Centre).At(Anchor.Bottom, 0, -Theme.Margin).Named("Ultimate");
        var hint = corner.Prompt("F", "forest_ultimate_ready");
        var bar = corner.Plate("Charge");
        bar.Icon(Symbols.Sun, 24).Color = Theme.Amber;
        bar.Label("forest_ultimate").Small().OneLine();
        corner.With(new UltimateChargeUI
        {
            controller = level.ForestHero.Controller,
            platformMode = level.Platform,
            progressFill = bar.Bar(170),
            progressBarRoot = bar.Object,
            pcUltimateHint = hint.Object,
            mobileUltimateButton = level.ForestHud.TouchButton("Ultimate", Symbols.Sun).At(Anchor.BottomRight, -150, -215),
        });
    }

    public static SceneObject AddNoCartWarning(Level level)
    {
        var warning = level.ForestHud.Plate("No Cart").At(Anchor.Centre, 0, -130);
        warning.Icon(Icons.Cart, 40);
        warning.Label("forest_need_cart").Bold().AtMost(520);
        return warning.Object;
    }

    public static void AddWaypoint(Level level, Transform target)
    {
        var marker = level.ForestHud.Box("Waypoint").Sized(96, 96);
        marker.Transform.SiblingIndex = 0;
        var pointer = marker.Box("Pointer").Stretch();
        pointer.Icon(Symbols.Arrow, 20).At(Anchor.Right).Color = Theme.Amber;

        var badge = marker.Box("Badge").Sized(52, 52).Backed(radius: 26);
        badge.Icon(Symbols.Home, 20).At(Anchor.Centre, 0, -9);
        var pin = marker.Icon(Symbols.Arrow, 14).At(Anchor.Centre, 0, 34);
        (pin.Color, pin.Rect.Rotation) = (Theme.Amber, 90);

        var waypoint = marker.With(new UIWaypoint
        {
            target = target,
            worldOffset = Vectors.Up * 3.2f,
            targetCamera = level.ForestHero.Camera,
            distanceFrom = level.ForestHero.Body,
            waypointIcon = pin.Object,
            directionArrow = pointer,
            distanceText = badge.Number().Font(13).At(Anchor.Centre, 0, 11),
            edgePadding = new Vector2(8, 125),
        });
        marker.With(new WaypointUnits(waypoint));
    }
}
