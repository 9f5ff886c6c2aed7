namespace Nightfold.Game;

/// <summary>Moves the wolf by hand, a frame's step at a time.</summary>
internal sealed class Footwork(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly NavigationPath path = new();

    /// <summary>A step indoors, where nothing but the plan keeps the wolf off the walls.</summary>
    public void ManualMoveTowards(Vector3 target, float speed)
    {
        if (TryStep(target, speed, out var next))
            Position = next.WithY(Maths.MoveTowards(Position.Y, target.Y, speed * Time.Delta));
    }

    /// <summary>A step outdoors: on the ground, and clear of every standing wall but <paramref name="ignoredOpeningPiece"/>.</summary>
    public void ManualMoveOutdoorTowards(Vector3 target, float speed, BuildingPiece? ignoredOpeningPiece = null)
    {
        if (TryStep(target, speed, out var next))
            Position = Navigation.OnSurface(ConstrainOutdoorPositionAwayFromHouse(next, ignoredOpeningPiece));
    }

    /// <summary>The same, but round the house when the target lies behind it.</summary>
    public void WalkRoundTo(Vector3 target, float speed, BuildingPiece? ignoredOpeningPiece)
    {
        bool bends = Navigation.FindPath(Position, target, path) && path.Corners.Length > 2;
        ManualMoveOutdoorTowards(bends ? path.Corners[1] : target, speed, bends ? null : ignoredOpeningPiece);
    }

    public Vector3 ConstrainOutdoorPositionAwayFromHouse(Vector3 position, BuildingPiece? ignoredOpeningPiece = null)
    {
        float clearance = Config.outdoorWallMinClearance;
        for (int pass = 0; pass < Config.outdoorClearanceIterations; pass++)
        {
            var before = position;
            foreach (var wall in House.Walls)
            {
                if (wall == ignoredOpeningPiece || House.IsPassable(wall))
                    continue;

                var surface = wall.GetClosestPoint(position);
                if (Vectors.FlatDistance(position, surface) >= clearance)
                    continue;

                var away = FirstDirection(position - surface, position - wall.Center, wall.Transform.Forward);
                position = (surface + away * clearance).WithY(position.Y);
            }

            if (position == before)
                break;
        }

        return position;
    }

    private bool TryStep(Vector3 target, float speed, out Vector3 next)
    {
        next = Vectors.MoveTowards(Position, target.WithY(Position.Y), speed * Time.Delta);
        if (DistanceTo(target) <= 0.001f)
            return false;

        Legs.FacePoint(target);
        Wolf.Animation.ManualAnimatorSpeed = speed;
        return true;
    }
}
