/*
 * Casts a sphere forward from its object each frame and keeps the tagged Interactive it hits as
 * the current pick. The pick drives the button and the outline, and a button click uses whatever
 * the latest update picked.
 */
using Nightfold.Game;

namespace Qarn;

/// <summary>Sits on a camera, outlines the thing in front of it and offers the button that uses it.</summary>
public sealed class InteractionRay : Component
{
    public float maxDistance = 2;
    public float rayRadius = 0.25f;
    public SceneObject? interactionButton;

    /// <summary>
    /// Kept between updates only so that the gizmo can end where the last cast did.
    /// </summary>
    private bool hasHit;
    private RayHit hit;

    public Interactive? lastInteractive { get; private set; }

    public void OnInteractionButtonClick() => lastInteractive.OrNull()?.Interact();

    protected override void OnUpdate()
    {
        var ray = new Ray(Transform.Position, Transform.Forward);
        hasHit = Physics.SphereCast(ray, rayRadius, maxDistance, LayerMask.All, Triggers.Ignore, out hit);
        var found = hasHit && hit.Collider.HasTag(Tags.Interactive) ? hit.Collider.Get<Interactive>() : null;
        interactionButton?.SetActive(found is not null);
        // Outlines are touched only when the pick changes, the old one going dark before the new
        // one lights.
        if (found == lastInteractive)
            return;

        lastInteractive?.Outlined = false;
        lastInteractive = found;
        found?.Outlined = true;
    }

    protected override void OnDrawGizmos(Gizmos gizmos)
    {
        var end = Transform.Position + Transform.Forward * (hasHit ? hit.Distance : maxDistance);
        gizmos.Color = Color.Yellow;
        gizmos.Line(Transform.Position, end);
        gizmos.Sphere(end, rayRadius);
    }
}
