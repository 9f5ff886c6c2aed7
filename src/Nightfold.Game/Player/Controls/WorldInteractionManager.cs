/*
 * Keeps a single owner and action pair that other code sets, clears and triggers through the
 * shared instance. The latest SetTarget wins, and Interact runs the stored action, whether called
 * directly or by the touch button's click. The button is shown only while there is a live target
 * and the platform is not PC.
 */
namespace Nightfold.Game;

/// <summary>Holds the one thing that the hero can use right now, and shows the touch button that uses it.</summary>
public sealed class WorldInteractionManager : Component
{
    public IsPC? platformMode;
    public Button? mobileInteractButton;

    private Component? currentOwner;
    private Action? currentAction;

    public static WorldInteractionManager? Instance => Singleton<WorldInteractionManager>.Instance;

    /// <summary>
    /// A target lapses by itself when its owner is no longer alive, even if ClearTarget was not
    /// called.
    /// </summary>
    public bool HasTarget => currentOwner.IsAlive() && currentAction is not null;

    public void SetTarget(Component? owner, Action? action)
    {
        // An invalid request leaves the former target in place; it does not clear it.
        if (!owner.IsAlive() || action is null)
            return;

        (currentOwner, currentAction) = (owner, action);
        RefreshMobileButton();
    }

    /// <summary>Only the present owner can let go.</summary>
    public void ClearTarget(Component? owner)
    {
        // If A sets a target, then B does, a late clear from A is ignored and B keeps its own.
        if (owner is null || owner != currentOwner)
            return;

        (currentOwner, currentAction) = (null, null);
        RefreshMobileButton();
    }

    public void Interact()
    {
        if (HasTarget)
            currentAction?.Invoke();
    }

    protected override void OnCreate()
    {
        if (!Singleton<WorldInteractionManager>.Claim(this))
            return;

        mobileInteractButton?.Clicked += Interact;
        RefreshMobileButton();
    }

    /// <summary>
    /// Repeated each frame because an owner can die or the platform flag can change without a call
    /// to this class.
    /// </summary>
    protected override void OnUpdate() => RefreshMobileButton();

    private void RefreshMobileButton() =>
        mobileInteractButton?.Object.SetActive(HasTarget && !IsPC.Reads(ref platformMode, whenMissing: true));
}
