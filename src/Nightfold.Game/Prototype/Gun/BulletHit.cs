namespace Nightfold.Game;

/// <summary>Something that a bullet can hurt.</summary>
public interface IShootable
{
    void AddDamage(float damage);
}

/// <summary>Spends its bullet on the first target that it touches.</summary>
public sealed class BulletHit : Component
{
    public float damage;
    public Template? impact;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Object.IsDoomed || other.GetInParents<IShootable>() is not { } target)
            return;

        target.AddDamage(damage);
        impact?.Spawn(Transform.Position, Quaternion.Identity);
        Object.Destroy();
    }
}
