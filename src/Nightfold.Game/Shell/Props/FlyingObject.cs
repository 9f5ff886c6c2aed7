namespace Nightfold.Game;

/// <summary>Tumbles away on the wind, faster and faster.</summary>
public sealed class FlyingObject : Component
{
    public Vector3 direction;

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 rotationSpeed;
    public float speed, acceleration;
    public bool destroyObjects;
    public float lifeTime;

    private float timer;

    protected override void OnUpdate()
    {
        speed += acceleration * Time.Delta;
        Transform.Position += direction * (speed * Time.Delta);
        Transform.Spin(rotationSpeed * Time.Delta);
        timer += Time.Delta;
        if (destroyObjects && timer >= lifeTime)
            Object.Destroy();
    }
}
