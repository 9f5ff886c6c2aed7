namespace Nightfold.Game;

/// <summary>The ghost of one recipe as it follows the view: green where the piece may stand, red where it may not.</summary>
internal sealed class PlacementPreview(BuildingSystem settings, CraftingRecipe recipe, PieceGhost ghost, BoxCollider ghostBox)
{
    /// <summary>Below the share that makes the ghost faint, the share that makes it strong again, so that it does not flicker between.</summary>
    private const float CloseHysteresis = 0.08f;

    private bool close;
    private readonly HouseFloorGrid house = new();
    private readonly List<BuildingWallSocket> sockets = [];
    private readonly PlacementAim aim = new(settings, recipe.buildPlacementType);
    private readonly PlacementRoom room = new(settings, recipe.buildPlacementType, ghostBox);

    public CraftingRecipe Recipe => recipe;
    public PlacementRules Rules { get; } = new(settings, recipe, ghostBox);
    /// <summary>Where confirming would put the piece; none while the ghost is red.</summary>
    public Placement? Allowed { get; private set; }
    public PlacementRefusal Refusal { get; private set; }

    public void Follow(Camera? camera)
    {
        Allowed = null;
        if (camera is not { IsRunning: true })
        {
            ghost.Hide();
            return;
        }

        bool hasHit = aim.TryGetHit(camera.CentreRay, out var hit, out bool openingBlocked);
        var found = hasHit && !openingBlocked ? Rules.For(hit) : null;
        var shown = found ?? Rules.Refused(hasHit ? hit.Point : camera.CentreRay.At(settings.invalidGhostDistance), camera.Transform);
        ghost.Show(shown.Position, shown.Rotation);

        Refusal = found is { } place ? RoomFor(place) : openingBlocked ? PlacementRefusal.TorchInOpening : WhyNot(hasHit ? hit : null);
        if (Refusal == PlacementRefusal.None)
            Allowed = found;
        bool faint = IsClose(camera);
        ghost.Tint(Allowed is null
            ? (faint ? settings.blockedCloseGhostMaterial : null) ?? settings.blockedGhostMaterial
            : (faint ? settings.allowedCloseGhostMaterial : null) ?? settings.allowedGhostMaterial);
    }

    // A wall in a free socket may reach past the zone's edge, but not through anything standing there.
    private PlacementRefusal RoomFor(Placement place)
    {
        // The fence runs along the zone's edge: a piece aimed inside it that still reaches out of the zone stands too near it.
        if (place.Socket is null && !room.IsGhostInsideBuildZone())
            return room.IsGhostCentreInsideBuildZone() ? PlacementRefusal.NearFence : PlacementRefusal.OutsideFold;
        if (place.Socket is { IsShared: true } inner && HasFreeOutsideEdge(inner))
            return PlacementRefusal.OutsideFirst;
        return room.FirstInTheWay(place.Support, place.Socket) switch
        {
            null => PlacementRefusal.None,
            var blocker when IsFenceLine(blocker) => PlacementRefusal.NearFence,
            _ => PlacementRefusal.InTheWay,
        };
    }

    // Inner walls are for a house that is closed already. A green ghost across the middle of the floor took the last wall of
    // a newcomer who placed wherever it was green, and left an edge of the outside open.
    private bool HasFreeOutsideEdge(BuildingWallSocket inner)
    {
        if (inner.SupportRoot?.Object.GetInParents<BuildingPiece>() is not { } floor || !house.Build(floor))
            return false;

        // Asked every frame while the ghost stands on an inner edge: the lattice tells the inner edges apart, and the physics is
        // asked only about an outer edge that is free, so a closed house of any size costs no query at all.
        foreach (var cell in house.Cells)
        {
            sockets.Clear();
            foreach (var socket in house[cell].Object.GetAllInChildren(into: sockets))
            {
                if (!house.Contains(cell + house.SideToward(cell, socket.Transform.Position)) && socket.CanUse() && !socket.IsShared)
                    return true;
            }
        }

        return false;
    }

    // An aim that meets the fence, or the unseen wall along it, is meant for the ground beyond.
    private PlacementRefusal WhyNot(RayHit? hit) =>
        hit is { } met && !recipe.buildPlacementType.IsWall() && IsFenceLine(met.Collider) ? PlacementRefusal.OutsideFold : Rules.WhyNot(hit);

    private bool IsFenceLine(Collider collider) =>
        collider.GetInParents<BaseFenceVisualizer>() is not null || settings.buildZone?.Get<BaseFenceVisualizer>()?.IsFence(collider) == true;

    // A ghost held against the face would turn the whole view red or green; fainter, it still says yes or no and lets the place
    // and what stands about it be seen.
    private bool IsClose(Camera camera)
    {
        float share = ghost.ViewShare(camera.Transform.Position);
        close = share > settings.closeGhostViewShare - (close ? CloseHysteresis : 0);
        return close;
    }

    public void Destroy() => ghost.Object.Destroy();
}
