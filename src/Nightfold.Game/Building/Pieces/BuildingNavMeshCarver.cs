/*
 * Switches a navigation obstacle on while its piece blocks the way and off while it does not.
 * OnEnable fills in missing references, fits the obstacle to the piece's box and refreshes once;
 * after that OnUpdate polls. A breach or an opened door therefore takes effect up to
 * refreshInterval later, unless RefreshNow is called.
 */
namespace Nightfold.Game;

/// <summary>Keeps the wolf's paths off a piece while it stands in the way: a breach or an open door lets them through.</summary>
public sealed class BuildingNavMeshCarver : Component
{
    private const float SmallestSize = 0.05f;

    public BuildingPiece? buildingPiece;
    public DoorInteraction? doorInteraction;
    public NavigationObstacle? obstacle;
    public BoxCollider? sourceBoxCollider;
    /// <summary>The share of durability at or below which the piece no longer blocks.</summary>
    public float passThroughDurability = 0.105f;
    public bool autoConfigureObstacle = true;
    /// <summary>Keeps the wolf from scraping along the boards.</summary>
    public Vector3 sizePadding = new(0.35f, 0.15f, 0.35f);
    public float refreshInterval = 0.1f;

    private float nextRefresh;

    public bool IsBlocking { get; private set; }

    public void RefreshNow()
    {
        if (obstacle is null || buildingPiece is not { } piece)
            return;

        // A door wall goes by its door alone, whatever its durability, and blocks if it has no
        // door. Other pieces go by durability: with the default limit, 11 of 100 blocks and 10
        // does not. A floor's share is fixed at 1, so it blocks while it runs.
        IsBlocking = piece.IsRunning && (piece.placementType == BuildPlacementType.WallDoor
            ? doorInteraction is not { IsOpen: true }
            : piece.Durability01 > passThroughDurability);
        // Written only on a change, so that polling leaves a steady obstacle alone.
        if (obstacle.Enabled != IsBlocking)
            obstacle.Enabled = IsBlocking;
    }

    protected override void ApplyLimits() =>
        (passThroughDurability, refreshInterval) = (Math.Clamp(passThroughDurability, 0.01f, 0.5f), Math.Max(0.02f, refreshInterval));

    protected override void OnEnable()
    {
        buildingPiece ??= GetInParents<BuildingPiece>();
        doorInteraction ??= GetInChildren<DoorInteraction>(includeInactive: true);
        obstacle ??= Get<NavigationObstacle>();
        sourceBoxCollider ??= GetInChildren<BoxCollider>(includeInactive: true);
        if (autoConfigureObstacle && obstacle is not null && sourceBoxCollider is not null)
            Fit(obstacle, sourceBoxCollider);
        RefreshNow();
    }

    protected override void OnUpdate()
    {
        if (Time.Now < nextRefresh)
            return;

        nextRefresh = Time.Now + refreshInterval;
        RefreshNow();
    }

    private void Fit(NavigationObstacle carved, BoxCollider source)
    {
        Matrix4x4.Invert(Transform.Matrix, out var worldToLocal);
        // Takes the box from the collider's space through the world into this object's space, in
        // which the obstacle is set. Padding is added to the whole size, not to each side: 2 by 2
        // by 0.1 becomes 2.35 by 2.15 by 0.45.
        var box = new Bounds(source.Center, source.Size).Transformed(source.Transform.Matrix * worldToLocal);
        (carved.Center, carved.Size) = (box.Center, Vector3.Max(box.Size + Vector3.Abs(sizePadding), new Vector3(SmallestSize)));
    }
}
