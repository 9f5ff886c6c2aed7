namespace Nightfold.Game;

/// <summary>
/// Warms the look of the tree, bush or rock that a swing begun now would strike. From behind the lamb nobody can judge a
/// stride, and a newcomer who sees nothing light up knows to step closer before swinging at the air.
/// </summary>
public sealed class ReachSheen : Component
{
    public ThirdPersonController? hero;
    public Color tint = new(1.36f, 1.27f, 1.05f);
    /// <summary>Seconds between looks: the lamb moves a hand's breadth in one.</summary>
    public float interval = 0.1f;

    private readonly List<MeshRenderer> looks = [];
    private TreeHealth? marked;
    private float nextLook;

    public TreeHealth? Marked => marked.OrNull();

    protected override void OnUpdate()
    {
        if (Time.Now < nextLook)
            return;

        nextLook = Time.Now + interval;
        var now = hero is { IsDead: false, Object.IsActive: true } ? hero.Aim.Marked() : null;
        if (now == marked)
            return;

        Tint(marked, Color.White);
        Tint(now, tint);
        marked = now;
    }

    protected override void OnDisable()
    {
        Tint(marked, Color.White);
        marked = null;
    }

    private void Tint(TreeHealth? tree, Color color)
    {
        if (!tree.IsAlive())
            return;

        looks.Clear();
        foreach (var look in (tree.shakeTarget ?? tree.Transform).Object.GetAllInChildren(into: looks))
            look.Tint = color;
    }
}
