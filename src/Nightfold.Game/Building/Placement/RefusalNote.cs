namespace Nightfold.Game;

/// <summary>Says in a short line why the ghost is red, for as long as it is.</summary>
public sealed class RefusalNote(BuildingSystem building, SceneObject note, LocalizedText line) : Component
{
    /// <summary>The text for each reason; a reason without one goes unsaid.</summary>
    public Dictionary<PlacementRefusal, string> texts = [];

    /// <summary>The text now on screen; none while the note is hidden.</summary>
    public string? Shown { get; private set; }

    protected override void OnLateUpdate()
    {
        // Clicking a red wall already says it louder.
        bool said = building.invalidWallHintRoot is { IsActive: true };
        var reason = building.IsBuildingActive && !said ? building.Refusal : PlacementRefusal.None;
        bool shown = texts.TryGetValue(reason, out var textID);
        note.SetActive(shown);
        Shown = shown ? textID : null;
        if (shown && line.textID != textID)
        {
            line.textID = textID!;
            line.ResetText();
        }
    }
}
