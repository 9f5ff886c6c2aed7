namespace Nightfold.Game;

/// <summary>One of the things that the wolf can do, with its own state and short names for what all of them lean on.</summary>
internal abstract class WolfFaculty(WolfAI wolf)
{
    /// <summary>Room for everything that one of the wolf's casts passes through.</summary>
    protected const int MaxHits = 32;

    protected WolfAI Wolf => wolf;
    protected WolfSettings Config => wolf.settings;
    protected WolfScaling Scaled => wolf.Scaled;
    protected WolfPerception Senses => wolf.Senses;
    protected HouseModel House => wolf.House;
    protected FloorProbe Ground => wolf.Ground;
    protected WolfLocomotion Legs => wolf.Legs;
    protected WolfState State => wolf.State;

    protected Vector3 Position
    {
        get => wolf.Transform.Position;
        set => wolf.Transform.Position = value;
    }

    /// <summary>The first of the offsets that is long enough to point somewhere, as a level unit vector.</summary>
    protected static Vector3 FirstDirection(params ReadOnlySpan<Vector3> offsets)
    {
        foreach (var offset in offsets)
        {
            if (offset.Flat().LengthSquared() >= 0.001f)
                return offset.Flat().Normalized();
        }

        return Vector3.Zero;
    }

    /// <summary>Both ends are included, and may come in either order.</summary>
    protected static int DrawBetween(int a, int b) => Rng.Range(Math.Min(a, b), Math.Max(a, b) + 1);

    protected static string AsText(Vector3 point) => FormattableString.Invariant($"({point.X:F2}, {point.Y:F2}, {point.Z:F2})");

    /// <summary>Level distance: the wolf never minds how high something is.</summary>
    protected float DistanceTo(Vector3 point) => Vectors.FlatDistance(Position, point);
}
