namespace Qarn;

/// <summary>A door that opens and shuts once its <see cref="Key"/> has been found.</summary>
public sealed class Door : Interactive
{
    public const string OpenedParameter = "opened";

    /// <summary>The key has been found.</summary>
    public bool key;

    /// <summary>It is locked.</summary>
    public bool close;

    /// <summary>Says that it is locked.</summary>
    public SceneObject? text;

    public override void Interact()
    {
        if (key)
        {
            close = false;
            animator?.SetBool(OpenedParameter, !animator.GetBool(OpenedParameter));
        }

        if (close)
            text?.SetActive(true);
    }
}
