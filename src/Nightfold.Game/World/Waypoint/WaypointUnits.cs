namespace Nightfold.Game;

/// <summary>Writes the metre sign of the language in play after the waypoint's distance: Cyrillic in Russian, Latin in the rest.</summary>
public sealed class WaypointUnits(UIWaypoint waypoint) : Component
{
    protected override void OnUpdate() =>
        waypoint.metersSuffix = LangController.instance?.currLang == LangController.Language.Rus ? " м" : " m";
}
