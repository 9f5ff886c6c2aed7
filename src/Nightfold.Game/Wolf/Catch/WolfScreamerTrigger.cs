namespace Nightfold.Game;

/// <summary>The wolf's reach. A hero who comes into it is caught.</summary>
public sealed class WolfScreamerTrigger : Component
{
    public WolfScreamerManager? screamerManager;
    public bool disableAfterUse = true;
    public string fallbackPlayerTag = Tags.ForestHero;
    public bool debugLogs;

    private Collider? triggerCollider;
    private bool used;

    /// <summary>The hero's body, or what it holds; never a zone that it carries about, such as the reach of the cart in its hooves.</summary>
    public bool IsPlayer(Collider? other) => other.IsAlive() && !other.IsTrigger
        && (other.GetInParents<ThirdPersonController>() is not null || other.GetInParents<Controller>() is not null
            || IsTagged(other.Transform));

    public void ResetTrigger()
    {
        used = false;
        triggerCollider?.Enabled = true;
    }

    protected override void OnCreate()
    {
        triggerCollider = Get<Collider>();
        triggerCollider?.IsTrigger = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (used || !IsPlayer(other))
            return;

        used = true;
        if (disableAfterUse)
            triggerCollider?.Enabled = false;

        if (!screamerManager.IsAlive())
        {
            Log.Warning("WolfScreamerTrigger: Screamer Manager не назначен.");
            return;
        }

        screamerManager.StartScreamer();
        if (debugLogs)
            Log.Info("[WolfScreamerTrigger] Manager called.");
    }

    private bool IsTagged(Transform? thing) => thing is not null && (thing.Object.HasTag(fallbackPlayerTag) || IsTagged(thing.Parent));
}
