/*
 * Drives the first-person hero in the base with keys, mouse and fingers, and checks climbing,
 * jumping, touch controls, the use button and the change between bodies. Most tests start from
 * InTheYard, which puts the hero at the origin, and then read the body, the camera or the buttons
 * after some steps.
 */
namespace Nightfold.Tests;

public sealed class BaseHeroTests
{
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.4f, false)]
    public void ALowLedgeIsClimbedAndAHigherOneBlocks(float height, bool climbed)
    {
        using var pilot = InTheYard();
        AddBlock(height);
        // The block's face is at z = 2, so a hero past z = 3 stands on top, and one that was
        // blocked is still on the ground in front.
        pilot.Press(Key.W, seconds: 1.3f);
        Assert.Equal(climbed, pilot.Body.Position.Z > 3);
        Assert.Equal(climbed ? height : 0, pilot.Body.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(30, 12, 1.5f)]
    [InlineData(120, 12, 1.5f)]
    [InlineData(60, 23, 0)]
    public void AJumpAgainstAWallIsAsHighAsAnyAndComesDownAgain(int fps, float hour, float height)
    {
        using var pilot = InTheYard(fps);
        AddBlock(4);
        pilot.Hold(Key.W);
        pilot.Wait(1);
        // The hour changes only once the hero is pressed against the wall. At 23 it is night and
        // the jump must not leave the ground.
        DayNightTime.Instance!.SetTime(hour);

        float top = 0;
        pilot.Jump();
        // The condition never holds, so the full 1.1 s run and the highest point is kept; by then
        // the hero must have landed again.
        pilot.TryUntil(() => false, seconds: 1.1f, () => top = MathF.Max(top, pilot.Body.Position.Y));
        Assert.Equal(height, top, 0.1f);
        Assert.Equal(0, pilot.Body.Position.Y, 0.03f);
    }

    [Fact]
    public void TwoFingersWalkAndLookAtOnceAndAThirdChangesNothing()
    {
        using var pilot = InTheYard(touch: true);
        var (thumb, stranger) = (new Vector2(800, 250), new Vector2(600, 200));
        var stick = Controller.instance!.joystick!.Rect.ScreenArea;
        pilot.Finger(0, TouchPhase.Began, stick.Centre - Vector2.UnitY * stick.Size.Y * 0.4f);
        pilot.Finger(1, TouchPhase.Began, thumb);
        pilot.Finger(1, TouchPhase.Moved, thumb + new Vector2(100, -1000));
        pilot.Step();
        // This finger moves without ever having begun, so it must neither turn the view nor
        // disturb the stick.
        pilot.Finger(2, TouchPhase.Moved, stranger);
        pilot.Wait(1.5f);

        // 100 across turns 35 degrees, or 0.35 per unit. The 1000 along the other axis would give
        // 350, but the pitch stops at 80 upward, which reads as 280.
        Assert.Equal(35, pilot.Body.Euler.Y, 0.1f);
        Assert.Equal(360 - 80, Camera.Main!.Transform.Euler.X, 0.1f);
        // The hero set out from the origin, so the yaw of its position is the direction walked,
        // which has to follow the turned view.
        Assert.Equal(35, pilot.Body.Position.Yaw(), 3f);
        Assert.True(pilot.Body.Position.Length() > 4);
    }

    [Fact]
    public void TheJumpButtonGoesForTheNightAndTheWolfComesRoundAHeroJustPutInPlace()
    {
        using var pilot = InTheYard(touch: true);
        var (clock, place) = (DayNightTime.Instance!, Ground.Heights.OnGround(new(90, 0, 90)));
        var jump = pilot.Find<Button>("Base Jump");
        Assert.True(pilot.CanReach(jump));

        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, place, Quaternion.Identity);
        clock.SetTime(22);

        // The old place at the origin is about 127 m from here, so a wolf placed around it would
        // fall far outside this range.
        Assert.InRange(Vector3.Distance(clock.wolf.wolfRoot!.Transform.Position, place), 16, 32);
        Assert.False(pilot.CanReach(jump));
    }

    [Fact]
    public void TheUseButtonServesTheLatestOfferAndOnlyItsOwnerWithdrawsIt()
    {
        using var pilot = InTheYard(touch: true);
        var offers = WorldInteractionManager.Instance!;
        var (earlier, later) = (new SceneObject("Door").Add<AudioSource>(), new SceneObject("Bench").Add<AudioSource>());
        List<Component> used = [];

        offers.SetTarget(earlier, () => used.Add(earlier));
        offers.SetTarget(later, () => used.Add(later));
        // The door has already been replaced by the bench, so its withdrawal must leave the
        // bench's offer standing for the click.
        offers.ClearTarget(earlier);
        pilot.Click(offers.mobileInteractButton!);
        // Destroying the owner, without a ClearTarget, must also take the button away.
        later.Object.Destroy();
        pilot.Step(2);

        Assert.Equal([later], used);
        Assert.False(offers.mobileInteractButton!.Object.IsActive);
    }

    [Fact]
    public void EachBodyArrivesBehindTheFadeWithItsViewInPlaceAndKeepsItsFacing()
    {
        using var pilot = InTheYard();
        var bodies = ControllerChanger.instance!;
        var spawn = new SceneObject("Spawn") { Transform = { Position = new(5, 0, 5), Euler = new(0, 250, 0) } }.Transform;

        // Goes to the third-person body, back, and over again, so a body that has been left once
        // is also entered a second time.
        foreach (var switchBody in new[] { bodies.EnableThirdPersonAt, bodies.EnableFirstPersonAt, bodies.EnableThirdPersonAt })
        {
            // Turns the view away first, so that the 250 degrees found later can only come from
            // the spawn point.
            pilot.MoveMouse(new Vector2(300, 0));
            pilot.Wait(0.5f);
            bool wasFirstPerson = bodies.IsFirstPerson;
            switchBody(spawn);
            pilot.Until(() => bodies.IsFirstPerson != wasFirstPerson, seconds: 0.3f);
            // Taken on the step of the change itself. Comparing it with the view a second later
            // shows that the camera does not glide into place after the fade lifts.
            var view = Camera.Main!.Transform.Position;
            Assert.True(bodies.fadeCanvas!.Alpha > 0.9f);

            pilot.Wait(1);
            Assert.Equal(0, bodies.fadeCanvas.Alpha);
            Assert.Equal(250, pilot.Body.Euler.Y, 0.1f);
            Assert.Equal(250, Camera.Main.Transform.Euler.Y, 0.1f);
            Near.Equal(view, Camera.Main.Transform.Position, 0.1f);
        }
    }

    private static Pilot InTheYard(int fps = 60, bool touch = false) =>
        new Pilot(fps: fps, touch: touch).BeginDay().StartInBase(Vector3.Zero);

    /// <summary>
    /// Stands on the ground from z = 2 to z = 12, with its top at the given height.
    /// </summary>
    private static void AddBlock(float height) =>
        new SceneObject("Block").Add(new BoxCollider { Center = new(0, height / 2, 7), Size = new(6, height, 10) });
}
