namespace Nightfold.Tests;

/// <summary>Where the guide's marker stands on the screen in the real level, against what it marks and the panels round it.</summary>
public sealed class MarkerPlacementTests
{
    /// <summary>Canvas units by which the pin's tip may miss the top of the cart.</summary>
    private const float Slack = 24;

    /// <summary>
    /// Logs lie felled and the cart stands a few steps off, so the guide marks the cart: the lamb beside it, so that it stands low
    /// at the screen's left or right, behind it, or past it with the cart out of view behind, where the arrow rides the edge.
    /// </summary>
    [Fact]
    public void OverANearCartItsPinTouchesTheCartAndItsBadgeNoPanel()
    {
        using var pilot = new Pilot().BeginDay();
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        pilot.Until(() => Scene.FindAll<ResourceDropPiece>().Count > 0);
        var marker = Scene.Require<Guide>().marker!;
        var cart = pilot.Forester.cartObject!.Transform;
        Vector3 ahead = cart.Forward.Flat().Normalized(), right = Rotations.Yaw(90).Rotate(ahead);

        List<string> faults = [];
        foreach (var (name, from, look, inView) in new[]
        {
            ("cart low at the left", right * 2.6f + ahead * 0.8f, ahead + right * 0.2f, true),
            ("cart low at the right", -right * 2.6f + ahead * 0.8f, ahead - right * 0.2f, true),
            ("cart ahead", -ahead * 3.5f, ahead, true),
            ("cart behind at the left", right * 3 + ahead * 2, ahead + right * 1.2f, false),
        })
        {
            ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, cart.Position + from, Rotations.Look(look));
            pilot.TurnViewTo(pilot.Body.Position + look * 10);
            pilot.Wait(0.6f);

            Vector2 top = Screen(cart.Position + Vectors.Up * CartModel.Body.Max.Y), badge = marker.waypointRect!.Area.Centre;
            var under = marker.keepClearOf.FirstOrDefault(panel => panel.IsShown && panel.Area.Intersect(marker.waypointRect.Area) is { IsEmpty: false });
            if (!marker.IsShown || marker.waypointIcon!.IsActive != inView)
                faults.Add($"{name}: the cart at {top} is not marked as {(inView ? "in view" : "out of view")}, with {Scene.Require<Guide>().Current} advised");
            else if (under is not null)
                faults.Add($"{name}: the marker at {badge} lies on {under.Object.Name}");
            else if (inView && Vector2.Distance(badge + new Vector2(0, WaypointKit.PinTip), top) > Slack)
                faults.Add($"{name}: the pin ends at {badge + new Vector2(0, WaypointKit.PinTip)}, the cart's top is at {top}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Home with too little for the house: the guide marks the cart at the gate, seen from a few steps off in first person.</summary>
    [Fact]
    public void InTheFoldItsPinTouchesTheCartAtTheGate()
    {
        using var pilot = new Pilot().BeginDay();
        pilot.BringCartHome();
        var marker = Scene.Require<Guide>().marker!;
        var exit = Scene.Require<ForestExitTrigger>();
        Vector3 cart = exit.interactionCollider!.Bounds.Center.WithY(exit.Transform.Position.Y);
        pilot.TravelTo(cart + new Vector3(-2.5f, 0, 3), within: 0.3f);
        pilot.LookAt(cart + new Vector3(1.2f, 0.4f, 0));
        pilot.Wait(1);

        Vector2 top = Screen(exit.Transform.Position + Vectors.Up * CartModel.Body.Max.Y), pin = marker.waypointRect!.Area.Centre + new Vector2(0, WaypointKit.PinTip);
        Assert.Same(exit.Transform, marker.target);
        Assert.True(marker.IsShown && Vector2.Distance(pin, top) <= Slack, $"the pin ends at {pin}, the cart's top is at {top}");
    }

    private static Vector2 Screen(Vector3 point)
    {
        var viewport = Camera.Main!.WorldToViewport(point);
        return new Vector2(viewport.X, viewport.Y) * Canvas.DesignSize;
    }
}
