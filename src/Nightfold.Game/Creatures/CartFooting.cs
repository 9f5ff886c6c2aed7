namespace Nightfold.Game;

/// <summary>
/// The weight of a cart that is out of the hero's hooves. However it is tipped, rammed or dropped, its lowest corner stays on the
/// ground, and once it is left alone it falls onto its wheels, a side or its back, whichever is nearest.
/// </summary>
public sealed class CartFooting : Component
{
    /// <summary>Degrees off the ground's own slope that count as lying on it.</summary>
    private const float Flush = 0.25f;

    public required ThirdPersonController hero;
    /// <summary>In the cart's own space.</summary>
    public Bounds outline;
    /// <summary>Degrees a second squared.</summary>
    public float fallAcceleration = 900;

    private Matrix4x4 rested;
    private Quaternion lastRotation;
    private float fallSpeed;

    protected override void OnLateUpdate()
    {
        if (hero.cartInHands || Transform.Matrix == rested)
            return;

        bool leftAlone = Transform.LocalRotation == lastRotation && !hero.IsCartSabotageLocked();
        fallSpeed = leftAlone ? fallSpeed + fallAcceleration * Time.Delta : 0;
        bool landed = leftAlone && Fall(fallSpeed * Time.Delta);
        PutOnGround();

        lastRotation = Transform.LocalRotation;
        rested = landed ? Transform.Matrix : default;
    }

    /// <summary>True when it lies flat already.</summary>
    private bool Fall(float maxAngle)
    {
        Vector3 ground = GroundNormal();
        float upright = Vector3.Dot(Transform.Up, ground), onSide = Vector3.Dot(Transform.Right, ground);
        Vector3 top = MathF.Abs(upright) >= MathF.Abs(onSide) ? Transform.Up * upright : Transform.Right * onSide;
        if (Vectors.Angle(top, ground) < Flush)
            return true;

        var lying = Rotations.FromTo(top.Normalized(), ground) * Transform.Rotation;
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Quaternion.Normalize(lying), maxAngle);
        return false;
    }

    private Vector3 GroundNormal()
    {
        var (centre, reach) = (Transform.Position, outline.Extents.X);
        return Vector3.Cross(Across(Vectors.Forward), Across(Vectors.Right)).Normalized();

        Vector3 Across(Vector3 way) => Navigation.OnSurface(centre + way * reach) - Navigation.OnSurface(centre - way * reach);
    }

    private void PutOnGround()
    {
        float lift = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = Transform.ToWorldPoint(outline.Corner(i));
            lift = MathF.Max(lift, Navigation.OnSurface(corner).Y - corner.Y);
        }

        Transform.Position += Vectors.Up * lift;
    }
}
