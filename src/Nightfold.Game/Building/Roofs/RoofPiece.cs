/*
 * Ties a placed roof to the floors beneath it and takes it down once too few walls hold it.
 * Initialize links the floors and stores the costs. RequestSupportCheck starts a routine that
 * counts walls at the end of the frame and calls Collapse when fewer than two remain. Collapse
 * refunds, unlinks, throws the debris, raises Collapsed and destroys the object, whose OnDestroy
 * unlinks whatever is still linked.
 */
namespace Nightfold.Game;

/// <summary>A placed roof. It stands while two of its walls do, and gives back what it cost when it falls.</summary>
public sealed class RoofPiece : Component
{
    private const int WallsNeeded = 2;

    public SceneObject? intactRoot, damagedTemplateRoot;
    public Debris debris = new() { pieceMass = 1, pieceForce = 4, pieceUpForce = 3, pieceRandomForce = 2, pieceTorque = 6 };
    public float pieceLifetime = 5;
    public bool refundResourcesOnCollapse = true;

    private readonly List<BuildingPiece> coveredFloors = [];
    private CraftingSystem? craftingSystem;
    private CraftResourceCost[] paidCosts = [];
    private Routine? supportCheck;
    private bool collapsing;

    public event Action? Collapsed;

    public ListView<BuildingPiece> CoveredFloors => new(coveredFloors);
    public int CoveredFloorCount => coveredFloors.Count;

    public void Initialize(IEnumerable<BuildingPiece?> floors, ReadOnlySpan<CraftResourceCost> costs, CraftingSystem? refundCraftingSystem)
    {
        // Floors from an earlier call must let go first, or they would still point at a roof that
        // no longer lists them.
        UnlinkFloors();
        (craftingSystem, paidCosts) = (refundCraftingSystem, costs.ToArray());
        // OfType drops the nulls, and Distinct keeps a floor passed twice from being counted
        // twice.
        coveredFloors.AddRange(floors.OfType<BuildingPiece>().Where(floor => floor.IsAlive() && floor.IsFloor()).Distinct());
        coveredFloors.ForEach(floor => floor.SetRoofPiece(this));
    }

    public CraftResourceCost[] ExportPaidCosts() => [.. paidCosts];

    /// <summary>Counts the walls at the end of the frame, when all that fall together are gone.</summary>
    public void RequestSupportCheck()
    {
        // A check already under way serves later requests too, so three walls lost in one frame
        // cost one count.
        if (!collapsing && IsRunning && supportCheck is not { IsRunning: true })
            supportCheck = Run(CheckSupport());
    }

    public void Collapse()
    {
        if (collapsing)
            return;

        // Set before the refund and the event, so that a call coming back in from either returns
        // at once and nothing is refunded twice.
        collapsing = true;
        if (refundResourcesOnCollapse)
            (craftingSystem ?? Scene.Find<CraftingSystem>())?.RefundCosts(paidCosts, ignoreCapacity: true);
        UnlinkFloors();
        new DamagedModel(intactRoot, damagedTemplateRoot, [], "")
            .Shatter(part => debris.Throw(part, Transform.Position, CosmeticRng.Heading, pieceLifetime));
        Collapsed?.Invoke();
        Object.Destroy();
    }

    protected override void ApplyLimits() => pieceLifetime = Math.Max(0.1f, pieceLifetime);

    protected override void OnCreate() => damagedTemplateRoot?.SetActive(false);

    protected override void OnDestroy() => UnlinkFloors();

    private IEnumerator<Wait> CheckSupport()
    {
        yield return Wait.EndOfFrame;
        // A wall counts only if it rests on a covered floor and is not about to be destroyed, even
        // if it is still listed as active.
        int walls = BuildingPiece.activePieces.Count(piece =>
            piece.IsWall() && !piece.Object.IsDoomed && piece.SupportPiece is { } floor && coveredFloors.Contains(floor));
        if (walls < WallsNeeded)
            Collapse();
    }

    private void UnlinkFloors()
    {
        coveredFloors.ForEach(floor => floor.ClearRoofPiece(this));
        coveredFloors.Clear();
    }
}
