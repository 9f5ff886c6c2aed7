namespace Nightfold.Game;

/// <summary>The ghost of one recipe as it follows the view: green where the piece may stand, red where it may not.</summary>
internal sealed class PlacementPreview(BuildingSystem settings, CraftingRecipe recipe, PieceGhost ghost, BoxCollider ghostBox)
{
    private readonly PlacementAim aim = new(settings, recipe.buildPlacementType);
    private readonly PlacementRoom room = new(settings, recipe.buildPlacementType, ghostBox);

    public CraftingRecipe Recipe => recipe;
    public PlacementRules Rules { get; } = new(settings, recipe, ghostBox);
    /// <summary>Where confirming would put the piece; none while the ghost is red.</summary>
    public Placement? Allowed { get; private set; }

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

        // A free socket is all that a wall needs.
        if (found is { } place && (place.Socket is not null || (room.IsGhostInsideBuildZone() && room.IsGhostCollisionFree(place.Support))))
            Allowed = place;
        ghost.Tint(Allowed is null ? settings.blockedGhostMaterial : settings.allowedGhostMaterial);
    }

    public void Destroy() => ghost.Object.Destroy();
}
