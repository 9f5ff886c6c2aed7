namespace Nightfold.Game;

/// <summary>Ends the flight of a bullet that has hit nothing.</summary>
public sealed class DestroyBullet : Component
{
    public float timeout = 0.5f, curTimeout;
    /// <summary>The bullet.</summary>
    public SceneObject? Pulya;

    protected override void OnUpdate()
    {
        curTimeout += Time.Delta;
        if (curTimeout > timeout)
            Pulya?.Destroy();
    }
}
