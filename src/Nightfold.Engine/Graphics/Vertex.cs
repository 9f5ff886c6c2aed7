namespace Nightfold.Engine;

/// <summary>One corner of a triangle. The colour's alpha counts only for see-through materials.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
