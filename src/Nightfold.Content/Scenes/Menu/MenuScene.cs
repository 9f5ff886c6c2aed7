namespace Nightfold.Content;

/// <summary>The title over the fold at dusk.</summary>
public static class MenuScene
{
    private const float Hour = 20.95f;

    public static void Build()
    {
        ShellServices.Add();
        Heavens.Add(Hour);
        MenuScenery.Add();
        MenuScreen.Add();

        var camera = new SceneObject("Menu Camera") { Tag = Tags.MainCamera, Transform = { Position = MenuScenery.Viewpoint } };
        camera.Add(new Camera { FieldOfView = 44 });
        camera.Add(new CameraDrift { target = new(0.3f, 2.7f, 0) });
        camera.Add(new AudioSource { Clip = StoryMusic.Menu, Loop = true, PlayOnEnable = true });
        camera.Add(new AudioSource { Clip = AmbienceSounds.NightForest, Loop = true, PlayOnEnable = true });
    }
}
