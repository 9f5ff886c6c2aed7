namespace Nightfold.Game;

/// <summary>An enemy that hurts whoever stays in its trigger, once a second.</summary>
public sealed class EnemyHealth : Component, IShootable
{
    /// <summary>The difficulty, 0 to 2.</summary>
    public int sl;
    public float HP = 10;
    /// <summary>The damage of a touch.</summary>
    public float Uron;
    /// <summary>The health that first aid gives.</summary>
    public float Apt;
    public bool candamage = true;

    private const float TouchInterval = 1;

    public static EnemyHealth? instance => Singleton<EnemyHealth>.Instance;

    public void AddDamage(float damage)
    {
        HP -= damage;
        if (HP > 0)
            return;

        Get<Animator>()?.SetTrigger("death");
        Get<BoxCollider>()?.Enabled = false;
    }

    /// <summary>First aid. It may overfill the health, until the next wound.</summary>
    public void Aptechka() => HealthBar1.instance?.fill += Apt;

    protected override void OnCreate() => Singleton<EnemyHealth>.Instance = this;

    protected override void OnStart() => Uron += sl switch { 0 => -0.04f, 2 => 0.1f, _ => 0 };

    protected override void OnTriggerStay(Collider other)
    {
        if (!candamage || !other.HasTag(Tags.Soldier))
            return;

        HealthBar1.instance?.damagePlayer(Uron);
        candamage = false;
        After(TouchInterval, () => candamage = true);
    }
}
