namespace Nightfold.Content;

/// <summary>The scenes of the game, in the order of their indices.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Menu", Languages.AddLoader),

        new("Introduction", Languages.AddLoader),

        new("Gameplay", GameplayScene.Build),
    ];
}
