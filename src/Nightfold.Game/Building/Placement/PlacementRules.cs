/*
 * Turns what the aim meets into a pose for the piece, or null where nothing there can carry it.
 * PlacementPreview asks For first, then falls back on Refused for a hovering pose and WhyNot for
 * the reason. Whether the spot is free of obstacles and inside the zone is left to PlacementRoom,
 * which tests the ghost after it has moved. The yaw and the jitter outlive a call, so an unmoved
 * aim keeps giving the same pose.
 */
namespace Nightfold.Game;

/// <summary>Works out where the piece of a recipe would stand for what the player aims at.</summary>
internal sealed class PlacementRules(BuildingSystem settings, CraftingRecipe recipe, BoxCollider ghostBox)
{
    private readonly Collider[] nearby = new Collider[256];
    private readonly Quaternion offset = Rotations.Euler(recipe.buildRotationOffset);
    /// <summary>
    /// Kept between calls rather than drawn in each one, or the ghost would tremble every frame.
    /// Both are zero until RollJitter runs.
    /// </summary>
    private float floorHeightJitter, wallDepthJitter;

    public float ManualYaw { get; set; }

    private BuildPlacementType Type => recipe.buildPlacementType;
    private Vector3 HalfSize => ghostBox.WorldHalfSize;
    /// <summary>
    /// From a surface to the centre of a box resting on it: a box 2 m tall with a surface offset of
    /// 0.05 is lifted 1.05.
    /// </summary>
    private Vector3 Lift => Vectors.Up * (HalfSize.Y + recipe.surfaceOffset);
    private Quaternion Upright => Rotations.Yaw(ManualYaw) * offset;

    /// <summary>Each piece sits a hair off true, so that no two of them share a surface and flicker.</summary>
    public void RollJitter()
    {
        floorHeightJitter = Rng.Range(-settings.floorHeightJitter, settings.floorHeightJitter);
        wallDepthJitter = Rng.Range(-settings.wallDepthJitter, settings.wallDepthJitter);
    }

    /// <summary>
    /// The order of the fallbacks matters: a floor is tried before the ground, so a piece on a
    /// floor gets that floor as its support and PlacementRoom does not count it as in the way.
    /// </summary>
    public Placement? For(in RayHit hit) => Type switch
    {
        BuildPlacementType.Floor => Floor(hit),
        BuildPlacementType.Fence or BuildPlacementType.Stakes => OnFloor(hit) ?? OnGround(hit),
        BuildPlacementType.Barricade => OnGround(hit),
        BuildPlacementType.Torch => OnFloor(hit) ?? OnGround(hit) ?? OnWall(hit),
        _ => Type.IsWall() ? InSocket(hit) : null,
    };

    /// <summary>Where the ghost hovers while the piece cannot stand there.</summary>
    public Placement Refused(Vector3 point, Transform camera)
    {
        // Walls turn with the camera's level heading and ignore ManualYaw.
        if (Type.IsWall())
            return Centred(point, Rotations.Look(camera.Forward.Flat()) * offset);
        return Centred(Type == BuildPlacementType.Torch ? point : point + Vectors.Up * HalfSize.Y, Upright);
    }

    /// <summary>Why nothing may stand where the aim meets <paramref name="hit"/>, or where it meets nothing.</summary>
    public PlacementRefusal WhyNot(RayHit? hit)
    {
        var piece = hit is { } met ? BuildingPiece.Of(met.Collider) : null;
        if (Type.IsWall())
        {
            // A wall with no hit at all ends up as NotOnFloorEdge, since both tests are false on
            // null.
            bool taken = piece?.IsWall() == true || hit?.Collider.GetInParents<BuildingWallSocket>() is { } socket && !socket.CanUse();
            return taken ? PlacementRefusal.EdgeTaken : PlacementRefusal.NotOnFloorEdge;
        }
        if (hit is not { } aimed)
            return PlacementRefusal.OutOfReach;

        // Ground refuses a floor only when other floors exist and none has a side within snapping
        // distance.
        return Type switch
        {
            BuildPlacementType.Floor => IsGround(aimed) ? PlacementRefusal.MustJoinFloor : PlacementRefusal.GroundOnly,
            BuildPlacementType.Barricade => PlacementRefusal.GroundOnly,
            _ => PlacementRefusal.CannotStandThere,
        };
    }

    private bool IsGround(in RayHit hit) => settings.groundMask.Contains(hit.Collider.Object.Layer);

    /// <summary>
    /// Poses place the template's root, which need not be the middle of its box. With an upright
    /// box centred 1 m above the root, a centre wanted at height 1 puts the root at 0.
    /// </summary>
    private Placement Centred(Vector3 centre, Quaternion rotation, Transform? support = null) =>
        new(centre - rotation.Rotate(ghostBox.Transform.WorldScale * ghostBox.Center), rotation, support);

    private Placement? OnGround(in RayHit hit) => IsGround(hit) ? Centred(hit.Point + Lift, Upright) : null;

