namespace Nightfold.Engine;

/// <summary>Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float yaw) => Around(Vectors.Up, yaw);

    public static Quaternion Around(Vector3 axis, float angle) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * Maths.DegToRad);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>Each angle comes out in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        var right = rotation.Rotate(Vectors.Right);
        float level = forward.Flat().Length();
        float pitch = MathF.Atan2(-forward.Y, level) * Maths.RadToDeg;

        // Straight up or down, yaw and roll are the same turn: it is all given to yaw.
        bool vertical = level < 1e-4f;
        float yaw = vertical ? right.Yaw() - 90 : forward.Yaw();
        float roll = vertical ? 0 : MathF.Atan2(right.Y, rotation.Rotate(Vectors.Up).Y) * Maths.RadToDeg;
        return new Vector3(Positive(pitch), Positive(yaw), Positive(roll));

        static float Positive(float angle) => angle < -1e-4f ? angle + 360 : MathF.Max(angle, 0);
    }

    /// <summary>Faces along a direction, upright. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vectors.Up);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized();
        var right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
            return FromTo(Vectors.Forward, forward);

        up = Vector3.Cross(forward, right);
        var axes = new Matrix4x4(right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn between two directions. Level opposites turn about the vertical.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(from, to).Normalized();
        if (axis == Vector3.Zero)
            axis = Vectors.ProjectOnPlane(MathF.Abs(from.Y) < 0.99f ? Vectors.Up : Vectors.Right, from);
        return Around(axis, Vectors.Angle(from, to));
    }

    /// <summary>0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Maths.RadToDeg;
    }

    /// <summary>Stays between the two ends and keeps its unit length, however often it is fed its own result.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxAngle)
    {
        float angle = Angle(from, to);
        return angle <= maxAngle ? to : Slerp(from, to, maxAngle / angle);
    }
}
