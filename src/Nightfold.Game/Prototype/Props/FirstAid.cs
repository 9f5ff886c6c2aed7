namespace Nightfold.Game;

/// <summary>Heals the soldier who walks into the trigger, by as much as the latest enemy allows.</summary>
public sealed class FirstAid : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Soldier))
            EnemyHealth.instance?.Aptechka();
    }
}
