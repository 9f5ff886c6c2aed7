namespace Nightfold.Game;

/// <summary>How one kind of resource lies in the cart.</summary>
public sealed class LootVisualSettings
{
    public Template? prefab;
    public int resourcesPerVisual = 6;
    public bool randomRotation = true;
    public Vector3 randomRotationMin = new(-8, 0, -8);
    public Vector3 randomRotationMax = new(8, 360, 8);
    /// <summary>The least (X) and the greatest (Y) size.</summary>
    public Vector2 randomScale = new(0.95f, 1.05f);

    internal Quaternion DrawTurn() => !randomRotation ? Quaternion.Identity : Rotations.Euler(
        CosmeticRng.Range(randomRotationMin.X, randomRotationMax.X),
        CosmeticRng.Range(randomRotationMin.Y, randomRotationMax.Y),
        CosmeticRng.Range(randomRotationMin.Z, randomRotationMax.Z));

    internal float DrawScale() => CosmeticRng.Range(randomScale.X, randomScale.Y);
}
