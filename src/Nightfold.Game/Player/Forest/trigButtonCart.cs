/*
 * Tells the hero's controller, and shows the touch button, as the hero's collider enters or leaves
 * the trigger. Both events pass through Notice, which filters by tag and finds a controller if
 * none is held, and then Report, which switches zone and button together.
 */
namespace Nightfold.Game;

/// <summary>A trigger zone within which the hero can take the cart.</summary>
public sealed class trigButtonCart : Component
{
    /// <summary>The touch button for taking the cart.</summary>
    public SceneObject? butt;
    public ThirdPersonController? controller;
    public string playerTag = Tags.ForestHero;

    protected override void OnCreate()
    {
        controller ??= Scene.Find<ThirdPersonController>();
        butt?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => Notice(other, inside: true);

    protected override void OnTriggerExit(Collider other) => Notice(other, inside: false);

    /// <summary>
    /// Goes straight to Report, so that being switched off with the hero inside does not leave the
    /// zone set.
    /// </summary>
    protected override void OnDisable() => Report(inside: false);

    private void Notice(Collider other, bool inside)
    {
        if (!other.HasTag(playerTag))
            return;

        controller = controller.OrNull() ?? other.GetInParents<ThirdPersonController>() ?? Scene.Find<ThirdPersonController>();
        Report(inside);
    }

    private void Report(bool inside)
    {
        controller.OrNull()?.SetCartInteractionZone(inside);
        butt?.SetActive(inside);
    }
}
