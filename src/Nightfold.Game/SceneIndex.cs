namespace Nightfold.Game;

/// <summary>The indices by which the game loads its scenes.</summary>
public static class SceneIndex
{
    public const int MainMenuSceneIndex = 0;
    public const int IntroSceneIndex = 1;
    public const int GameplaySceneIndex = 2;
}
