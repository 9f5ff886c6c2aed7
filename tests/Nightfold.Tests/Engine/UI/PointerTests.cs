/*
 * Checks which control hears a pointer or a finger, and what it makes of it. Listening writes a
 * button's events into the heard list, so a test can compare the whole sequence, including events
 * that must not come. The pilot feeds input at screen positions, which are read from the controls
 * after layout.
 */
namespace Nightfold.Tests;

public sealed class PointerTests : Sandbox
{
    private readonly Canvas screen;
    private readonly List<string> heard = [];

    public PointerTests() => screen = ScreenKit.Screen("Test", ScreenOrder.Hud);

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheButtonAtAnyWindowSize()
    {
        var button = Listening(screen.Card("Card").At(Anchor.BottomRight).Sized(80, 40));
        // An odd size with a fractional scale, so that a mix-up of screen pixels and layout units
        // would miss the button.
        Input.ScreenSize = new(1917, 803);

        Pilot.Click(button);
        // Pressed on the button and let go elsewhere: down, exit and up, but no click. The drag
        // the other way adds nothing, as its press was not on the button.
        Pilot.Drag(button.Rect.ScreenArea.Centre, Vector2.Zero);
        Pilot.Drag(Vector2.Zero, button.Rect.ScreenArea.Centre);
        Assert.Equal(["down", "up", "click", "down", "exit", "up"], heard);

        heard.Clear();
        // Press and release both arrive before the next frame, and still make a whole click.
        Pilot.Hold(MouseButton.Left);
        Pilot.Release(MouseButton.Left);
        Pilot.Step();
        Assert.Equal(["down", "up", "click"], heard);
    }

    /// <summary>
    /// A button that is disabled, inert or covered still leaves the pointer over the interface. A
    /// hidden group or a captured mouse doesn't, so there the pointer counts as free.
    /// </summary>
    [Theory]
    [InlineData("disabled", true)]
    [InlineData("inert group", true)]
    [InlineData("covered", true)]
    [InlineData("hidden group", false)]
    [InlineData("captured mouse", false)]
    public void AButtonOutOfReachHearsNothing(string obstacle, bool overUi)
    {
        var group = screen.Group();
        var button = Listening(group.Card("Card").Sized(80, 40));
        switch (obstacle)
        {
            case "disabled": button.Interactable = false; break;
            case "inert group": group.Interactable = false; break;
            case "covered": ScreenKit.Screen("Above", ScreenOrder.Pause).Veil(); break;
            case "hidden group": group.SetVisible(false); break;
            case "captured mouse": Input.CursorLocked = true; break;
        }

        // Drag takes plain positions, so it presses and releases at this spot whether or not the
        // button can be reached.
        Pilot.Drag(button.Rect.ScreenArea.Centre, button.Rect.ScreenArea.Centre);

        Assert.Empty(heard);
        Assert.Equal(overUi, Ui.IsPointerOverUi);
    }

    [Fact]
    public void AHeldButtonThatIsSwitchedOffIsReleasedWithoutAClick()
    {
        var button = Listening(screen.Card("Card").Sized(80, 40));
        Pilot.PointerDown(button);

        // Going inactive ends the press with exit and up. The real release comes when the button
        // is back, and must not be heard as a second up or as a click.
        button.Object.SetActive(false);
        Pilot.Step();
        button.Object.SetActive(true);
        Pilot.PointerUp(button.Rect.ScreenArea.Centre);

        Assert.Equal(["down", "exit", "up"], heard);
    }

    [Fact]
    public void TheStickKeepsToItsFingerWhileAnotherTaps()
    {
        var stick = screen.Stick();
        var jump = Listening(screen.TouchButton("Jump", Symbols.Jump).At(Anchor.BottomRight));
        var centre = stick.Rect.ScreenArea.Centre;

        Pilot.Finger(1, TouchPhase.Began, centre);
        // 300 pixels up the screen is negative Y, but the stick reports up as positive, and its
        // value is held to a length of 1.
        Pilot.Finger(1, TouchPhase.Moved, centre - new Vector2(0, 300));
        // The second finger taps on the stick itself and then on the button. The first tap must
        // not take the stick from finger 1, and the second must still click.
        foreach (var place in new[] { centre + new Vector2(50, 0), jump.Rect.ScreenArea.Centre })
        {
            Pilot.Finger(2, TouchPhase.Began, place);
            Pilot.Finger(2, TouchPhase.Ended, place);
        }
        Pilot.Step();
        Assert.Equal(Vector2.UnitY, stick.Value);
        Assert.Contains("click", heard);

        // Lifted far from the stick, which follows its finger and not the place, and so returns to
        // zero.
        Pilot.Finger(1, TouchPhase.Ended, Vector2.Zero);
        Pilot.Step();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndHiddenCardsCannotBeHit()
    {
        var scroll = screen.Scroll(100, 150);
        // Three cards of 100 in a window of 150 leave 300 - 150 = 150 to scroll. Card C lies at
        // 200 to 300, out of sight, until the drag of 250 is held to that limit.
        var grid = scroll.Grid(1, 100, 100, spacing: 0);
        Button[] cards = [Listening(grid.Card("A")), grid.Card("B"), grid.Card("C")];
        Assert.False(Pilot.CanReach(cards[2]));

        Pilot.Drag(cards[0].Rect.ScreenArea.Centre, cards[0].Rect.ScreenArea.Centre - new Vector2(0, 250));

        Assert.DoesNotContain("click", heard);
        Assert.Equal(150, scroll.Offset);
        Assert.True(Pilot.CanReach(cards[2]));
    }

    [Fact]
    public void ValueControlsReportThePlayersChangesOnly()
    {
        var form = screen.Column();
        var dropdown = form.Dropdown("List", 200, opensUpward: false);
        var (toggle, slider) = (form.Toggle("Switch"), form.Slider("Range", 0, 4, 200));
        dropdown.SetOptions(["one", "two", "three"]);
        dropdown.Changed += value => heard.Add($"option {value}");
        toggle.Changed += value => heard.Add($"switch {value}");
        slider.Changed += value => heard.Add($"range {value}");

        // 9 is beyond the last option, so the choice is held to "three", and no notice is given.
        dropdown.SetWithoutNotice(9);
        Assert.Equal("three", dropdown.Caption!.Text);
        Pilot.Choose(dropdown, 0);
        Pilot.Click(toggle);
        // The press at the centre already sets 2, the middle of 0 to 4; dragging far past the end
        // is held to 4.
        Pilot.Drag(slider.Rect.ScreenArea.Centre, new Vector2(5000, 0));
        Pilot.Click(dropdown);
        // A press beside the open list closes it without choosing, so nothing more is heard.
        Pilot.Drag(Vector2.One, Vector2.One);

        Assert.Equal(["option 0", "switch True", "range 2", "range 4"], heard);
        Assert.False(dropdown.IsOpen);
    }

    private Button Listening(Button button)
    {
        button.Pressed += () => heard.Add("down");
        button.Released += () => heard.Add("up");
        button.Exited += () => heard.Add("exit");
        button.Clicked += () => heard.Add("click");
        return button;
    }
}
