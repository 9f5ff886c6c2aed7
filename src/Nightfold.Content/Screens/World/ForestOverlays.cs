namespace Nightfold.Content;

/// <summary>What the forest shows besides the cart's load: the ultimate's charge, the way home and a reminder.</summary>
public static class ForestOverlays
{
    public static void AddUltimate(Level level)
    {
        var row = level.ForestHud.Row(8).At(Anchor.Bottom, 0, -Theme.Margin).Named("Ultimate");
        var bar = row.Plate("Charge");
        var hint = row.Prompt("F", "forest_ultimate_ready");
        bar.Icon(Symbols.Sun, 24).Color = Theme.Amber;
        bar.Label("forest_ultimate").Small().OneLine();
        row.With(new UltimateChargeUI
        {
            controller = level.ForestHero.Controller,
            platformMode = level.Platform,
            progressFill = bar.Bar(170),
            progressBarRoot = bar.Object,
            pcUltimateHint = hint.Object,
            // High enough that its name clears the swing button.
            mobileUltimateButton = level.ForestHud.TouchButton("Ultimate", Symbols.Sun).Captioned("forest_ultimate_ready")
                .At(Anchor.BottomRight, -150, -245),
        });
    }

    public static SceneObject AddNoCartWarning(Level level)
    {
        var warning = level.ForestHud.Plate("No Cart").At(Anchor.Centre, 0, -130);
        warning.Icon(Icons.Cart, 40);
        warning.Label("forest_need_cart").Bold().AtMost(520);
        return warning.Object;
    }

    /// <param name="approach">Out in front of home, where the way in starts.</param>
    public static void AddWaypoint(Level level, Transform home, Transform approach)
    {
        // The arrow's track runs below the panels at the top, inside the thumbs' controls, and between the hero's feet and the charge bar.
        var track = level.ForestHud.Box("Waypoint Track").Stretch();
        (track.Position, track.Size) = (new Vector2(0, 32), new Vector2(0, -80));

        var waypoint = new UIWaypoint
        {
            worldOffset = Vectors.Up * 3.2f,
            distanceTo = home,
            targetCamera = level.ForestHero.Camera,
            distanceFrom = level.ForestHero.Body,
            waypointBounds = track,
            edgePadding = new Vector2(235, 54),
        };
        var badge = level.ForestHud.Marker("Waypoint", waypoint);
        badge.Icon(Symbols.Home, 20).At(Anchor.Centre, 0, -9);
        waypoint.distanceText = badge.Number().Font(13).At(Anchor.Centre, 0, 11);
        waypoint.Object.Add(new WaypointUnits(waypoint));
        waypoint.Object.Add(new WayHome { waypoint = waypoint, home = home, approach = approach, walker = level.ForestHero.Body });
    }
}
