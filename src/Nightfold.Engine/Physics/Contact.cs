namespace Nightfold.Engine;

/// <summary>A touch between two solid colliders. <paramref name="Normal"/> points away from <paramref name="Other"/>.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
