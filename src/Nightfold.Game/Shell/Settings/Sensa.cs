namespace Nightfold.Game;

/// <summary>An older sensitivity slider. Nothing else reads its key.</summary>
public sealed class Sensa : Component
{
    private const string Key = "savesens";
    private const float Usual = 2;

    public Slider? slider1;
    public float value = Usual;

    /// <summary>Stores the hero's present sensitivity, whatever the slider reports.</summary>
    public void Look(float sens)
    {
        if (Controller.instance is { } hero)
            Settings.SetFloat(Key, hero.Sensa);
    }

    protected override void OnStart()
    {
        value = Settings.GetFloat(Key);
        slider1?.Value = value == 0 ? Usual : value;
    }

    protected override void OnUpdate()
    {
        value = slider1?.Value ?? value;
        if (value != Settings.GetFloat(Key))
            Settings.SetFloat(Key, value);
    }
}
