namespace Nightfold.Tools;

/// <summary>What a key or a mouse button does on a PC, and a named button on a touch screen.</summary>
public static class ActionSteps
{
    extension(Pilot pilot)
    {
        /// <summary>Presses the key or, on touch, the button of that name.</summary>
        public void Act(Key key, string touchButton)
        {
            if (pilot.UsesTouch)
                pilot.Click(touchButton);
            else
                pilot.Press(key);
        }

        /// <inheritdoc cref="Act(Pilot, Key, string)"/>
        public void Act(MouseButton button, string touchButton)
        {
            if (pilot.UsesTouch)
                pilot.Click(touchButton);
            else
                pilot.Press(button);
        }

        /// <summary>Presses the left mouse button, or the button of that name, and does not let go.</summary>
        public void KeepHolding(string touchButton)
        {
            if (pilot.UsesTouch)
                pilot.PointerDown(pilot.Find<Button>(touchButton));
            else
                pilot.Hold(MouseButton.Left);
        }

        /// <summary>Keeps the left mouse button down, or the button of that name; false if the seconds run out first.</summary>
        public bool HoldUntil(string touchButton, Func<bool> done, float seconds) => pilot.UsesTouch
            ? pilot.HoldUntil(pilot.Find<Button>(touchButton), done, seconds)
            : pilot.HoldUntil(MouseButton.Left, done, seconds);
    }
}
