/*
 * Watches the cart every frame and spawns a bun once it has stood abandoned for a randomly drawn
 * time and the cooldown since the last spawn is over. OnUpdate resolves the references, removes a
 * bun that may not stay, and then either resets the abandonment timer or advances it. TrySpawn
 * looks for a point round the cart, hands the new bun its targets and restarts both the cooldown
 * and the timer.
 */
namespace Nightfold.Game;

/// <summary>Sends a bun, one at a time, at a loaded cart that the hero has walked away from.</summary>
public sealed class KolobokSpawner : Component
{
    public Template? kolobokPrefab;
    public ThirdPersonController? playerController;
    public ResourceInventoryUI? inventory;
    public Transform? cart;
    public Transform? spawnedParent;
    public float minimumPlayerDistanceFromCart = 11;
    /// <summary>Seconds for which the cart must have stood abandoned.</summary>
    public Vector2 abandonedDelayRange = new(4, 7);
    /// <summary>From the cart.</summary>
    public Vector2 spawnDistanceRange = new(15, 22);
    public float navMeshSampleRadius = 5;
    public int spawnPointAttempts = 16;
    public Vector2 cooldownRange = new(35, 60);
    public bool daytimeOnly = true;
    public bool destroyInFirstPerson = true;

    private Cooldown rest;
    private float eligibleSeconds, chosenAbandonedDelay;
    private bool wasEligible;

    public KolobokAI? activeKolobok { get => field.OrNull(); private set; }

    private bool HasAllItNeeds => kolobokPrefab is not null && playerController.IsAlive() && inventory.IsAlive() && cart.IsAlive();

    /// <summary>
    /// HasAllItNeeds comes first, as the tests after it use the references without null checks.
    /// </summary>
    private bool IsCartAbandoned => HasAllItNeeds && !playerController!.cartInHands && !playerController.IsCartSabotageLocked()
        && inventory!.GetUsedCapacity() > 0
        && Vectors.FlatDistance(playerController.Transform.Position, cart!.Position) >= minimumPlayerDistanceFromCart;

    /// <summary>
    /// Clearing wasEligible also makes the next stretch draw a new delay.
    /// </summary>
    public void ResetAbandonmentTimer() => (wasEligible, eligibleSeconds) = (false, 0);

    /// <summary>
    /// Skips the abandonment, daylight and cooldown tests, but a successful spawn still starts the
    /// cooldown.
    /// </summary>
    public void SpawnNowForDebug()
    {
        ResolveReferences();
        if (activeKolobok is null && HasAllItNeeds)
            TrySpawn();
    }

    protected override void ApplyLimits()
    {
        minimumPlayerDistanceFromCart = MathF.Max(0, minimumPlayerDistanceFromCart);
        navMeshSampleRadius = MathF.Max(0.1f, navMeshSampleRadius);
        spawnPointAttempts = Math.Clamp(spawnPointAttempts, 1, 50);
        abandonedDelayRange = Rising(abandonedDelayRange, least: 0);
        spawnDistanceRange = Rising(spawnDistanceRange, least: 0.5f);
        cooldownRange = Rising(cooldownRange, least: 0);

        // Lifts X to the least value and Y to at least X: (7, 4) becomes (7, 7), and (-1, 3) with
        // a least of 0 becomes (0, 3).
        static Vector2 Rising(Vector2 range, float least) => Vector2.Max(range, new(MathF.Max(least, range.X)));
    }

    protected override void OnUpdate()
    {
        ResolveReferences();
        bool inForest = playerController?.IsRunning == true, night = daytimeOnly && DayNightTime.IsNight;
        if (night || (!inForest && destroyInFirstPerson))
            activeKolobok?.Object.Destroy();

        // One failing frame loses all the time gathered: after 5 s of a 6 s delay, a hero who
        // steps back within range starts it again from 0.
        if (night || !inForest || activeKolobok is not null || !IsCartAbandoned)
        {
            ResetAbandonmentTimer();
            return;
        }

        // Drawn once for each stretch. A new draw every frame would favour the short end of the
        // range.
        if (!wasEligible)
            (wasEligible, chosenAbandonedDelay) = (true, Rng.Range(abandonedDelayRange.X, abandonedDelayRange.Y));
        eligibleSeconds += Time.Delta;
        if (eligibleSeconds >= chosenAbandonedDelay && rest.IsDue)
            TrySpawn();
    }

    private void ResolveReferences()
    {
        // The player comes first, because the cart may be found through it.
        playerController = playerController.OrNull() ?? Scene.Find<ThirdPersonController>(includeInactive: true);
        inventory = inventory.OrNull() ?? ResourceInventoryUI.Instance ?? Scene.Find<ResourceInventoryUI>(includeInactive: true);
        cart = cart.OrNull() ?? playerController?.cartObject.OrNull()?.Transform;
    }

    private void TrySpawn()
    {
        // When no attempt finds a point, neither timer nor cooldown is touched, so OnUpdate tries
        // again on the next frame.
        for (int i = 0; i < spawnPointAttempts; i++)
        {
            if (!Roaming.TrySampleRing(cart!.Position, spawnDistanceRange.X, spawnDistanceRange.Y, navMeshSampleRadius, out var point))
                continue;

            activeKolobok = kolobokPrefab!.Spawn(point, Quaternion.Identity, spawnedParent).Require<KolobokAI>();
            // Follows the spawn directly, since the bun's first update without a hero would make
            // it disappear.
            activeKolobok.Initialize(playerController, cart, inventory);
            rest.Start(Rng.Range(cooldownRange.X, cooldownRange.Y));
            ResetAbandonmentTimer();
            return;
        }
    }
}
