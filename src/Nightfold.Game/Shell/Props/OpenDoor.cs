namespace Nightfold.Game;

/// <summary>Marks a door. It does nothing itself.</summary>
public sealed class OpenDoor : Component;
