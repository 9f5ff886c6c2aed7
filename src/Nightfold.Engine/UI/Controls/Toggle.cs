/*
 * Flips a bool on each click; storing it runs ShowValue, which switches one object on and the
 * other off, before Changed reports a real change.
 */
namespace Nightfold.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : ValueControl<bool>
{
    public SceneObject? ShownWhenOn { get; set; }
    public SceneObject? ShownWhenOff { get; set; }

    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    private protected override void OnClick() => IsOn = !IsOn;

    private protected override void ShowValue()
    {
        ShownWhenOn?.SetActive(IsOn);
        ShownWhenOff?.SetActive(!IsOn);
    }
}
