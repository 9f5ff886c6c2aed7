namespace Nightfold.Game;

/// <summary>The place at the hero's hooves from which the cart hangs. It tips, so that the wheels follow the ground ahead.</summary>
public sealed class CartHitch : Component
{
    /// <summary>Where the wheels touch level ground, seen from the hitch.</summary>
    public Vector3 wheelContact = Vectors.Forward;
    public LayerMask groundLayers = LayerMask.All;
    /// <summary>Metres by which the wheels can rise or sink.</summary>
    public float travel = 0.6f;
    public float settleRate = 18;

    protected override void OnLateUpdate()
    {
        var hero = Transform.Parent!;
        var level = Transform.Position + hero.ToWorldDirection(wheelContact);
        var tilt = Quaternion.Identity;
        if (Physics.Raycast(new Ray(level + Vectors.Up * travel, Vectors.Down), 2 * travel, groundLayers, Triggers.Ignore, out var ground))
        {
            float pitch = MathF.Atan2(level.Y - ground.Point.Y, wheelContact.Z);
            float roll = -MathF.Asin(Vector3.Dot(ground.Normal, hero.Right));
            tilt = Rotations.Euler(pitch * Maths.RadToDeg, 0, roll * Maths.RadToDeg);
        }

        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, tilt, 1 - MathF.Exp(-settleRate * Time.Delta));
    }
}
