namespace Nightfold.Game;

/// <summary>How the parts of a broken thing fly off. Forces are impulses.</summary>
public sealed class Debris
{
    private const float OnTheAxis = 0.001f;

    public float pieceMass { get; set => field = Math.Max(0.01f, value); } = 0.25f;
    /// <summary>Outward from the middle of the thing.</summary>
    public float pieceForce { get; set => field = Math.Max(0, value); } = 3.5f;
    public float pieceUpForce { get; set => field = Math.Max(0, value); } = 1.5f;
    public float pieceRandomForce { get; set => field = Math.Max(0, value); } = 1;
    public float pieceTorque { get; set => field = Math.Max(0, value); } = 5;
    /// <summary>Metres from the eye within which a part is sent away from it, so that none flies through the view.</summary>
    public float viewerClearance { get; set => field = Math.Max(0, value); } = 3;

    /// <param name="sideways">The way to go for a part that is straight above the origin.</param>
    public void Throw(SceneObject part, Vector3 origin, Vector3 sideways, float lifetime)
    {
        part.Transform.SetParent(null);
        part.SetActive(true);

        // It takes no highlight along.
        part.Get<MeshRenderer>()?.Tint = Color.White;
        if (part.Get<Collider>() is null && part.Get<MeshRenderer>()?.Mesh is { } mesh)
            part.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });

        var body = part.GetOrAdd<RigidBody>();
        (body.IsKinematic, body.DetectCollisions, body.UseGravity, body.Mass) = (false, true, true, pieceMass);

        var away = (part.Transform.Position - origin).Flat();
        var direction = (away.LengthSquared() < OnTheAxis ? sideways : away).Normalized();
        var push = direction * pieceForce + CosmeticRng.InsideUnitSphere * pieceRandomForce;
        body.AddImpulse(ClearOfTheEye(part.Transform.Position, push) + Vectors.Up * pieceUpForce);
        body.AddAngularImpulse(CosmeticRng.InsideUnitSphere * pieceTorque);
        part.Destroy(Math.Max(0.1f, lifetime));
    }

    // Whatever of the push points at a nearby eye is turned round, and the part is sent off at least as fast the other way.
    private Vector3 ClearOfTheEye(Vector3 place, Vector3 push)
    {
        if (Camera.Active is not { } camera)
            return push;

        var fromEye = (place - camera.Transform.Position).Flat();
        if (fromEye.LengthSquared() > viewerClearance * viewerClearance || fromEye.LengthSquared() < OnTheAxis)
            return push;

        var outward = fromEye.Normalized();
        float along = Vector3.Dot(push, outward);
        return push + outward * (MathF.Max(pieceForce, MathF.Abs(along)) - along);
    }
}