    /// <summary>
    /// The height comes from the top of the floor's bounds, not from the hit, so aiming at a
    /// floor's side still stands the piece on top.
    /// </summary>
    private Placement? OnFloor(in RayHit hit) =>
        BuildingPiece.Of(hit.Collider) is { BoundsCollider: { } box } piece && piece.IsFloor()
            ? Centred(hit.Point.WithY(box.Bounds.Max.Y) + Lift, Upright, piece.Transform)
            : null;

    private Placement? OnWall(in RayHit hit)
    {
        // An open door counts as part of its wall, but would swing away from under the torch.
        if (BuildingPiece.Of(hit.Collider) is not { } wall || !wall.IsWall() || hit.Collider.GetInParents<DoorInteraction>() is not null)
            return null;

        var rotation = Rotations.Look(hit.Normal) * Rotations.Euler(-settings.torchWallAngle, 0, 0) * offset;
        // Places the root directly, without Centred; the local offset turns with the tilted torch.
        var foot = hit.Point + hit.Normal * (settings.torchWallOffset + recipe.surfaceOffset);
        return new Placement(foot + rotation.Rotate(settings.torchWallLocalOffset), rotation, wall.Transform);
    }

    /// <summary>The first floor lies anywhere on the ground; every later one joins a neighbour edge to edge.</summary>
    private Placement? Floor(in RayHit hit)
    {
        if (!IsGround(hit))
            return null;

        var aimed = hit.Point + Lift;
        // ManualYaw plays no part for floors: the first takes only the recipe's rotation, and
        // later ones add their neighbour's yaw.
        return BesideNearestFloor(aimed)
            ?? (BuildingPiece.HasAnyActiveFloor() ? null : Centred(aimed + Vectors.Up * floorHeightJitter, offset));
    }

    private Placement? BesideNearestFloor(Vector3 aimed)
    {
        Placement? best = null;
        float bestDistance = float.MaxValue;
        int count = Physics.OverlapSphere(aimed, settings.floorSearchRadius, settings.placementRayMask, Triggers.Include, nearby);
        foreach (var collider in nearby.AsSpan(0, count))
        {
            if (BuildingPiece.Of(collider) is not { BoundsCollider: { } box } neighbour || !neighbour.IsFloor())
                continue;

            // Centre to centre, less the overlap: two floors 3 m wide with an overlap of 0.02
            // stand 2.98 apart.
            var pitch = HalfSize + box.WorldHalfSize - new Vector3(settings.floorOverlap);
            foreach (var side in GridCell.Sides)
            {
                // Sides are turned with the neighbour, so a rotated house keeps its grid, and the
                // slot takes the neighbour's height, whatever the ground does.
                var slot = box.WorldCenter + box.Transform.ToWorldDirection(new Vector3(side.X, 0, side.Z) * pitch);
                float distance = Vectors.FlatDistance(slot, aimed);
                if (distance > settings.floorSnapDistance || distance >= bestDistance)
                    continue;

                bestDistance = distance;
                best = Centred(slot + Vectors.Up * floorHeightJitter, Rotations.Yaw(box.Transform.Euler.Y) * offset, neighbour.Transform);
            }
        }

        return best;
    }

    private Placement? InSocket(in RayHit hit)
    {
        if (hit.Collider.GetInParents<BuildingWallSocket>() is not { } socket || !socket.CanUse())
            return null;

        var place = socket.Transform;
        var rotation = FacingOutward(place.Rotation * offset, socket);
        var centre = place.Position + place.Up * recipe.surfaceOffset + rotation.Rotate(Vectors.Forward) * wallDepthJitter;
        // Carrying the socket lets the preview skip the zone test and check for free outside
        // edges.
        return Centred(centre, rotation, socket.SupportRoot) with { Socket = socket };
    }

    private Quaternion FacingOutward(Quaternion rotation, BuildingWallSocket socket)
    {
        var (orient, outsideIsForward) = Type switch
        {
            BuildPlacementType.WallDoor => (settings.autoOrientDoorOutside, settings.doorOutsideIsLocalForward),
            BuildPlacementType.WallWindow => (settings.autoOrientWindowOutside, settings.windowOutsideIsLocalForward),
            _ => (settings.autoOrientWallOutside, settings.wallOutsideIsLocalForward),
        };
        if (!orient || socket.SupportRoot is not { } support)
            return rotation;

        var middle = support.Object.GetInParents<BuildingPiece>() is { } floor && floor.IsFloor() ? floor.Center : support.Position;
        var outside = rotation.Rotate(outsideIsForward ? Vectors.Forward : -Vectors.Forward);
        // With the floor's middle at the origin, a socket at z 1.5 and an outer face pointing to z
        // -1, the dot product is -1.5, so the wall is turned half round.
        return Vector3.Dot((socket.Transform.Position - middle).Flat(), outside) < 0 ? Rotations.Yaw(180) * rotation : rotation;
    }
}
