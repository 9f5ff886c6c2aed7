namespace Nightfold.Content;

/// <summary>The ways in which the wolf's joints work together. Each adds to the stance that it is called on.</summary>
internal static class WolfPoses
{
    public static readonly Pose Hunched = Pose.Rest.Lean(8).Look(7).Snarl(0.14f).ReachBoth(4, 4, 14);

    public static readonly Pose Prowling = Hunched.Crouch(0.15f);

    /// <summary>Low on all fours, as after a jump.</summary>
    public static readonly Pose Pouncing = Pose.Rest.Crouch(1.4f).Lean(42).Snarl(0.6f).ReachBoth(12, 16, 8, 55).Turn("Tail", 40);

    /// <summary>Folds the legs with the feet staying put; 1 lowers the hips by 0.28 m.</summary>
    public static Pose Crouch(this Pose pose, float depth) =>
        pose + Pose.Rest.Move("Hips", 0, -0.28f * depth, 0).TurnBoth("Thigh", -25 * depth).TurnBoth("Shin", 45 * depth)
            .TurnBoth("Foot", -20 * depth);

    /// <summary>Tips the trunk forward, while the head stays level and the arms go on hanging.</summary>
    public static Pose Lean(this Pose pose, float degrees) =>
        pose + Pose.Rest.Turn("Spine", degrees * 0.7f).Turn("Chest", degrees * 0.3f).Turn("Neck", -degrees * 0.5f)
            .Turn("Head", -degrees * 0.5f).TurnBoth("Arm", -degrees);

    /// <summary>Opens the jaws and lays the ears back; 1 is a full roar.</summary>
    public static Pose Snarl(this Pose pose, float share) =>
        pose + Pose.Rest.Turn("Jaw", 46 * share).Turn("Head", -8 * share).TurnBoth("Ear", -38 * share, 0, -18 * share);

    public static Pose Look(this Pose pose, float pitch, float yaw = 0, float roll = 0) =>
        pose + Pose.Rest.Turn("Neck", pitch * 0.4f, yaw * 0.4f).Turn("Head", pitch * 0.6f, yaw * 0.6f, roll);

    /// <summary>Lifts an arm forward and out from the side, and bends its elbow and its wrist up.</summary>
    /// <param name="side">"R" or "L".</param>
    public static Pose Reach(this Pose pose, string side, float lift, float spread = 0, float elbow = 0, float wrist = 0) =>
        pose + Pose.Rest.Turn("Arm" + side, -lift, 0, side == "R" ? spread : -spread).Turn("Forearm" + side, -elbow)
            .Turn("Hand" + side, -wrist);

    public static Pose ReachBoth(this Pose pose, float lift, float spread = 0, float elbow = 0, float wrist = 0) =>
        pose.Reach("R", lift, spread, elbow, wrist).Reach("L", lift, spread, elbow, wrist);

    public static Pose Swell(this Pose pose, float size) => pose.Scale("Ribs", size, (1 + size) / 2, size);

    /// <summary>Shudders between two moments, fading in and out.</summary>
    public static Clip Shake(this Clip clip, Pose peak, float from, float to, float perSecond = 11) => clip.Add(peak, time =>
        MathF.Sin(MathF.Tau * perSecond * (time - from)) * Maths.Clamp01(MathF.Min(time - from, to - time) * 8));

    /// <summary>The tail follows the body late, and its tip later still.</summary>
    public static Clip Trailing(this Clip clip) => clip.Lag("Tail", 0.06f).Lag("TailTip", 0.13f).Lag("EarL", 0.04f).Lag("EarR", 0.04f);
}
