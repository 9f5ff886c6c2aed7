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
        // On a canvas of its own: it moves every frame, and would have the whole HUD painted again with it.
        var marker = ScreenKit.Screen("Waypoint", ScreenOrder.Markers, level.ForestHud.Object).Box("Marker").Sized(84, 84);
        var pointer = marker.Box("Pointer").Stretch();
        pointer.Icon(Symbols.Arrow, 22).At(Anchor.Right).Color = Theme.Amber;

        var badge = marker.Box("Badge").Sized(40, 40).Backed(radius: 20);
        badge.Icon(Symbols.Home, 22).At(Anchor.Centre, 0, -1);
        var pin = marker.Icon(Symbols.Arrow, 16).At(Anchor.Centre, 0, 29);
        (pin.Color, pin.Rect.Rotation) = (Theme.Amber, 90);

        var waypoint = marker.With(new UIWaypoint
        {
            target = target,
            worldOffset = Vectors.Up * 3.2f,
            targetCamera = level.ForestHero.Camera,
            distanceFrom = level.ForestHero.Body,
            waypointIcon = pin.Object,
            directionArrow = pointer,
            distanceText = marker.Number().Font(Theme.SmallSize).Shadowed().At(Anchor.Centre, 0, -52),
            edgePadding = new Vector2(20, 135),
        });
        marker.With(new WaypointUnits(waypoint));
    }
}
