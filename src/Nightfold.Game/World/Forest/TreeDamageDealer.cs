namespace Nightfold.Game;

/// <summary>
/// The forest hammer's hit box. Its collider is on only for the active part of a swing, and it remembers what that swing
/// has struck, so that nothing takes the same blow twice.
/// </summary>
public sealed class TreeDamageDealer : Component
{
    public int damage = 1;
    public bool oneHitPerAttack = true;
    public ThirdPersonController? controller;

    private readonly HashSet<Component> struck = [];
    private Routine? sweep;
    private bool isOpen;

    public int Damage => Math.Max(1, damage);

    private ThirdPersonController? Hero => controller = controller.OrNull() ?? Scene.Find<ThirdPersonController>();

    public void SetDamage(int value) => damage = Math.Max(1, value);

    public bool CanDamageTree(TreeHealth? tree) => tree.IsAlive() && !(oneHitPerAttack && struck.Contains(tree));

    public void NotifyTreeHit(TreeHealth tree) => struck.Add(tree);

    public bool TryHitRabbit(RabbitAI? rabbit)
    {
        if (rabbit.OrNull() is not { IsKnockedOut: false } target || !TryStrike(target))
            return false;

        target.TakeHammerHit((Hero?.Transform ?? Transform).Position);
        return true;
    }

    public bool TryHitKolobok(KolobokAI? kolobok)
    {
        if (kolobok.OrNull() is not { IsDefeated: false } target || !TryStrike(target))
            return false;

        target.TakeHammerHit();
        return true;
    }

    public void BeginAttackHitbox()
    {
        Close();
        isOpen = true;
        sweep = Run(Sweep());
    }

    public void EndAttackHitbox() => isOpen = false;

    /// <summary>False when this swing has struck the target already.</summary>
    internal bool TryStrike(Component target) => struck.Add(target) || !oneHitPerAttack;

    protected override void ApplyLimits() => SetDamage(damage);

    protected override void OnCreate() => Close();

    protected override void OnDisable() => Close();

    protected override void OnTriggerEnter(Collider other)
    {
        TryHitRabbit(other.GetInParents<RabbitAI>());
        TryHitKolobok(other.GetInParents<KolobokAI>());
    }

    protected override void OnContact(Contact contact) => OnTriggerEnter(contact.Other);

    // At least one physics step, so that a long frame cannot swallow a blow; and no longer than the swing, which may be cut short.
    private IEnumerator<Wait> Sweep()
    {
        Get<Collider>()?.Enabled = true;
        do
            yield return Wait.PhysicsStep;
        while (isOpen && Hero?.Hammer.IsSwinging != false);
        Close();
    }

    private void Close()
    {
        sweep?.Stop();
        Get<Collider>()?.Enabled = false;
        struck.Clear();
    }
}
