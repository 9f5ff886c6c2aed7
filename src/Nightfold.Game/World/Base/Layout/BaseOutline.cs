namespace Nightfold.Game;

/// <summary>The line round the building zone and the yard behind it. Between the two there is none.</summary>
public readonly record struct BaseOutline(ZoneGeometry Building, ZoneGeometry Yard)
{
    public OutlineEdge Front => new(Building.FrontLeft, Building.FrontRight);
    public OutlineEdge Rear => new(Yard.BackRight, Yard.BackLeft);
    /// <summary>The three stretches from front to rear on the left, then those on the right.</summary>
    public IEnumerable<OutlineEdge> Sides => Join(LeftCorners).Concat(Join(RightCorners));
    public IEnumerable<Vector3> Corners => LeftCorners.Concat(RightCorners);

    private Vector3[] LeftCorners => [Building.FrontLeft, Building.BackLeft, Building.BackLeft with { X = Yard.Left }, Yard.BackLeft];
    private Vector3[] RightCorners => [Building.FrontRight, Building.BackRight, Building.BackRight with { X = Yard.Right }, Yard.BackRight];

    private static IEnumerable<OutlineEdge> Join(Vector3[] corners) => corners.Zip(corners.Skip(1), (start, end) => new OutlineEdge(start, end));
}
