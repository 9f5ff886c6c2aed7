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
        body.AddImpulse(direction * pieceForce + Vectors.Up * pieceUpForce + CosmeticRng.InsideUnitSphere * pieceRandomForce);
        body.AddAngularImpulse(CosmeticRng.InsideUnitSphere * pieceTorque);
        part.Destroy(Math.Max(0.1f, lifetime));
    }
}
