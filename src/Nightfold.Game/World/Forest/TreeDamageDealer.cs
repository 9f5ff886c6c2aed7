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

    public void SetDamage(int value) => damage = Math.Max(1, value);

    public bool CanDamageTree(TreeHealth? tree) => tree.IsAlive() && !(oneHitPerAttack && struck.Contains(tree));

    public void NotifyTreeHit(TreeHealth tree) => struck.Add(tree);

    public void BeginAttackHitbox()
    {
        Close();
        isOpen = true;
        sweep = Run(Sweep());
    }

    public void EndAttackHitbox() => isOpen = false;

    protected override void ApplyLimits() => SetDamage(damage);

    protected override void OnCreate() => Close();

    protected override void OnDisable() => Close();

    // At least one physics step, so that a long frame cannot swallow a blow; and no longer than the swing, which may be cut short.
    private IEnumerator<Wait> Sweep()
    {
        controller = controller.OrNull() ?? Scene.Find<ThirdPersonController>();
        Get<Collider>()?.Enabled = true;
        do
            yield return Wait.PhysicsStep;
        while (isOpen && controller?.Hammer.IsSwinging != false);
        Close();
    }

    private void Close()
    {
        sweep?.Stop();
        Get<Collider>()?.Enabled = false;
        struck.Clear();
    }
}
