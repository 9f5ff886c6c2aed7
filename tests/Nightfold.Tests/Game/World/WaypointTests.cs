/*
 * Checks where a waypoint marker is drawn for a target in front of, beside or behind the camera.
 * The camera stays at the origin with a 90 degree view, so a target's place on the canvas can be
 * worked out by hand: offset divided by depth, times 360, the canvas's half height. SetTarget
 * places the marker at once, while tests that set the fields directly need a step first. Positions
 * count from the centre, with y growing downward.
 */
namespace Nightfold.Tests;

public sealed class WaypointTests : Sandbox
{
    private readonly UIWaypoint waypoint;
    private readonly Transform target;

    private readonly Camera camera;
    private readonly Canvas screen;

    public WaypointTests()
    {
        target = new SceneObject("Target").Transform;
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        screen = ScreenKit.Screen("Markers", ScreenOrder.Markers);
        // Comes last because AddMarker reads the camera and the screen.
        waypoint = AddMarker();
    }

    /// <summary>
    /// A target at (5, 5, 10) lands at 5 / 10 * 360 = 180 right and 180 up, with no arrow. At (100,
    /// 0, 10) it would land at 3600, so the marker stops at 550 and the arrow points right.
    /// Straight behind, it goes to the bottom edge.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 10, 180, -180, null)]
    [InlineData(100, 0, 10, 550, 0, 0f)]
    [InlineData(0, 100, 10, 0, -270, -90f)]
    [InlineData(0, 0, -10, 0, 270, 90f)]
    [InlineData(-7, 0, -20, -270, 270, 135f)]
    public void The_marker_sits_on_its_target_or_points_at_it_from_the_edge(float x, float y, float z, float right, float down, float? arrow)
    {
        target.Position = new Vector3(x, y, z);
        waypoint.SetTarget(target);

        Assert.InRange(Vector2.Distance(new(right, down), waypoint.waypointRect!.Position), 0, 0.1f);
        Assert.Equal(arrow, waypoint.directionArrow!.IsRunning ? MathF.Round(waypoint.directionArrow.Rotation) : null);
        Assert.Equal(arrow is null, waypoint.waypointIcon!.IsActive);
    }

    [Fact]
    public void The_distance_has_the_metre_sign_of_the_language_and_hides_the_marker_beyond_the_limit()
    {
        Languages.AddLoader();
        waypoint.Object.Add(new WaypointUnits(waypoint));
        (waypoint.target, waypoint.hideAboveDistance, target.Position) = (target, 100, new Vector3(0, 0, 12.5f));
        foreach (var (language, text) in new[] { (LangController.Language.Eng, "12 m"), (LangController.Language.Rus, "12 м") })
        {
            LangController.instance!.ChangeLanguage(language);
            Pilot.Step();
            Assert.Equal((text, 1), (waypoint.distanceText!.Text, waypoint.canvasGroup!.Alpha));
        }

        target.Position = new Vector3(0, 0, 100.1f);
        Pilot.Step();
        Assert.Equal(0, waypoint.canvasGroup!.Alpha);
    }

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(3, 0.5f, 10)]
    [InlineData(0, 0, -10)]
    [InlineData(100, 2, 10)]
    public void A_marker_that_gives_way_keeps_clear_of_the_other_and_on_its_track(float x, float y, float z)
    {
        // Both targets lie on one line of sight, so the two markers would cover each other.
        target.Position = new Vector3(x, y, z);
        waypoint.SetTarget(target);
        // The marker's place before there is another to avoid. The 20 is half its own size, so
        // reach is the furthest its centre may go when it rides the edge.
        Vector2 alone = waypoint.waypointRect!.Position, reach = Canvas.DesignSize / 2 - waypoint.edgePadding - new Vector2(20);

        var guide = AddMarker();
        waypoint.giveWayTo = guide;
        guide.SetTarget(new SceneObject("Other") { Transform = { Position = target.Position * 1.02f } }.Transform);
        // Set again after the guide has its place, since the marker works out its own from where
        // the guide stands.
        waypoint.SetTarget(target);
        Vector2 place = waypoint.waypointRect.Position;
        Assert.InRange(Vector2.Distance(place, guide.waypointRect!.Position), waypoint.giveWayDistance - 0.1f, float.PositiveInfinity);
        // Only a marker with an arrow is bound to the edge track; one over a visible target may
        // step aside freely.
        if (!waypoint.waypointIcon!.IsActive)
            Assert.True(Math.Abs(place.X) <= reach.X + 0.1f && Math.Abs(place.Y) <= reach.Y + 0.1f, $"{place} left the track");

        guide.SetTarget(null);
        waypoint.SetTarget(target);
        // With the guide's target gone, the marker must return to exactly where it stood alone.
        Assert.Equal(alone, waypoint.waypointRect.Position);
    }

    [Fact]
    public void A_marker_sits_on_its_target_but_moves_out_from_under_a_panel_and_fades_over_the_crosshair()
    {
        // The panel covers -340 to -240 down the canvas, and a target at height 7.5 falls at -270,
        // beneath it. The marker moves to -214: the panel's lower edge, plus half the marker (20)
        // and a gap of 6.
        var panel = screen.Box("Panel").Sized(300, 100).At(Anchor.Top, 0, 20);
        (waypoint.keepClearOf, waypoint.fadeNearCentre) = ([panel], 160);
        // Under the panel, it goes out the nearest way that stays on the screen: down, since up is off it.
        var cases = new[]
        {
            (new Vector3(0, 7.5f, 10), new Vector2(0, 120 - 360 + 20 + 6), 1f, true),
            (new(0, 7.5f, 10), new(0, -270), 1, false),
            (new(0, 0, 10), default, 0, true),
            (new(5, 0, 10), new(180, 0), 1, true),
        };
        // The hidden panel must not push the marker away. At the centre it fades out fully, while
        // at 180, beyond the 160 limit, it is fully shown.
        foreach (var (at, place, alpha, panelShown) in cases)
        {
            panel.Object.SetActive(panelShown);
            target.Position = at;
            waypoint.SetTarget(target);
            Assert.Equal((place, alpha), (waypoint.waypointRect!.Position, waypoint.canvasGroup!.Alpha));
        }
    }

    [Theory]
    [InlineData(17.7f, 0)]
    [InlineData(-17.7f, 9.9f)]
    [InlineData(0, -9.95f)]
    public void A_marker_over_a_target_at_the_rim_shows_whole(float x, float y)
    {
        // At 17.7 the target falls 637 from the centre, so a marker 40 wide centred there would
        // reach 657 and run off the canvas.
        target.Position = new Vector3(x, y, 10);
        waypoint.SetTarget(target);
        Pilot.Step();

        Rect whole = screen.Rect.Area, marker = waypoint.waypointRect!.Area;
        Assert.True(waypoint.waypointIcon!.IsActive, "the target is on screen");
        Assert.True(whole.Contains(marker), $"{marker} runs off {whole}");
    }

    private UIWaypoint AddMarker()
    {
        // The tests count on this size: half of it, 20, is in their expected places.
        var marker = screen.Box().Sized(40, 40);
        return marker.With(new UIWaypoint
        {
            targetCamera = camera,
            distanceFrom = camera.Transform,
            worldOffset = Vector3.Zero,
            waypointIcon = marker.Box().Object,
            directionArrow = marker.Box(),
            distanceText = marker.Number(),
        });
    }
}
