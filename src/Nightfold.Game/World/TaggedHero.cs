namespace Nightfold.Game;

internal static class TaggedHero
{
    /// <summary>The controller on, above or below the tagged third-person body; none while that body is switched off.</summary>
    public static ThirdPersonController? Find() => Scene.FindWithTag(Tags.ForestHero) is { } body
        ? body.GetInParents<ThirdPersonController>() ?? body.GetInChildren<ThirdPersonController>()
        : null;
}
