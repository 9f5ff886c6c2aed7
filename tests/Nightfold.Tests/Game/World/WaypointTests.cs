namespace Nightfold.Tests;

public sealed class WaypointTests : Sandbox
{
    private readonly UIWaypoint waypoint;
    private readonly Transform target;

    public WaypointTests()
    {
        target = new SceneObject("Target").Transform;
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        var marker = ScreenKit.Screen("Markers", ScreenOrder.Markers).Box().Sized(40, 40);
        waypoint = marker.With(new UIWaypoint
        {
            targetCamera = camera,
            distanceFrom = camera.Transform,
            worldOffset = Vector3.Zero,
            waypointIcon = marker.Box().Object,
            directionArrow = marker.Box(),
            distanceText = marker.Number(),
        });
    }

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
    public void The_distance_has_its_unit_in_Russian_only_and_hides_the_marker_beyond_the_limit()
    {
        Languages.AddLoader();
        waypoint.Object.Add(new WaypointUnits(waypoint));
        (waypoint.target, waypoint.hideAboveDistance, target.Position) = (target, 100, new Vector3(0, 0, 12.5f));
        foreach (var (language, text) in new[] { (LangController.Language.Eng, "12"), (LangController.Language.Rus, "12 м") })
        {
            LangController.instance!.ChangeLanguage(language);
            Pilot.Step();
            Assert.Equal((text, 1), (waypoint.distanceText!.Text, waypoint.canvasGroup!.Alpha));
        }

        target.Position = new Vector3(0, 0, 100.1f);
        Pilot.Step();
        Assert.Equal(0, waypoint.canvasGroup!.Alpha);
    }
}
