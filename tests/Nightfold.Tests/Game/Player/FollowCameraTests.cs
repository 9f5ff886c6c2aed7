/*
 * Checks how the third-person camera turns, keeps its distance and keeps the lamb in sight.
 * Standing and BesideTippedCart prepare a settled scene; the tests then move the mouse or the
 * hero. Several of them hook Stepped to measure on each step, since a fault of a few frames would
 * not show in the final position.
 */
namespace Nightfold.Tests;

public sealed class FollowCameraTests
{
    /// <summary>
    /// Looked up on each use, so it follows whichever camera is the main one at that moment.
    /// </summary>
    private static Transform Eye => Camera.Main!.Transform;

    [Fact]
    public void TheMouseSwingsAndRaisesItAtTheChosenSensitivityHoweverSlowlyItMoves()
    {
        using var pilot = Standing(new(21, 0, -8), yaw: 0);
        float height = Eye.Position.Y;
        Settings.SetFloat(SettingsMenu.SensitivityKey, 0.5f);

        // One unit per step, the slowest movement: anything rounded away or ignored as too small
        // would be missing from the sum below.
        pilot.TryUntil(() => false, seconds: 5, () => pilot.MoveMouse(Vector2.One));
        pilot.Wait(0.5f);

        // 300 steps of one unit at 0.14 degrees, with a quarter of that left at sensitivity 0.5,
        // make 10.5 degrees.
        Assert.Equal(300 * 0.14f / 4, Eye.Euler.Y, 0.2f);
        Assert.True(Eye.Position.Y > height + 0.5f);
    }

