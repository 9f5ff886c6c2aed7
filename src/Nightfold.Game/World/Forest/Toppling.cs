namespace Nightfold.Game;

/// <summary>Turns away from the hero and lets a trunk fall forward. Where it lands, it gives way to its logs.</summary>
public sealed class Toppling : Component
{
    public required Transform trunk;
    /// <summary>Switched on at the moment of landing.</summary>
    public required SceneObject remains;
    public float fallTime = 1;
    public float fallAngle = 82;
    /// <summary>Degrees to either side. A tree that fell dead ahead would drop its logs out of sight behind the hero.</summary>
    public float veer = 40;
    public float vanishTime = 0.25f;

    protected override void OnCreate()
    {
        var standing = trunk.Rotation;
        if (TaggedHero.Find() is { } hero)
            Transform.Rotation = Rotations.Look((Transform.Position - hero.Transform.Position).Flat()) * Rotations.Yaw(Rng.Range(-veer, veer));
        trunk.Rotation = standing;
        Run(Fall(trunk.LocalRotation));
    }

    private IEnumerator<Wait> Fall(Quaternion standing)
    {
        // Slow to start and ever faster, as anything tall falls.
        yield return Wait.For(Tween.Over(fallTime, t => trunk.LocalRotation = Rotations.Euler(fallAngle * t * Ease.In(t), 0, 0) * standing));
        remains.SetActive(true);
        yield return Wait.For(Tween.Over(vanishTime, t => trunk.LocalScale = Vector3.Lerp(Vector3.One, new(0, 0.5f, 0), Ease.In(t))));
        trunk.Object.Destroy();
    }
}
