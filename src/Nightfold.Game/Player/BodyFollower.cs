namespace Nightfold.Game;

/// <summary>Keeps its object on whichever of the hero's bodies is in use.</summary>
public sealed class BodyFollower : Component
{
    public Transform? firstPersonBody, thirdPersonBody;
    /// <summary>In world axes.</summary>
    public Vector3 offset = Vectors.Up;

    public void Follow()
    {
        if (ControllerChanger.instance is { } changer && (changer.IsFirstPerson ? firstPersonBody : thirdPersonBody) is { } body)
            Transform.SetPose(body.Position + offset, body.Rotation);
    }

    protected override void OnLateUpdate() => Follow();
}
