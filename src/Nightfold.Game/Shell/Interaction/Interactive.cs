namespace Qarn;

/// <summary>Something that an <see cref="InteractionRay"/> can pick and use. Its object needs a collider and the tag "Interactive".</summary>
public class Interactive : Component
{
    /// <summary>The object's own when unset.</summary>
    public Animator? animator { get => field ??= Get<Animator>(); set; }

    /// <inheritdoc cref="animator"/>
    public Outline? outline { get => field ??= Get<Outline>(); set; }

    public bool Outlined
    {
        get => outline is { Visible: true };
        set => outline?.Visible = value;
    }

    public virtual void Interact() { }
}
