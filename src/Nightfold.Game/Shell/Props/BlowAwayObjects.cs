namespace Nightfold.Game;

/// <summary>A gust that takes every child of its object, as soon as it starts.</summary>
public sealed class BlowAwayObjects : Component
{
    public Vector3 blowDirection = new(1, 0.35f, 0);

    /// <summary>Metres a second at the outset.</summary>
    public float force = 12;
    public float acceleration = 5;

    /// <summary>Degrees about each axis by which a child may stray from the wind.</summary>
    public float randomAngle = 35;
    public float minRotationSpeed = 150, maxRotationSpeed = 500;

    /// <summary>Blows along the forward axis of <see cref="directionSource"/>, or else of this object.</summary>
    public bool useObjectDirection;
    public Transform? directionSource;
    public bool destroyObjects = true;
    public float destroyAfter = 8;

    private Vector3 Wind =>
        useObjectDirection ? (directionSource.OrNull() ?? Transform).Forward
        : blowDirection.LengthSquared() < 0.001f ? Vectors.Right
        : blowDirection.Normalized();

    public void Blow()
    {
        foreach (var child in Transform.Children)
        {
            child.Object.Add(new FlyingObject
            {
                direction = Rotations.Euler(Stray(), Stray(), Stray()).Rotate(Wind).Normalized(),
                speed = force,
                acceleration = acceleration,
                rotationSpeed = new(Spin(), Spin(), Spin()),
                destroyObjects = destroyObjects,
                lifeTime = destroyAfter,
            });
        }
    }

    protected override void OnStart() => Blow();

    private float Stray() => Rng.Range(-randomAngle, randomAngle);

    private float Spin() => Rng.Range(minRotationSpeed, maxRotationSpeed) * (Rng.Value < 0.5f ? -1 : 1);
}
