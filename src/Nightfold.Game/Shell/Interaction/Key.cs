namespace Qarn;

/// <summary>The key to a <see cref="Door"/>.</summary>
public sealed class Key : Interactive
{
    public SceneObject? door;

    /// <summary>On some other object, since the key's own goes off.</summary>
    public AudioSource? audd;

    public override void Interact()
    {
        Object.SetActive(false);
        door?.Get<Door>()?.key = true;
        audd?.Play();
    }
}
