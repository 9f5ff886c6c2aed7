namespace Nightfold.Game;

/// <summary>The waypoint's metre sign is a Cyrillic letter, so it shows in Russian only.</summary>
public sealed class WaypointUnits(UIWaypoint waypoint) : Component
{
    protected override void OnUpdate() => waypoint.addMetersSuffix = LangController.instance?.currLang == LangController.Language.Rus;
}
