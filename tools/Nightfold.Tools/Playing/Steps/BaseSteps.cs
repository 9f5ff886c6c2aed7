namespace Nightfold.Tools;

/// <summary>Looking, walking and using things in first person: by keyboard and mouse, or by thumbs when the pilot plays on touch.</summary>
public static class BaseSteps
{
    private const float AimTolerance = 0.25f;
    private const float TurnSeconds = 0.25f;
    /// <summary>A turn of this size costs a human as long as a reaction, on top of the time that the view needs to settle.</summary>
    private const float DegreesPerReaction = 90;

    private static Controller Hero => Controller.instance ?? throw new InvalidOperationException("The hero is not in the base.");
    private static Transform Eyes => Hero.cameraTransform!;

    extension(Pilot pilot)
    {
        public void LookAt(Vector3 point)
        {
            pilot.React(TurnToward(point).Length() / DegreesPerReaction);
            for (int attempt = 0; attempt < 6 && TurnToward(point).Length() > AimTolerance; attempt++)
            {
                using var thumbs = new Thumbs(pilot);
                thumbs.Swivel(TurnToward(point));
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
            var way = Hero.Transform.Forward;
            pilot.PushUntil(way, () => Vector3.Dot(point - Hero.Transform.Position, way) <= Glide(), 2 + Remaining());
            pilot.Until(() => Glide() < 0.02f, 2);

            float Remaining() => Vectors.FlatDistance(Hero.Transform.Position, point);
            float Glide() => body.Velocity.Flat().Length() / Hero.Legs.motionSmooth;
        }

        /// <summary>Goes round walls and barricades, and comes to rest on the spot. It does not know of doors or fences.</summary>
        public void WalkRoundTo(Vector3 point)
        {
            pilot.TravelTo(point, within: 1.5f);
            pilot.WalkTo(point);
        }

        /// <summary>Uses the door, workbench or cart that the hero is looking at.</summary>
        public void Use()
        {
            pilot.Until(() => WorldInteractionManager.Instance is { HasTarget: true }, 1);
            pilot.Act(Key.E, "Use");
        }

        public void Jump() => pilot.Act(Key.Space, "Base Jump");

        public void PushUntil(Vector3 direction, Func<bool> arrived, float seconds)
        {
            using var thumbs = new Thumbs(pilot);
            pilot.Until(arrived, seconds, () => thumbs.Push(direction), $"the hero to get on from {Hero.Transform.Position}");
        }
    }

    private static Vector2 TurnToward(Vector3 point)
    {
        var (wanted, now) = (Rotations.Look(point - Eyes.Position).ToEuler(), Eyes.Euler);
        return new(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(now.X, wanted.X));
    }
}
