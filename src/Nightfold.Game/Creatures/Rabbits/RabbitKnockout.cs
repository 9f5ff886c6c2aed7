namespace Nightfold.Game;

/// <summary>The flight of a rabbit that has met the hammer.</summary>
public sealed class RabbitKnockout
{
    /// <summary>Metres a second, along the ground and upward.</summary>
    public float hammerKnockbackForce = 11, hammerUpForce = 7;
    /// <summary>How far to either side of straight away from the blow it may fly.</summary>
    public float hammerRandomDirectionAngle = 180;
    /// <summary>So that the body does not start inside the ground.</summary>
    public float physicsLiftBeforeHit = 0.25f;
    /// <summary>Radians a second.</summary>
    public float hammerTorque = 14;
    /// <summary>0 leaves it lying.</summary>
    public float destroyDelayAfterHit = 5;

    internal void ApplyLimits()
    {
        (hammerKnockbackForce, hammerUpForce, hammerTorque) =
            (MathF.Max(0, hammerKnockbackForce), MathF.Max(0, hammerUpForce), MathF.Max(0, hammerTorque));
        hammerRandomDirectionAngle = Math.Clamp(hammerRandomDirectionAngle, 0, 180);
        (physicsLiftBeforeHit, destroyDelayAfterHit) = (MathF.Max(0, physicsLiftBeforeHit), MathF.Max(0, destroyDelayAfterHit));
    }

    internal void Launch(RigidBody body, Vector3 hitOrigin)
    {
        var rabbit = body.Transform;
        Vector3 direction = Roaming.Heading(hitOrigin, rabbit.Position, rabbit.Forward, closest: 0.01f).Strayed(hammerRandomDirectionAngle);
        rabbit.Position += Vectors.Up * physicsLiftBeforeHit;
        (body.DetectCollisions, body.FreezeRotation, body.UseGravity, body.IsKinematic) = (true, false, true, false);
        body.Velocity = direction * hammerKnockbackForce + Vectors.Up * hammerUpForce;
        body.AngularVelocity = Rng.OnUnitSphere * hammerTorque;
        if (destroyDelayAfterHit > 0)
            body.Object.Destroy(destroyDelayAfterHit);
    }
}
