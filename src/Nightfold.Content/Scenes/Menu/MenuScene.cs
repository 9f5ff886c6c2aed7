namespace Nightfold.Content;

/// <summary>The title over the fold at dusk.</summary>
public static class MenuScene
{
    private const float Hour = 20.95f;
    /// <summary>Degrees. It keeps the clouds from behind the title.</summary>
    private const float CloudTurn = 24;

    /// <summary>
    /// The slow things about the first menu of a run, in pieces that other threads may make side by side before it is built.
    /// They are not the scene's preparations: later they are made already, and a gradual load would only spend frames on them.
    /// </summary>
    public static Action[] Preparations => [.. MenuScenery.Preparations, () => _ = Clouds.Ring];

    public static void Build()
    {
        ShellServices.Add();
        Heavens.Add(Hour).sky.skyboxMaterial?.SetFloat(SkyProperties.Rotation, CloudTurn);
        MenuScenery.Add();
        MenuScreen.Add();

        var camera = new SceneObject("Menu Camera") { Tag = Tags.MainCamera, Transform = { Position = MenuScenery.Viewpoint } };
        camera.Add(new Camera { FieldOfView = 44 });
        camera.Add(new CameraDrift { target = new(0.5f, 2.7f, 0) });
        camera.Add(new AudioSource { Clip = StoryMusic.Menu, Loop = true, PlayOnEnable = true });
        camera.Add(new AudioSource { Clip = AmbienceSounds.NightForest, Loop = true, PlayOnEnable = true });
    }
}
