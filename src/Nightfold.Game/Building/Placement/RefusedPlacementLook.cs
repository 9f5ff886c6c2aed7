namespace Nightfold.Game;

/// <summary>
/// While the ghost is red, the crosshair turns red and the place button goes faint, so that its key promises nothing. The button
/// still answers, since a refused wall says why.
/// </summary>
public sealed class RefusedPlacementLook(BuildingSystem building, CanvasGroup placeButton, Image crosshair) : Component
{
    /// <summary>The opacity of a control that cannot be used.</summary>
    public float refusedAlpha = 0.45f;
    public Color refusedColor = new(1, 0.42f, 0.36f);

    private readonly Color usualColor = crosshair.Color;

    protected override void OnLateUpdate()
    {
        bool refused = building.IsBuildingActive && !building.CanPlace;
        placeButton.Alpha = refused ? refusedAlpha : 1;
        crosshair.Color = refused ? refusedColor : usualColor;
    }
}
