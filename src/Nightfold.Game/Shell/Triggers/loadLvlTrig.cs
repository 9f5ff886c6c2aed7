namespace Nightfold.Game;

/// <summary>The end of the introduction. Any collider sets it off, so it must stand clear of the scenery.</summary>
public sealed class loadLvlTrig : Component
{
    public void loadLevel() => LoadingScreenManager.instance?.LoadScene(SceneIndex.GameplaySceneIndex);

    protected override void OnTriggerEnter(Collider other) => loadLevel();
}
