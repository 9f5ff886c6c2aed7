/*
 * Each frame the door asks IsHeroLooking whether the hero is near and aiming at it, and hands Show
 * the answer combined with its own state. Show offers or withdraws the toggle and switches the
 * highlight. Ownership of the key hint lies in a SharedHint kept by the simulation, so a door that
 * stops being usable hides the hint only if it is the owner.
 */
namespace Nightfold.Game;

/// <summary>Finds out whether the hero can use a door right now, and offers it. All doors share one hint on the screen.</summary>
internal sealed class DoorPrompt(DoorInteraction door)
{
    private readonly Action toggle = door.ToggleDoor;

    public bool IsHeroLooking()
    {
        if (door.player is not { Object.IsActive: true })
            door.player = FindHero();
        // Distance comes first, so a hero out of reach costs no camera search and no look test.
        if (!door.IsWithinReach(door.player, door.interactionDistance))
            return false;

        if (door.playerCamera is not { IsRunning: true })
            door.playerCamera = FindCamera();
        return door.IsLookedAt(door.playerCamera, door.rayDistance, door.rayMask, door.interactionCollider);
    }

    public void Show(bool usable)
    {
        door.Offer(ref door.interactionManager, usable ? toggle : null);
        door.highlightObject?.SetActive(usable);

        var hint = door.Simulation.Shared<SharedHint>();
        bool claims = usable && LookPrompt.ShowsKeys;
        // A door that is not usable leaves another door's hint alone, while a usable one takes the
        // hint over even if another door still owns it.
        if (claims == (hint.pcHintOwner == door))
            return;

        ResolveHint();
        hint.pcHintOwner = claims ? door : null;
        door.pcInteractionHint?.Enabled = claims;
    }

    public void HideUnclaimedHint()
    {
        ResolveHint();
        if (door.Simulation.Shared<SharedHint>().pcHintOwner is null)
            door.pcInteractionHint?.Enabled = false;
    }

    private static Transform? FindHero() =>
        Scene.FindWithTag(Tags.ForestHero)?.Transform
        ?? (Controller.instance is { Object.IsActive: true } body ? body.Transform : Scene.Find<ThirdPersonController>()?.Transform);

    private static Camera? FindCamera() =>
        Scene.FindWithTag(Tags.MainCamera)?.GetInChildren<Camera>(includeInactive: true) is { IsRunning: true } tagged ? tagged : Camera.Main;

    private static Widget? FindHint()
    {
        var tagged = Scene.FindWithTag(Tags.DoorHint);
        var hint = tagged?.Get<Widget>();
        if (tagged is not null && hint is null)
            Log.Warning("DoorInteraction: объект с тегом doorHint найден, но на нём нет компонента Label.", "the door hint has nothing to show");
        return hint;
    }

    private void ResolveHint()
    {
        // Keeps the old widget when the search finds none, so that an inactive hint can still be
        // switched.
        if (door.pcInteractionHint is not { Object.IsActive: true })
            door.pcInteractionHint = FindHint() ?? door.pcInteractionHint;
    }

    private sealed class SharedHint
    {
        public DoorInteraction? pcHintOwner;
    }
}
