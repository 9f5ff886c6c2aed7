namespace Nightfold.Game;

/// <summary>Turns a wheel about its X axis by as much as it has been moved along the ground, whoever did the pushing.</summary>
public sealed class RollingWheel : Component
{
    public float radius = 0.4f;

    private Vector3 lastPosition;
    private float angle;

    protected override void OnEnable() => lastPosition = Transform.Position;

    protected override void OnLateUpdate()
    {
        float rolled = Vector3.Dot(Transform.Position - lastPosition, Vector3.Cross(Transform.Right, Vectors.Up));
        lastPosition = Transform.Position;
        angle = Maths.Repeat(angle + rolled / radius * Maths.RadToDeg, 360);
        Transform.LocalEuler = new(angle, 0, 0);
    }
}
