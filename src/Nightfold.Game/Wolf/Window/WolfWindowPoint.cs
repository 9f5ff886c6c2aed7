namespace Nightfold.Game;

/// <summary>Where the wolf stands to climb in: on the ground outside a window, facing it.</summary>
public sealed class WolfWindowPoint : Component
{
    /// <summary>What the hammer must be aimed at. It is on only while a blow would count.</summary>
    public Collider? hammerHitbox;
    /// <summary>Covers the opening, so that no torch is hung in it.</summary>
    public Collider? torchBlockedArea;

    public void SetHammerHitbox(bool value) => hammerHitbox?.Enabled = value;

    public bool IsTorchBlockedCollider(Collider? col) => torchBlockedArea is not null && col == torchBlockedArea;

    /// <summary>A wall can be put up either way round. Swings the point to the side that turns out to be the outside.</summary>
    public void MoveOutside(Vector3 wallCenter, Vector3 outward)
    {
        var offset = Transform.Position - wallCenter;
        var halfTurn = Rotations.Yaw(180);
        if (Vector3.Dot(offset, outward) < 0)
            Transform.SetPose(wallCenter + halfTurn.Rotate(offset), halfTurn * Transform.Rotation);
    }

    protected override void OnCreate()
    {
        SetHammerHitbox(false);
        torchBlockedArea?.IsTrigger = true;
        torchBlockedArea?.Enabled = true;
    }
}
