namespace Nightfold.Tools;

/// <summary>Getting about in either body, by keyboard and mouse or by touch.</summary>
public static class WalkingSteps
{
    private const float CornerReach = 0.5f;

    private static readonly float[] Swerves = [0, 30, -30, 60, -60, 90, -90];

    extension(Pilot pilot)
    {
        public bool IsFirstPerson => pilot.Simulation.Scene.Find<ControllerChanger>()?.IsFirstPerson ?? true;

        /// <summary>The body that is in play.</summary>
        public Transform Body => pilot.Simulation.Scene.Find<ControllerChanger>()?.ActiveBody ?? Controller.instance!.Transform;

        /// <summary>Walks there, round the fence, the house and the trees. Throws if the hero gets stuck.</summary>
        /// <param name="orUntil">Ends the walk early.</param>
        public void TravelTo(Vector3 place, float within = 0.5f, Func<bool>? orUntil = null)
        {
            using var thumbs = new Thumbs(pilot);
            foreach (var corner in Routes.Between(pilot.Body.Position, place))
            {
                pilot.Until(
                    () => IsNear(corner, CornerReach) || IsNear(place, within) || orUntil?.Invoke() == true,
                    seconds: 8 + Vectors.FlatDistance(pilot.Body.Position, corner) / 2,
                    eachFrame: () => pilot.HeadFor(thumbs, corner),
                    awaited: $"the hero to get from {pilot.Body.Position} to {corner}");
            }

            bool IsNear(Vector3 point, float reach) => Vectors.FlatDistance(pilot.Body.Position, point) <= (point == place ? within : reach);
        }

        /// <summary>Swings the view round until it points that way; its pitch is left alone.</summary>
        public void TurnViewTo(Vector3 point)
        {
            using var thumbs = new Thumbs(pilot);
            float error = float.PositiveInfinity;
            pilot.Until(() => error < 0.5f, eachFrame: () => error = thumbs.Turn(point - pilot.Body.Position));
        }

        /// <summary>Backs off at a slant, as one does when caught on something.</summary>
        public void Sidestep()
        {
            using var thumbs = new Thumbs(pilot);
            var way = Rotations.Yaw(Time.FrameCount % 2 == 0 ? 120 : -120).Rotate(pilot.Body.Forward);
            pilot.TryUntil(() => false, 0.4f, () => thumbs.Push(way));
        }

        /// <summary>One frame's steering toward a point, swerving round whatever stands in the way.</summary>
        /// <param name="onlyRoundTrees">Swerves round trees alone, as one who keeps to the way that a marker shows.</param>
        public void HeadFor(Thumbs thumbs, Vector3 point, bool onlyRoundTrees = false)
        {
            Vector3 from = pilot.Body.Position + Vectors.Up * 0.7f, straight = (point - from).Flat();
            float lookAhead = MathF.Min(2.5f, straight.Length() - 1.6f);
            var obstacles = pilot.IsFirstPerson || onlyRoundTrees ? LayerMask.Of(Layers.Tree) : LayerMask.Of(Layers.Tree, Layers.Default);
            float girth = !pilot.IsFirstPerson && pilot.Forester.IsCartTaken() ? 0.6f : 0.28f;
            Vector3 way = straight;
            foreach (float swerve in Swerves)
            {
                way = Rotations.Yaw(swerve).Rotate(straight);
                if (lookAhead <= 0 || !Physics.SphereCast(new Ray(from, way), girth, lookAhead, obstacles, Triggers.Ignore, out _))
                    break;
            }

            thumbs.Push(way);
            thumbs.Turn(straight);
        }
    }
}
