/*
 * Places the things of one category after another at random points of the ring round the base.
 * Plant draws a point, drops a ray on it to find the ground, tests slope, spacing and obstacles,
 * and spawns a template where all hold, pausing when a frame's budget is spent. The random source
 * and the spacing grid both serve every category of a run, so the order of categories and of the
 * single draws decides the outcome: one draw more shifts all that follow.
 */
namespace Nightfold.Game;

/// <summary>One growing of the forest. Everything it decides is drawn from its own seeded source, so a seed repeats it exactly.</summary>
internal sealed class ForestPlanter(ProceduralForestGenerator forest, Transform parent, int seed)
{
    private readonly RandomSource random = new(seed);
    private readonly SpacingGrid taken = new(forest.spatialGridCellSize);

    private Triggers Triggers => forest.ignoreTriggerColliders ? Triggers.Ignore : Triggers.Include;

    public IEnumerator<Wait> Plant(ForestCategory category)
    {
        Template[] templates = [.. category.Prefabs.OfType<Template>()];
        if (templates.Length == 0)
            yield break;

        int placed = 0, attemptsThisFrame = 0, placedThisFrame = 0;
        // At 300 things and a multiplier of 15 it gives up after 4500 attempts; long keeps the
        // product of large counts from overflowing.
        for (long attemptsLeft = (long)category.Count * forest.maxAttemptsMultiplier; attemptsLeft > 0 && placed < category.Count; attemptsLeft--)
        {
            if (TryDrawPoint(category.Rarity, out var point) && TryFindValidPosition(point, category.Spacing, out var position, out var normal))
            {
                Spawn(random.Pick(templates), category, position, normal);
                placed++;
                placedThisFrame++;
            }

            if (!forest.allAtOnce && (++attemptsThisFrame >= forest.attemptsPerFrame || placedThisFrame >= forest.instantiatesPerFrame))
            {
                attemptsThisFrame = placedThisFrame = 0;
                yield return Wait.Frame;
            }
        }

        if (placed < category.Count && forest.showDebugLogs)
        {
            Log.Warning($"{category.Prefix}: создано {placed} из {category.Count}. " + (category.Rarity is null
                ? "Не удалось найти достаточно свободных позиций."
                : "Можно увеличить шанс, число попыток или радиус генерации."));
        }
    }

    private bool TryDrawPoint(Rarity? rarity, out Vector3 point)
    {
        // Drawn over the squares of the radii, which spreads the points evenly over the ring's area.
        float inner = rarity?.MinDistance ?? forest.baseRadius, outer = forest.generationRadius;
        // For radii of 30 and 250 the middle of the range is 31700, which gives 178: half of the
        // points lie farther out.
        float distance = MathF.Sqrt(random.Range(inner * inner, outer * outer));
        point = forest.CenterPosition + random.Heading * distance;
        // A rejected point still costs an attempt. Metal at 180, halfway from 140 to 220, has a
        // chance of 0.3 * 0.5^2 = 0.075.
        return rarity is null || random.Chance(rarity.Value.ChanceAt(distance));
    }

    private bool TryFindValidPosition(Vector3 point, float spacing, out Vector3 position, out Vector3 normal)
    {
        var fromAbove = new Ray(point + Vectors.Up * forest.raycastHeight, Vectors.Down);
        bool grounded = Physics.Raycast(fromAbove, forest.raycastDistance, forest.groundLayer, Triggers, out var ground);
        (position, normal) = (ground.Point + ground.Normal * forest.groundOffset, ground.Normal);
        // The ray's hit comes first, since without it position and normal mean nothing.
        return grounded
            && Vectors.Angle(normal, Vectors.Up) <= forest.maxGroundSlope
            && taken.IsFree(position, spacing)
            && !(forest.checkObstacleLayers && Physics.CheckSphere(position, spacing, forest.obstacleLayers, Triggers));
    }

    private void Spawn(Template template, ForestCategory category, Vector3 position, Vector3 normal)
    {
        var tilt = category.AlignToGround ? Rotations.FromTo(Vectors.Up, normal) : Quaternion.Identity;
        var planted = template.Build(parent);
        planted.Name = $"{category.Prefix}_{template.Name}";
        // The turn applies before the tilt, so a thing spins round its own axis and still stands
        // along the slope.
        planted.Transform.SetPose(position, tilt * Rotations.Yaw(random.Range(0f, 360f)));
        planted.Transform.LocalScale *= random.Range(category.ScaleRange.X, category.ScaleRange.Y);
        planted.SetActive(true);

        taken.Add(position, category.Spacing);
        forest.GeneratedObjectCount++;
    }
}
