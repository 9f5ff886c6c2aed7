/*
 * Steers a rabbit at the hero and shoves the hero when in reach. Update is called each frame with
 * a usable agent: it chases while the state is Chasing, and otherwise calls Begin when the rabbit
 * is waiting or its retreat is over. A relentless rabbit goes straight back to Begin after a
 * shove, while any other passes through Retreat first. Three cooldowns pace the aiming, the
 * shoving and the retreat.
 */
using static Nightfold.Game.RabbitAI;

namespace Nightfold.Game;

/// <summary>How a rabbit hounds the hero. A relentless one cuts across its path and never lets up; any other backs off after each shove.</summary>
public sealed class RabbitChase(RabbitAI rabbit)
{
    private const float RetreatSway = 0.65f;

    public float chaseSpeed = 5;
    public float destinationUpdateInterval = 0.12f;
    public float navMeshSampleRadius = 2;
    public float pushDistance = 1.15f;
    public float playerPushStrength = 7;
    public float pushCooldown = 3;
    public float retreatDuration = 0.8f, retreatDistance = 3.5f, retreatSpeed = 6;

    public bool relentlessMode = true;
    public float relentlessChaseSpeed = 6.25f;
    public float relentlessPushCooldown = 0.7f;
    public float relentlessPushDistance = 1.4f;
    /// <summary>Added to the relentless distance, whatever the hero's speed.</summary>
    public float highSpeedPushDistanceBonus = 0.9f;
    public float relentlessStoppingDistance = 0.05f;
    public float relentlessPushStrengthMultiplier = 1.35f;
    /// <summary>Seconds ahead of the hero at which it aims.</summary>
    public float movementPredictionTime = 0.55f;
    public float maxPredictionDistance = 8;
    public float backwardPushWeight = 0.7f, sidewaysPushWeight = 1;

    private Cooldown aim, push, retreat;

    private Vector3 Position => rabbit.Transform.Position;

    internal void ApplyLimits()
    {
        (chaseSpeed, retreatSpeed, relentlessChaseSpeed) = (Some(chaseSpeed), Some(retreatSpeed), Some(relentlessChaseSpeed));
        (pushDistance, retreatDistance, relentlessPushDistance) = (Some(pushDistance), Some(retreatDistance), Some(relentlessPushDistance));
        (playerPushStrength, relentlessPushStrengthMultiplier) = (Some(playerPushStrength), Some(relentlessPushStrengthMultiplier));
        (navMeshSampleRadius, relentlessPushCooldown) = (Some(navMeshSampleRadius), Some(relentlessPushCooldown));
        destinationUpdateInterval = MathF.Max(0.02f, destinationUpdateInterval);
        (pushCooldown, retreatDuration) = (MathF.Max(0, pushCooldown), MathF.Max(0, retreatDuration));
        (highSpeedPushDistanceBonus, relentlessStoppingDistance) =
            (MathF.Max(0, highSpeedPushDistanceBonus), MathF.Max(0, relentlessStoppingDistance));
        (movementPredictionTime, maxPredictionDistance) = (MathF.Max(0, movementPredictionTime), MathF.Max(0, maxPredictionDistance));
        (backwardPushWeight, sidewaysPushWeight) = (Math.Clamp(backwardPushWeight, 0, 2), Math.Clamp(sidewaysPushWeight, 0, 2));

        // Keeps speeds, distances and strengths above zero, so that a rabbit can always move and
        // reach.
        static float Some(float value) => MathF.Max(0.1f, value);
    }

    internal void Begin(NavigationAgent agent)
    {
        rabbit.State = RabbitState.Chasing;
        agent.RunAt(relentlessMode ? relentlessChaseSpeed : chaseSpeed);
        agent.StoppingDistance = relentlessMode ? relentlessStoppingDistance : 0;
        // Makes the next Chase set a destination at once, in place of an old one such as the
        // retreat point.
        aim.Clear();
    }

