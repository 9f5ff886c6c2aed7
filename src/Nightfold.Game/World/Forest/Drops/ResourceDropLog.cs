namespace Nightfold.Game;

/// <summary>
/// A drop: its children are pieces that burst apart, lie about, and fly to the hero once the cart comes near.
/// However many pieces it has, it counts into the cart once.
/// </summary>
public sealed class ResourceDropLog : Component
{
    /// <summary>Every flight takes this long, whatever the template says.</summary>
    private const float FlightSeconds = 1;

    public int itemID;
    public int amount = 1;

    public bool scatterPieces = true;
    public float scatterForce = 4.5f;
    public float scatterUpForce = 0.8f;
    public float torqueForce = 8;
    /// <summary>Farther from the hero, pieces are laid straight on the ground: a blast would set a thousand tumbling unseen.</summary>
    public float tumbleDistance = float.PositiveInfinity;

    public float delayBeforeMagnet = 0.7f;
    public float magnetDistance = 10;
    public float collectDistance = 0.6f;
    public float arcHeight = 2.2f;
    public float arcFlyTime = 0.55f;
    public float checkInterval = 0.2f;

    public float destroyWhenInventoryFullTime = 8;
    public float destroyWhenNoPlayerWithCartTime = 20;
    public float minYBeforeDestroy = -10;

    public bool shrinkOnMagnet = true;
    public float targetScale = 0.5f;
    public float pulseMinScale = 0.4f;
    public float pulseSpeed = 10;
    public float scaleSpeed = 8;

    private ThirdPersonController? playerController;

    public bool WholeDropMagnetStarted { get; private set; }
    public bool ResourceAlreadyAdded { get; private set; }

    internal bool CartHasRoom => ResourceInventoryUI.Instance?.HasFreeSpace(itemID) ?? true;

    /// <summary>The hero, while the cart is in hand.</summary>
    internal Transform? Gatherer => Hero is { cartInHands: true } hero ? hero.Transform : null;

    private ThirdPersonController? Hero => playerController = playerController.OrNull() ?? TaggedHero.Find();

    /// <summary>True when anything went into the cart. What the cart had no room for stays in the drop, to be fetched later.</summary>
    public bool TryAddResourceOnce()
    {
        if (ResourceAlreadyAdded || ResourceInventoryUI.Instance is not { } cart || !cart.HasFreeSpace(itemID))
            return false;

        int taken = Math.Min(amount, cart.GetFreeSpace(itemID));
        cart.AddResource(itemID, taken, playSound: false);
        ResourceAlreadyAdded = taken == amount;
        if (!ResourceAlreadyAdded)
            amount -= taken;
        return true;
    }

    public void EnableMagnetCheck() => Run(AwaitCart());

    protected override void OnStart()
    {
        arcFlyTime = FlightSeconds;
        bool isFar = Hero is { } hero && Vector3.Distance(hero.Transform.Position, Transform.Position) > tumbleDistance;
        foreach (var child in Transform.Children)
            Prepare(child.Object, layOn: isFar ? Terrain.Active : null);
        After(delayBeforeMagnet, EnableMagnetCheck);
    }

    private void Prepare(SceneObject thing, Terrain? layOn)
    {
        // Switched off meanwhile, so that the body enters the simulation once and not again with every setting.
        thing.SetActive(false);
        var collider = thing.Get<Collider>() ?? thing.Add<BoxCollider>();
        var (body, piece) = (thing.GetOrAdd<RigidBody>(), thing.GetOrAdd<ResourceDropPiece>());
        collider.IsTrigger = false;
        (body.Mass, body.LinearDamping, body.AngularDamping, body.UseGravity) = (8, 0.25f, 0.35f, true);
        piece.Init(this);
        if (layOn is null)
            Throw(body);
        else
            piece.RestAt(layOn.Heights.OnGround(thing.Transform.Position) + Vectors.Up * collider.Bounds.Extents.Y);
        thing.SetActive(true);
    }

    private void Throw(RigidBody piece)
    {
        if (!scatterPieces)
        {
            piece.AddImpulse(Vectors.Up * 0.5f);
            return;
        }

        Vector3 outward = (piece.Transform.Position - Transform.Position).Normalized();
        if (outward == Vector3.Zero)
            outward = Rng.InsideUnitSphere;
        piece.AddImpulse(outward.WithY(0.08f).Normalized() * scatterForce + Vectors.Up * scatterUpForce);
        piece.AddAngularImpulse(Rng.InsideUnitSphere * torqueForce);
    }

    // A routine and not an update: the root stays in the scene for good, and must cost nothing once its pieces are gone.
    private IEnumerator<Wait> AwaitCart()
    {
        while (!WholeDropMagnetStarted && Transform.Children.Count > 0)
        {
            yield return Wait.Seconds(checkInterval);
            WholeDropMagnetStarted |= Gatherer is { } hero && CartHasRoom && HasPieceNear(hero.Position);
        }
    }

    private bool HasPieceNear(Vector3 point)
    {
        foreach (var piece in Transform.Children)
        {
            if (Vector3.Distance(piece.Position, point) <= magnetDistance)
                return true;
        }

        return false;
    }
}
