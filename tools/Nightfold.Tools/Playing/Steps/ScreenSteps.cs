namespace Nightfold.Tools;

/// <summary>Works the screens with real pointer events: by mouse, or by finger when the pilot plays on touch.</summary>
public static class ScreenSteps
{
    /// <summary>Out of the way of the ids that tests give their own fingers.</summary>
    private const int TappingFinger = 90;

    extension(Pilot pilot)
    {
        /// <summary>The topmost control of that name that is on screen. The kit names a button after its text id.</summary>
        public T Find<T>(string name) where T : Control =>
            pilot.Simulation.Scene.FindAll<T>().Where(control => control.Object.Name == name).MaxBy(control => control.Rect.Canvas?.Order)
            ?? throw new StumbleException($"No {typeof(T).Name} \"{name}\" is showing.");

        public void Click(string name) => pilot.Click(pilot.Find<Control>(name));

        public void Click(IUiElement element) => pilot.HoldUntil(element, () => true, 0);

        /// <summary>Keeps it pressed; false if the seconds run out first. An interruption lets go as well.</summary>
        public bool HoldUntil(IUiElement element, Func<bool> done, float seconds)
        {
            var pixel = element.Rect.ScreenArea.Centre;
            try
            {
                pilot.PointerDown(element);
                return pilot.TryUntil(done, seconds);
            }
            finally
            {
                pilot.PointerUp(pixel);
            }
        }

        /// <summary>Opens the list and picks a line of it.</summary>
        public void Choose(Dropdown dropdown, int index)
        {
            pilot.Click(dropdown);
            pilot.Click(dropdown.Items[index]);
        }

        /// <summary>Whether a pointer on the middle of the element would reach it, rather than nothing or something on top.</summary>
        public bool CanReach(IUiElement element) =>
            element.Rect.IsRunning
            && Rect.At(Vector2.Zero, pilot.Simulation.Input.ScreenSize).Contains(element.Rect.ScreenArea.Centre)
            && (pilot.UsesTouch || !pilot.Simulation.Input.CursorLocked)
            && pilot.Simulation.Ui.RectAt(element.Rect.ScreenArea.Centre)?.Transform.IsWithin(element.Rect.Transform) == true;

        /// <summary>Presses and keeps holding. Throws when a player could not press there.</summary>
        public void PointerDown(IUiElement element)
        {
            pilot.React();
            if (!pilot.CanReach(element))
                throw new StumbleException($"{element.Rect.Object} is off, covered, off the screen, or the mouse is captured.");
            pilot.PointerDown(element.Rect.ScreenArea.Centre);
        }

        public void PointerDown(Vector2 pixel) => pilot.Point(TouchPhase.Began, pixel);

        public void PointerMove(Vector2 pixel) => pilot.Point(TouchPhase.Moved, pixel);

        public void PointerUp(Vector2 pixel) => pilot.Point(TouchPhase.Ended, pixel);

        /// <summary>Presses, moves there over a few frames and lets go.</summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            const int frames = 6;
            pilot.PointerDown(from);
            for (int i = 1; i <= frames; i++)
                pilot.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            pilot.PointerUp(to);
        }

        private void Point(TouchPhase phase, Vector2 pixel)
        {
            if (pilot.UsesTouch)
                pilot.Finger(TappingFinger, phase, pixel);
            else
            {
                pilot.Simulation.Input.FeedMousePosition(pixel);
                if (phase != TouchPhase.Moved)
                    pilot.Hold(MouseButton.Left, phase == TouchPhase.Began);
            }
            pilot.Step();
        }
    }
}
