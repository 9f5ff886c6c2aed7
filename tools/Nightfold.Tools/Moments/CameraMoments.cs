namespace Nightfold.Tools;

/// <summary>Where the follow camera and the guide's marker are most easily caught out: things between the eye and the lamb.</summary>
internal static class CameraMoments
{
    /// <summary>Just outside the west fence, facing the forest, so that the camera looks over the rails from the yard.</summary>
    private static readonly Vector3 OutsideFence = new(-HomeBase.BuildingArea.Extents.X - 0.9f, 0, 2);

    /// <summary>The lamb turns back toward the camera the moment that its tree gives, so that the trunk comes down on the view.</summary>
    [Moment("camera-tree-toward")]
    public static void TreeFallingTowardTheCamera(Pilot pilot)
    {
        var tree = pilot.BeginDay().NearestSourceOf(ResourceKind.Wood);
        pilot.Fell(tree);
        pilot.TurnViewTo(pilot.Body.Position - (tree.Transform.Position - pilot.Body.Position).Flat() * 5);
        pilot.Wait(0.55f);
    }

    [Moment("camera-fence")]
    public static void LambBeyondTheFence(Pilot pilot)
    {
        pilot.BeginDay().LeaveCart();
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, OutsideFence, Rotations.Yaw(-90));
        pilot.Wait(1);
    }

    /// <summary>The lamb backs up against the rails by the gate, with the camera over the yard.</summary>
    [Moment("camera-fence-back")]
    public static void LambWithItsBackToTheFence(Pilot pilot)
    {
        pilot.BeginDay().LeaveCart();
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, HomeBase.Gate + new Vector3(-13, 0, -3), Rotations.Yaw(180));
        pilot.Wait(0.5f);
        pilot.Press(Key.S, seconds: 1.5f);
        pilot.Wait(1);
    }

    [Moment("camera-tipped-cart")]
    public static void LambBeyondATippedCart(Pilot pilot)
    {
        pilot.BeginDay().LeaveCart();
        var cart = pilot.Forester.cartObject!.Transform;
        cart.Rotation *= Rotations.Euler(new KolobokAI().sabotage.cartTipEuler);
        var beyond = cart.Position + cart.Right.Flat().Normalized() * 1.4f;
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, beyond, Rotations.Look(cart.Right.Flat()));
        pilot.Wait(1);
    }

    /// <summary>Logs at the lamb's feet and the cart a few steps off to the left, low on the screen: the guide marks the cart.</summary>
    [Moment("marker-near-cart", Guided = true)]
    public static void MarkerOverANearCart(Pilot pilot)
    {
        pilot.BeginDay();
        pilot.Fell(pilot.NearestSourceOf(ResourceKind.Wood));
        var cart = pilot.Forester.cartObject!.Transform.Position;
        var away = (pilot.Body.Position - cart).Flat().Normalized();
        pilot.TravelTo(cart + away * 3.2f, within: 0.3f);
        pilot.TurnViewTo(pilot.Body.Position + Rotations.Yaw(-50).Rotate(-away) * 5);
        pilot.Wait(1);
    }
}