    [Fact]
    public void ItStaysInsideAHouseWithTheHeroAndLooksOverTheFenceAtIt()
    {
        // The lamb stands with its back to the rails, and the view is turned low: the camera comes over the rails to see it.
        using var pilot = Standing(HomeBase.Gate + new Vector3(8, 0, -0.5f), yaw: 180);
        pilot.MoveMouse(new Vector2(0, -500));
        pilot.Wait(1);
        var lamb = pilot.Body.Position + Vectors.Up * 0.7f;
        // The ray runs from the lamb to the eye and ends there, so things behind the camera do not
        // count.
        Assert.False(Physics.Raycast(new Ray(lamb, Eye.Position - lamb), Vector3.Distance(Eye.Position, lamb), Hidden, Triggers.Ignore, out _));

        _ = new House(new HousePlan("+-+\n|#|\n+-+"), Vector3.Zero, roofed: true);
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, Vectors.Up * 0.2f, Quaternion.Identity);
        // Hooked before the first step after the move, so the camera may not even pass through a
        // wall on its way into the room.
        pilot.Stepped += () => Assert.True(new Bounds(Vectors.Up * 1.5f, new(2.6f)).Contains(Eye.Position), $"{Eye.Position}");
        pilot.TryUntil(() => false, seconds: 1, () => pilot.MoveMouse(new Vector2(50, 3)));
    }

    [Fact]
    public void ItDrawsBackForARunAndFurtherForASwingAndThenReturns()
    {
        using var pilot = Standing(new(21, 0, -8), yaw: 0);
        var framing = ArcadeCamera.Instance!.Framing;

        pilot.Press(Key.W, seconds: 1.5f);
        // The ratio to the resting distance is compared, so the test still holds when that
        // distance is tuned.
        Assert.Equal(1.12f, framing.Current.Distance / framing.distance, 0.01f);
        // The condition never holds, so the swings go on for the whole 1.5 s.
        pilot.SwingUntil(() => false, seconds: 1.5f);
        Assert.Equal(1.18f, framing.Current.Distance / framing.distance, 0.01f);
        pilot.Wait(4);
        Assert.Equal(1, framing.Current.Distance / framing.distance, 0.01f);
    }

    [Fact]
    public void ItRidesOverRisingGround()
    {
        using var pilot = Standing(new(21, 0, -8), yaw: 0);
        var bank = new SceneObject("Bank") { Layer = Layers.Ground };
        // The camera stands behind the hero, towards negative z, and this block fills that ground
        // from z = -15 to -11 up to 3 m. After a single step the eye has to be above it.
        bank.Add(new BoxCollider { Center = new(21, 1.5f, -13), Size = new(6, 3, 4) });
        pilot.Step();

        Assert.True(Eye.Position.Y > 3.5f);
    }

    /// <summary>
    /// The lamb stands just outside the fence, or just past a cart that the bun has laid on its side, and the mouse swings the
    /// camera twice round it: the rails and the cart's bed come between the eye and the lamb on every turn. Or the lamb backs up
    /// against the rails with the camera over the yard, where no height is enough to look over them from the camera's distance.
    /// </summary>
    [Theory]
    [InlineData("fence")]
    [InlineData("tipped cart")]
    [InlineData("fence at its back")]
    public void ItNeverLosesSightOfTheLambForMoreThanAMoment(string between)
    {
        using var pilot = between switch
        {
            "fence" => Standing(new(-HomeBase.BuildingArea.Extents.X - 0.9f, 0, 2), yaw: 90),
            "tipped cart" => BesideTippedCart(),
            _ => Standing(HomeBase.Gate + new Vector3(-13, 0, -3), yaw: 180),
        };
        var (blocked, longest) = (0f, 0f);
        pilot.Stepped += () =>
        {
            var lamb = pilot.Body.Position + Vectors.Up * 0.7f;
            var sight = Eye.Position - lamb;
            // Adds up time while something stands in the way and starts again from zero on the
            // first clear step. The limit thus applies to the longest unbroken stretch, not to the
            // total over both turns.
            blocked = Physics.Raycast(new Ray(lamb, sight), sight.Length(), Hidden, Triggers.Ignore, out _) ? blocked + Time.Delta : 0;
            longest = MathF.Max(longest, blocked);
        };

        // Here the lamb walks backwards into the rails and the mouse stays still; in the other
        // cases the hero stands and the mouse turns.
        if (between == "fence at its back")
        {
            pilot.Press(Key.S, seconds: 1.5f);
            pilot.Wait(1.5f);
        }
        else
            pilot.TryUntil(() => false, seconds: 6, () => pilot.MoveMouse(new Vector2(12, 0)));
        Assert.True(longest <= 0.2f, $"the {between} hid the lamb for {longest:0.00} s");
    }

    [Fact]
    public void PushingTheCartRoundKeepsItsDistance()
    {
        using var pilot = Standing(new(21, 0, -8), yaw: 0);
        pilot.TakeCart();
        float nearest = float.MaxValue;
        // Measured flat, so a camera that rises while coming closer is not taken for one that
        // keeps its distance.
        pilot.Stepped += () => nearest = MathF.Min(nearest, Vectors.FlatDistance(Eye.Position, pilot.Body.Position));

        pilot.Hold(Key.W);
        pilot.TryUntil(() => false, seconds: 3, () => pilot.MoveMouse(new Vector2(8, 0)));
        Assert.True(nearest > ArcadeCamera.Instance!.Framing.distance * 0.9f, $"it came in to {nearest:0.00} m");
    }

    /// <summary>
    /// The layers that count as hiding the lamb. Ground and trees are not among them.
    /// </summary>
    private static LayerMask Hidden => LayerMask.Of(Layers.Default, Layers.Cart) | Layers.Wooden;

    private static Pilot BesideTippedCart()
    {
        var pilot = new Pilot().BeginDay();
        pilot.LeaveCart();
        var cart = pilot.Forester.cartObject!.Transform;
        // Uses the bun's own tipping angles, so the cart lies here as it does after a real
        // sabotage.
        cart.Rotation *= Rotations.Euler(new KolobokAI().sabotage.cartTipEuler);
        // The tipped cart's right axis no longer lies level, so it is flattened and brought back
        // to length one before the 1.4 m are measured along it.
        var beyond = cart.Position + cart.Right.Flat().Normalized() * 1.4f;
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, beyond, Rotations.Look(-cart.Right.Flat()));
        pilot.Wait(0.5f);
        return pilot;
    }

    /// <summary>
    /// Puts the hero without its cart at the place in third person. The half second lets the camera
    /// settle, so that tests start from a resting view.
    /// </summary>
    private static Pilot Standing(Vector3 place, float yaw)
    {
        var pilot = new Pilot().BeginDay();
        pilot.LeaveCart();
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, place, Rotations.Yaw(yaw));
        pilot.Wait(0.5f);
        return pilot;
    }
}
