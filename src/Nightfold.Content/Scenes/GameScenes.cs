namespace Nightfold.Content;

/// <summary>The scenes of the game, in the order of their indices.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Menu", MenuScene.Build),

        new("Introduction", IntroductionScene.Build),

        new("Gameplay", GameplayScene.Build, Landscape.Preparations),
    ];
}
