namespace Nightfold.Tools;

/// <summary>Looking, walking and using things in first person: by keyboard and mouse, or by thumbs when the pilot plays on touch.</summary>
public static class BaseSteps
{
    private const int LookFinger = 81, StickFinger = 82;
    private const float AimTolerance = 0.25f;
    private const float TurnSeconds = 0.25f;

    private static Controller Hero => Controller.instance ?? throw new InvalidOperationException("The hero is not in the base.");
    private static Transform Eyes => Hero.cameraTransform!;

    extension(Pilot pilot)
    {
        /// <summary>Not play but a short cut: stands the hero in the base, with the day stopped where it is.</summary>
        public Pilot StartInBase(Vector3 position, float yaw = 0)
        {
            ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, position, Rotations.Yaw(yaw));
            BaseWorldState.Instance?.EnterBase();
            DayNightTime.Instance?.PauseTime();
            pilot.Step(3);
            return pilot;
        }

        public void LookAt(Vector3 point)
        {
            for (int attempt = 0; attempt < 6 && TurnToward(point).Length() > AimTolerance; attempt++)
            {
                pilot.Turn(TurnToward(point));
                pilot.Wait(TurnSeconds);
            }
        }

        /// <summary>Walks in a straight line and comes to rest there. Throws when something is in the way.</summary>
        public void WalkTo(Vector3 point)
        {
            const float closeEnough = 0.3f;
            if (Remaining() < closeEnough)
                return;

            var body = Hero.Object.Require<RigidBody>();
            pilot.LookAt(point.WithY(Eyes.Position.Y));
            pilot.PushForward(true);
            try
            {
                pilot.Until(() => Vector3.Dot((point - Hero.Transform.Position).Flat(), Hero.Transform.Forward) <= Glide(), 2 + Remaining());
            }
            finally
            {
                pilot.PushForward(false);
            }

            pilot.Until(() => Glide() < 0.02f, 2);

            float Remaining() => Vectors.FlatDistance(Hero.Transform.Position, point);
            float Glide() => body.Velocity.Flat().Length() / Hero.Legs.motionSmooth;
        }

        /// <summary>Walks there round walls and barricades, as the wolf would. It does not know of doors or fences.</summary>
        public void WalkRoundTo(Vector3 point)
        {
            var path = new NavigationPath();
            Navigation.FindPath(Navigation.SampleOrKeep(Hero.Transform.Position, 2), Navigation.SampleOrKeep(point, 2), path);
            foreach (var corner in path.Corners.ToArray().Skip(1).Append(point))
                pilot.WalkTo(corner);
        }

        /// <summary>Uses the door, workbench or cart that the hero is looking at.</summary>
        public void Use()
        {
            pilot.Until(() => WorldInteractionManager.Instance is { HasTarget: true }, 1);
            pilot.Act(Key.E, "Use");
        }

        public void Jump() => pilot.Act(Key.Space, "Base Jump");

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

        public void PushForward(bool pushing)
        {
            if (pilot.UsesTouch)
            {
                var stick = Hero.joystick!.Rect.ScreenArea;
                pilot.Finger(StickFinger, pushing ? TouchPhase.Began : TouchPhase.Ended, stick.Centre);
                if (pushing)
                    pilot.Finger(StickFinger, TouchPhase.Moved, stick.Centre - Vector2.UnitY * stick.Size.Y / 2);
            }
            else
            {
                pilot.Hold(Key.W, pushing);
            }

            pilot.Step();
        }

        /// <param name="degrees">To the right, and downward.</param>
        private void Turn(Vector2 degrees)
        {
            var pixels = degrees / (Hero.sensitivity * Hero.Sensa * Hero.touchSensitivityMultiplier);
            if (!pilot.UsesTouch)
            {
                pilot.MoveMouse(pixels / Hero.Object.Require<FirstPersonKeys>().mouseScale);
                return;
            }

            var thumb = Input.ScreenSize * new Vector2(0.6f, 0.35f);
            pilot.Finger(LookFinger, TouchPhase.Began, thumb);
            pilot.Finger(LookFinger, TouchPhase.Moved, thumb + pixels);
            pilot.Step();
            pilot.Finger(LookFinger, TouchPhase.Ended, thumb + pixels);
        }
    }

    private static Vector2 TurnToward(Vector3 point)
    {
        var (wanted, now) = (Rotations.Look(point - Eyes.Position).ToEuler(), Eyes.Euler);
        return new(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(now.X, wanted.X));
    }
}
