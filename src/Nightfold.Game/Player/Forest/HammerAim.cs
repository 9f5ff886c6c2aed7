namespace Nightfold.Game;

/// <summary>
/// Turns the hero to what a swing is meant for. The mallet's blow lands straight ahead, so a trunk at the hero's elbow, or one
/// the player has turned the view to, would otherwise take nothing. A trunk straight ahead but a stride too far is stepped in to:
/// from behind the lamb, nobody can tell a metre and a half from two and a half.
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
    /// <summary>
    /// Metres beyond the reach within which a target ahead is stepped in to, degrees either side of the view or the body within
    /// which it counts as ahead, metres from the hero's middle to its near side where the step ends, and metres a second.
    /// </summary>
    public float stepIn = 1.4f, stepCone = 40, stepEnd = 0.9f, stepSpeed = 6;
    public LayerMask targetLayers;

    private readonly Collider[] nearby = new Collider[24];
    private float? facing;
    private float turnVelocity, stepLeft;

    /// <summary>The way the hero now turns to for a blow; none when it needs no turning.</summary>
    public float? Facing => facing;

    /// <summary>Picks the target of a new swing, if any is within reach or a step away, and sets the hero turning to it.</summary>
    internal void Choose()
    {
        turnVelocity = 0;
        (facing, stepLeft, _) = Pick();
    }

    /// <summary>The tree, bush or rock that a swing begun now would strike, if any: the one to mark as in reach.</summary>
    public TreeHealth? Marked() => hero.Cart.IsTaken ? null : Pick().Target?.GetInParents<TreeHealth>();

    /// <summary>The way to turn for a swing begun now, how far to step, and at what.</summary>
    private (float? Facing, float Step, Collider? Target) Pick()
    {
        Vector3 here = hero.Transform.Position;
        float view = Scene.FindWithTag(Tags.MainCamera)?.Transform.Forward.Yaw() ?? hero.Transform.Forward.Yaw();
        float body = hero.Transform.Forward.Yaw(), best = float.PositiveInfinity, bestStep = float.PositiveInfinity;
        (float? Yaw, Collider? Target) within = default, ahead = default;
        float stepGap = 0;
        int count = Physics.OverlapSphere(here + Vectors.Up * 0.8f, reach + stepIn, targetLayers, Triggers.Ignore, nearby);
        foreach (var collider in nearby.AsSpan(0, count))
        {
            if (!IsTarget(collider))
                continue;

            var bounds = collider.Bounds;
            Vector3 toward = (bounds.Center - here).Flat();
            if (toward.LengthSquared() < 0.0001f)
                continue;

            float yaw = toward.Yaw(), off = MathF.Min(MathF.Abs(Maths.DeltaAngle(view, yaw)), MathF.Abs(Maths.DeltaAngle(body, yaw)));
            float gap = toward.Length() - MathF.Min(bounds.Extents.X, bounds.Extents.Z);
            if (gap <= reach)
            {
                bool meant = MathF.Abs(Maths.DeltaAngle(view, yaw)) <= viewCone || MathF.Abs(Maths.DeltaAngle(body, yaw)) <= bodyCone;
                if (meant && off < best)
                    (best, within) = (off, (yaw, collider));
            }
            else if (off <= stepCone && gap < bestStep)
            {
                (bestStep, ahead, stepGap) = (gap, (yaw, collider), gap);
            }
        }

        // Only where nothing is within reach already: a swing at the rabbit on the hero's heels must not carry it off to a tree.
        return within.Target is not null ? (within.Yaw, 0, within.Target)
            : ahead.Target is not null ? (ahead.Yaw, stepGap - stepEnd, ahead.Target)
            : (null, 0, null);
    }

    internal void Forget() => (facing, stepLeft) = (null, 0);

    /// <summary>Each frame of a swing. Running takes over the turning and the step, as it always has.</summary>
    internal void Update()
    {
        if (hero.Wishes.HasMove)
        {
            stepLeft = 0;
            return;
        }

        if (facing is not { } yaw)
            return;

        float now = Smoothing.DampAngle(hero.Transform.Forward.Yaw(), yaw, ref turnVelocity, turnTime, Time.Delta);
        hero.Transform.Rotation = Rotations.Yaw(now);
        hero.Motor.AdoptFacing();
        if (stepLeft > 0)
        {
            float stride = MathF.Min(stepLeft, stepSpeed * Time.Delta);
            hero.Motor.StepNext(Vectors.FromYaw(yaw) * (stride / MathF.Max(Time.Delta, 0.0001f)));
            stepLeft -= stride;
        }

        if (stepLeft <= 0 && MathF.Abs(Maths.DeltaAngle(now, yaw)) < 0.5f)
            facing = null;
    }

    private static bool IsTarget(Collider collider) =>
        collider.GetInParents<TreeHealth>() is { IsDestroyed: false }
        || collider.GetInParents<RabbitAI>() is { IsKnockedOut: false }
        || collider.GetInParents<KolobokAI>() is { IsDefeated: false }
        || collider.GetInParents<MobAI>() is { IsDead: false };
}
