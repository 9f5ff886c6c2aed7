namespace Nightfold.Game;

/// <summary>Shows one page of a menu at a time, and starts on the first whenever the menu opens.</summary>
public sealed class MenuPages : Component
{
    public SceneObject[] pages = [];
    /// <summary>Off where Escape already has a meaning, as in the pause.</summary>
    public bool escapeGoesBack;

    public void Show(SceneObject shown)
    {
        foreach (var page in pages)
            page.SetActive(page == shown);
    }

    public void Back() => Show(pages[0]);

    protected override void OnEnable() => Back();

    protected override void OnUpdate()
    {
        if (escapeGoesBack && Input.WasPressed(Key.Escape))
            Back();
    }
}
