namespace Nightfold.Game;

/// <summary>
/// Lays a character's blob on the ground straight under the part that it follows, after the pose of the frame is struck: it keeps
/// to the ground through every hop and leap, tilts with slopes, and shrinks as the character rises.
/// </summary>
public sealed class GroundedBlob : Component
{
    public SceneObject? blob;
    /// <summary>The part whose ground the blob marks: the body's middle rather than its feet. The object's own when unset.</summary>
    public Transform? follow;
    public LayerMask groundLayers = LayerMask.All;
    /// <summary>Metres that the character's feet rise at which the blob has shrunk to its smallest.</summary>
    public float fadeHeight = 2.5f;
    public float smallest = 0.45f;

    /// <summary>Metres above the ground, against flicker where the two meet.</summary>
    private const float Lift = 0.02f;
    private const float Search = 8;

    private Vector3 size;

    protected override void OnCreate() => size = blob?.Transform.LocalScale ?? Vector3.One;

    protected override void OnLateUpdate()
    {
        if (blob is not { IsActive: true })
            return;

        var over = (follow ?? Transform).Position;
        var ray = new Ray(over.WithY(MathF.Max(over.Y, Transform.Position.Y) + 0.5f), Vectors.Down);
        if (!Physics.Raycast(ray, Search, groundLayers, Triggers.Ignore, out var ground))
            return;

        float shrink = float.Lerp(1, smallest, Maths.Clamp01((Transform.Position.Y - ground.Point.Y) / fadeHeight));

        var place = blob.Transform;
        place.Position = ground.Point + ground.Normal * Lift;
        place.Rotation = Rotations.FromTo(Vectors.Up, ground.Normal) * Rotations.Yaw(Transform.Forward.Yaw());
        place.LocalScale = size * new Vector3(shrink, 1, shrink);
    }
}
