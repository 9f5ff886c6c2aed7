namespace Nightfold.Content;

/// <summary>What lives for the whole run. Every scene starts with this, so that any of them can be the first.</summary>
public static class ShellServices
{
    public static void Add()
    {
        Languages.AddLoader();
        if (PauseMenuManager.instance is not null)
            return;

        new SceneObject("Graphics Settings").Add(new GraphicsSettingsApplier());
        LoadingScreen.Add();
        PauseScreen.Add();
    }
}
