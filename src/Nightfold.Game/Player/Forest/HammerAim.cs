namespace Nightfold.Game;

/// <summary>
/// Turns the hero to what a swing is meant for. The mallet's blow lands straight ahead, so a trunk at the hero's elbow, or one
/// the player has turned the view to, would otherwise take nothing.
/// </summary>
public sealed class HammerAim(ThirdPersonController hero)
{
    /// <summary>Metres from the hero's middle to the near side of a target, as far as the blow carries.</summary>
    public float reach = 1.7f;
    /// <summary>Degrees either side of the view within which a target is taken for the one meant.</summary>
    public float viewCone = 75;
    /// <summary>Degrees either side of where the hero faces: a trunk at its side is meant too, wherever the view points.</summary>
    public float bodyCone = 110;
    /// <summary>Seconds to come round; well within the draw-back of the quickest swing.</summary>
    public float turnTime = 0.04f;
    public LayerMask targetLayers;

    private readonly Collider[] nearby = new Collider[24];
    private float? facing;
    private float turnVelocity;

    /// <summary>The way the hero now turns to for a blow; none when it needs no turning.</summary>
    public float? Facing => facing;

    /// <summary>Picks the target of a new swing, if any is within reach, and sets the hero turning to it.</summary>
    internal void Choose()
    {
        facing = null;
        Vector3 here = hero.Transform.Position;
        float view = Scene.FindWithTag(Tags.MainCamera)?.Transform.Forward.Yaw() ?? hero.Transform.Forward.Yaw();
        float body = hero.Transform.Forward.Yaw(), best = float.PositiveInfinity;
        int count = Physics.OverlapSphere(here + Vectors.Up * 0.8f, reach, targetLayers, Triggers.Ignore, nearby);
        foreach (var collider in nearby.AsSpan(0, count))
        {
            if (!IsTarget(collider))
                continue;

            Vector3 toward = (collider.Bounds.Center - here).Flat();
            if (toward.LengthSquared() < 0.0001f)
                continue;

            float yaw = toward.Yaw(), offView = MathF.Abs(Maths.DeltaAngle(view, yaw)), offBody = MathF.Abs(Maths.DeltaAngle(body, yaw));
            if ((offView <= viewCone || offBody <= bodyCone) && MathF.Min(offView, offBody) < best)
                (best, facing) = (MathF.Min(offView, offBody), yaw);
        }

        turnVelocity = 0;
    }

    internal void Forget() => facing = null;

    /// <summary>Each frame of a swing. Running takes over the turning, as it always has.</summary>
    internal void Update()
    {
        if (facing is not { } yaw || hero.Wishes.HasMove)
            return;

        float now = Smoothing.DampAngle(hero.Transform.Forward.Yaw(), yaw, ref turnVelocity, turnTime, Time.Delta);
        hero.Transform.Rotation = Rotations.Yaw(now);
        hero.Motor.AdoptFacing();
        if (MathF.Abs(Maths.DeltaAngle(now, yaw)) < 0.5f)
            facing = null;
    }

    private static bool IsTarget(Collider collider) =>
        collider.GetInParents<TreeHealth>() is { IsDestroyed: false }
        || collider.GetInParents<RabbitAI>() is { IsKnockedOut: false }
        || collider.GetInParents<KolobokAI>() is { IsDefeated: false }
        || collider.GetInParents<MobAI>() is { IsDead: false };
}