    internal void Update(NavigationAgent agent, ThirdPersonController hero)
    {
        // A retreat ends by time or by arrival, whichever comes first. The frame that calls Begin
        // does not chase yet.
        if (rabbit.State == RabbitState.Chasing)
            Chase(agent, hero);
        else if (rabbit.State == RabbitState.Waiting || retreat.IsDue || agent.RemainingDistance <= agent.StoppingDistance)
            Begin(agent);
    }

    private void Chase(NavigationAgent agent, ThirdPersonController hero)
    {
        Vector3 target = hero.Transform.Position, velocity = hero.Body.Velocity.Flat();
        // The way is worked out anew only once per interval, about eight times a second at 0.12.
        if (aim.TryUse(destinationUpdateInterval))
            agent.SetDestination(relentlessMode ? Ahead(target, velocity) : target);

        // By default 1.4 + 0.9 = 2.3 for a relentless rabbit and 1.15 for any other.
        float reach = relentlessMode ? relentlessPushDistance + highSpeedPushDistanceBonus : pushDistance;
        // The distance is tested first, so that a rabbit out of reach does not use up its
        // cooldown.
        if (Vector3.Distance(Position, target) > reach || !push.TryUse(relentlessMode ? relentlessPushCooldown : pushCooldown))
            return;

        Vector3 direction = ShoveDirection((target - Position).Flat(), velocity);
        hero.ApplyExternalPush(direction, playerPushStrength * (relentlessMode ? relentlessPushStrengthMultiplier : 1));
        rabbit.ShowShove();
        if (relentlessMode)
            Begin(agent);
        else
            Retreat(agent, direction);
    }

    private Vector3 Ahead(Vector3 hero, Vector3 velocity)
    {
        // At 6 metres a second the lead is 6 * 0.55 = 3.3 metres; the cap of 8 is met at about
        // 14.5 metres a second. With no walkable ground near the point ahead, the rabbit aims at
        // the hero itself.
        Vector3 lead = (velocity * movementPredictionTime).ClampLength(maxPredictionDistance);
        return Navigation.TrySample(hero + lead, navMeshSampleRadius, out var point) ? point : hero;
    }

    // A running hero is knocked aside and held back; a push straight ahead would only help it along.
    private Vector3 ShoveDirection(Vector3 toHero, Vector3 velocity)
    {
        Vector3 direction = toHero;
        // A hero at 1 metre a second or less, or one met by an ordinary rabbit, is pushed directly
        // away from the rabbit.
        if (relentlessMode && velocity.Length() > 1)
        {
            // With the hero running along +Z, right is +X. A rabbit on its -X side has a positive
            // side value, so the shove is (1, 0, -0.7): on toward +X and back against the run.
            Vector3 motion = velocity.Normalized(), right = Vector3.Cross(Vectors.Up, motion);
            float side = Vector3.Dot(right, toHero);
            // Almost straight ahead or behind there is no clear side, so chance picks one.
            bool toTheLeft = MathF.Abs(side) < 0.05f ? Rng.Chance(0.5f) : side < 0;
            direction = right * (toTheLeft ? -sidewaysPushWeight : sidewaysPushWeight) - motion * backwardPushWeight;
        }

        // The rabbit's own forward stands in when the direction is too short to use, as when both
        // weights are 0.
        return Roaming.Heading(Vector3.Zero, direction, rabbit.Transform.Forward, closest: 0.01f);
    }

    private void Retreat(NavigationAgent agent, Vector3 shove)
    {
        rabbit.State = RabbitState.Retreating;
        retreat.Start(retreatDuration);
        agent.RunAt(retreatSpeed);
        // Back against the shove, swayed by up to 0.65 of its length to either side, which is
        // about 33 degrees.
        Vector3 away = (Vector3.Cross(Vectors.Up, shove) * Rng.Range(-RetreatSway, RetreatSway) - shove).Normalized();
        // With no walkable point it stays put, and the arrival test in Update can end the retreat
        // early.
        agent.SetDestination(Navigation.TrySample(Position + away * retreatDistance, navMeshSampleRadius, out var point) ? point : Position);
    }
}
