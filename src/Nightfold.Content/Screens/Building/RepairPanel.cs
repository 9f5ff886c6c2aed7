namespace Nightfold.Content;

/// <summary>The plate on a damaged wall: what is left of it, and the price or the progress of mending it.</summary>
public static class RepairPanel
{
    private static readonly Vector3 Place = new(0, 1.22f, 0.22f);

    /// <summary>A little smaller, beside a window's frame, where it hides no part of a wolf climbing through.</summary>
    private static readonly Vector3 BesideWindow = new(1.1f, 1.45f, 0.22f);

    public static void AddTo(BuildingPiece wall)
    {
        bool isWindow = wall.placementType == BuildPlacementType.WallWindow;
        var canvas = wall.Object.WorldCanvas("Repair Panel", unitsPerMetre: isWindow ? 320 : 220);
        canvas.Transform.LocalPosition = isWindow ? BesideWindow : Place;
        var panel = canvas.Panel(padding: 12).Sized(200);

        var state = panel.Row();
        state.Icon(Symbols.Hammer, 26).Color = Theme.Amber;
        var gauge = state.Gauge(height: 14).Growing();
        var progress = state.Bar(height: 14).Growing().Hidden();
        var percent = state.Number().Font(22);

        wall.repairCanvasGroup = canvas.With(new CanvasGroup());
        wall.repairWorldUI = canvas.With(new BuildingRepairWorldUI
        {
            durabilitySlider = gauge,
            durabilityPercentText = percent,
            repairProgressRoot = progress.Object,
            repairProgressImage = progress,
            costDisplay = panel.Row(16).Costs(34),
        });
    }
}
