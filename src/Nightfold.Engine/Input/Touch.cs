namespace Nightfold.Engine;

public enum TouchPhase { Began, Moved, Ended }

/// <summary>Something that a finger did, in pixels from the top left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);
