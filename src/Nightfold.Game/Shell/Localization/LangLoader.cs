namespace Nightfold.Game;

/// <summary>Makes sure that there is a <see cref="LangController"/>, whichever scene the game starts in.</summary>
public sealed class LangLoader : Component
{
    public Template? controllerTemplate;
    public LangController? langController;

    protected override void OnCreate() =>
        langController = Scene.Find<LangController>() ?? controllerTemplate?.Spawn().Get<LangController>();
}
