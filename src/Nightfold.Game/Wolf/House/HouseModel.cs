/*
 * Answers questions about walls, floors and ways in. Survey sorts the active pieces into walls and
 * floors once per frame, and the connected floors are laid into one grid, whose outer edges are
 * then matched against the walls. That grid is shared: CurrentHouse and each method that builds on
 * it refill it, so a question about a cell must follow the build that it refers to. Wall and floor
 * lists are shared as well, and are refilled in a later frame.
 */
namespace Nightfold.Game;

/// <summary>The house as the wolf reads it, from the pieces that stand at this moment. Nothing is remembered from frame to frame.</summary>
internal sealed class HouseModel(WolfAI wolf) : WolfFaculty(wolf)
{
    private readonly HouseFloorGrid grid = new();
    private readonly List<BuildingPiece> walls = [], floors = [];
    /// <summary>
    /// Handed out by FindOpenContourPassages and cleared by its next call, which IsOpen also makes,
    /// so a caller must not hold on to it.
    /// </summary>
    private readonly List<(Vector3 Midpoint, Vector3 Outward)> passages = [];
    /// <summary>
    /// Starts below any frame number, so the first question always surveys.
    /// </summary>
    private int surveyedInFrame = -1;

    public List<BuildingPiece> Walls => Survey().walls;

    /// <summary>With two ways in, a house is no shelter.</summary>
    public bool IsOpen => FindOpenContourPassages().Count > 1;

    private List<BuildingPiece> Floors => Survey().floors;

    /// <summary>
    /// A piece that does not use durability can never count as breached.
    /// </summary>
    public bool IsBreached(BuildingPiece piece) => piece.UsesDurability && piece.Durability01 <= Config.passThroughDurability;

    public bool IsPassable(BuildingPiece piece) => IsBreached(piece) || piece.IsOpenDoor();

    public bool HasAnyActiveHouseWall() => Walls.Count > 0;

    public BuildingPiece? GetAnyActiveFloor() => Floors.FirstOrDefault();

    /// <summary>
    /// An override of 0 or more replaces the count, and a negative one lets it through. The count
    /// takes in all active floors, not just those of the current house.
    /// </summary>
    public int GetHouseFloorCellCount() => Config.debugHouseCellCountOverride >= 0 ? Config.debugHouseCellCountOverride : Floors.Count;

    public Vector3 GetHouseCenter()
    {
        var sum = Vector3.Zero;
        foreach (var floor in Floors)
            sum += floor.Center;
        // Without floors there is nothing to average, so the hero's position stands in, or the
        // wolf's own if there is no hero.
        return Floors.Count > 0 ? sum / Floors.Count : Senses.CurrentPlayer?.Position ?? Position;
    }

    /// <summary>The house that the hero stands in, or else the one nearest to the wolf. Good until the next question.</summary>
    public HouseFloorGrid CurrentHouse() => BuildConnectedHouseFloorGrid(GetReferenceFloorForCurrentHouse());

    /// <summary>The outer edges of the current house that no wall closes.</summary>
    public List<(Vector3 Midpoint, Vector3 Outward)> FindOpenContourPassages()
    {
        passages.Clear();
        foreach (var cell in CurrentHouse().Cells)
        {
            foreach (var side in GridCell.Sides)
            {
                // An edge is outer when no cell lies beyond it. A lone cell walled on all sides
                // but one gives one passage; breach another of its walls and there are two, which
                // makes IsOpen true.
                if (!grid.Contains(cell + side) && grid.EdgeMidpoint(cell, side) is var midpoint && !HasWallAt(midpoint, closedOnly: true))
                    passages.Add((midpoint, grid.ToWorld(side)));
            }
        }

        return passages;
    }

    /// <summary>
    /// The count is asked first because CurrentHouse also builds the grid against which HasWallAt
    /// measures.
    /// </summary>
    public bool HasClosedWallAtContourEdge(Vector3 midpoint) => CurrentHouse().Count > 0 && HasWallAt(midpoint, closedOnly: true);

    /// <summary>Inner walls count too, and so do breached ones and open doors.</summary>
    public bool HasAnyWallAroundConnectedFloorUnderWolf()
    {
        // Refills the shared grid from the floor under the wolf, which need not belong to the
        // house that the hero is in.
        foreach (var cell in BuildConnectedHouseFloorGrid(Ground.FloorUnder(Position)).Cells)
        {
            foreach (var side in GridCell.Sides)
            {
                if (HasWallAt(grid.EdgeMidpoint(cell, side), closedOnly: false))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The wall on a side of a cell of the house that was last asked about.</summary>
    public BuildingPiece? FindWallAtGridEdge(GridCell cell, GridCell side)
    {
        var midpoint = grid.EdgeMidpoint(cell, side);
        var nearest = new Best<BuildingPiece>();
        foreach (var wall in Walls)
        {
            // Several walls may lie within the tolerance of one edge, so the one centred nearest
            // to its midpoint is taken. Breached walls and open doors are included.
            if (grid.IsAtEdge(wall, midpoint, Config.contourWallEdgeTolerance))
                nearest.OfferCost(wall, Vector3.Distance(wall.Center, midpoint));
        }

        return nearest.Item;
    }

    public BuildingPiece? NearestWall(bool standingOnly)
    {
        var nearest = new Best<BuildingPiece>();
        foreach (var wall in Walls)
        {
            // Measured to the closest point of the wall, not its centre, so a long wall close by
            // is not passed over. With standingOnly, breached walls and open doors are left out.
            if (!standingOnly || !IsPassable(wall))
                nearest.OfferCost(wall, DistanceTo(wall.GetClosestPoint(Position)));
        }

        return nearest.Item;
    }

    private HouseFloorGrid BuildConnectedHouseFloorGrid(BuildingPiece? origin)
    {
        grid.Build(origin, Config.contourFloorLevelTolerance, Config.contourGridSnapTolerance);
        return grid;
    }

    private BuildingPiece? GetReferenceFloorForCurrentHouse()
    {
        // The floor under the hero settles which house is meant; only without one does the floor
        // centred nearest to the wolf decide.
        if (Senses.CurrentPlayer is { } hero && Ground.FloorUnder(hero.Position) is { } underHero)
            return underHero;

        var nearest = new Best<BuildingPiece>();
        foreach (var floor in Floors)
            nearest.OfferCost(floor, Vector3.Distance(floor.Center, Position));
        return nearest.Item;
    }

    private bool HasWallAt(Vector3 midpoint, bool closedOnly)
    {
        foreach (var wall in Walls)
        {
            // With closedOnly, a breached wall or an open door does not close the edge, but
            // another wall at the same edge still can.
            if (grid.IsAtEdge(wall, midpoint, Config.contourWallEdgeTolerance) && !(closedOnly && IsPassable(wall)))
                return true;
        }

        return false;
    }

    private HouseModel Survey()
    {
        // Pieces added or removed later in the same frame show up only in the next. Durability and
        // doors are read from the pieces when asked, so those changes count at once.
        if (surveyedInFrame == Time.FrameCount)
            return this;

        surveyedInFrame = Time.FrameCount;
        walls.Clear();
        floors.Clear();
        // A piece that passes both tests is listed as a wall only, and one that passes neither is
        // skipped.
        foreach (var piece in BuildingPiece.activePieces)
            (piece.IsWall() ? walls : piece.IsFloor() ? floors : null)?.Add(piece);
        return this;
    }
}
