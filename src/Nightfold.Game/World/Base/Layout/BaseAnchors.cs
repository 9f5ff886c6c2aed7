namespace Nightfold.Game;

/// <summary>The places that move with the base as it grows: storage, workbench, the parked cart and the ways in and out.</summary>
public sealed class BaseAnchors
{
    public Transform? storageAnchor, workbenchAnchor, cartAnchor, thirdPersonExitAnchor, cartEntranceAnchor;

    /// <summary>Metres to the right of the gate, for someone looking out.</summary>
    public float cartGateSideOffset = 5;
    public float cartGateInsideOffset = 2;
    public Vector3 cartAnchorOffset;

    public float thirdPersonExitDistance = 3;
    public float thirdPersonExitHorizontalOffset;
    public Vector3 thirdPersonExitOffset;

    /// <summary>Across the yard, from -0.5 on the left to 0.5 on the right.</summary>
    public float storageAnchorHorizontal = -0.22f, workbenchAnchorHorizontal = 0.25f;
    /// <summary>From 0 at the building zone to 1 at the cart entrance.</summary>
    public float storageAnchorDepth = 0.45f, workbenchAnchorDepth = 0.45f;
    public Vector3 storageAnchorOffset, workbenchAnchorOffset;

    internal void ApplyLimits()
    {
        thirdPersonExitDistance = MathF.Max(0, thirdPersonExitDistance);
        storageAnchorHorizontal = Math.Clamp(storageAnchorHorizontal, -0.5f, 0.5f);
        workbenchAnchorHorizontal = Math.Clamp(workbenchAnchorHorizontal, -0.5f, 0.5f);
        (storageAnchorDepth, workbenchAnchorDepth) = (Maths.Clamp01(storageAnchorDepth), Maths.Clamp01(workbenchAnchorDepth));
    }

    internal void PlaceInYard(ZoneGeometry yard, Func<Vector3, Vector3> onGround)
    {
        storageAnchor.OrNull()?.Position = At(storageAnchorHorizontal, storageAnchorDepth) + storageAnchorOffset;
        workbenchAnchor.OrNull()?.Position = At(workbenchAnchorHorizontal, workbenchAnchorDepth) + workbenchAnchorOffset;
        cartEntranceAnchor.OrNull()?.Position = At(across: 0, depth: 1);

        Vector3 At(float across, float depth) => onGround(yard.PointAt(across, depth));
    }

    internal void PlaceAtGate(Vector3 gate, Func<Vector3, Vector3> onGround)
    {
        Vector3 outward = -Vectors.Forward, right = Vector3.Cross(Vectors.Up, outward);
        Vector3 cart = gate + right * cartGateSideOffset - outward * cartGateInsideOffset;
        Vector3 exit = gate + Vectors.Right * thirdPersonExitHorizontalOffset + outward * MathF.Max(0, thirdPersonExitDistance);
        cartAnchor.OrNull()?.SetPose(onGround(cart) + cartAnchorOffset, Rotations.Look(outward));
        thirdPersonExitAnchor.OrNull()?.SetPose(onGround(exit) + thirdPersonExitOffset, Rotations.Look(outward));
    }
}
