namespace Nightfold.Game;

/// <summary>One kind of thing to scatter through the forest.</summary>
internal sealed record ForestCategory(
    string Prefix, Template?[] Prefabs, int Count, float Spacing, Vector2 ScaleRange, bool AlignToGround, Rarity? Rarity = null);

/// <summary>For what cannot be found near the base and grows likelier the farther the hero goes.</summary>
internal readonly record struct Rarity(float MinDistance, float FullChanceDistance, float SpawnChance, float DistancePower)
{
    public float ChanceAt(float distance) =>
        SpawnChance * MathF.Pow(Maths.InverseLerp(MinDistance, FullChanceDistance, distance), DistancePower);
}
