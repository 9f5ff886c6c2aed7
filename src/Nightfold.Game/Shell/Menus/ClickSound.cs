namespace Nightfold.Game;

/// <summary>Sounds when a control under this object is clicked.</summary>
public sealed class ClickSound : Component
{
    public AudioClip? clip;

    protected override void OnEnable() => Ui.Clicked += OnClicked;

    protected override void OnDisable() => Ui.Clicked -= OnClicked;

    private void OnClicked(Control control)
    {
        if (control.Transform.IsWithin(Transform))
            Audio.Play(clip);
    }
}
