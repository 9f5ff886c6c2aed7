namespace Nightfold.Content;

/// <summary>The introduction, which leads on to the gameplay scene.</summary>
public static class IntroductionScene
{
    public static void Build()
    {
        ShellServices.Add();
        new SceneObject("Camera").Add<Camera>().After(0, () => Loader.Load(SceneIndex.GameplaySceneIndex));
    }
}
