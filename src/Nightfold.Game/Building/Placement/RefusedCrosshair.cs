namespace Nightfold.Game;

/// <summary>Turns the crosshair red while the ghost is red, where the eye already is.</summary>
public sealed class RefusedCrosshair(BuildingSystem building, Image crosshair) : Component
{
    public Color refusedColor = new(1, 0.42f, 0.36f);

    private readonly Color usualColor = crosshair.Color;

    protected override void OnLateUpdate() => crosshair.Color = building.IsBuildingActive && !building.CanPlace ? refusedColor : usualColor;
}
