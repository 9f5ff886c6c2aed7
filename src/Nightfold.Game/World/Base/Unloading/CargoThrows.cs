/*
 * Plans and plays the show of cargo flying from cart to storage. Plan turns amounts into a list of
 * throws, and ThrowAll spawns them one after another while each prop flies in a routine of its own
 * on the owner. That lets several be in the air at once. ClearFlyingObjects destroys the spawned
 * props that the list holds.
 */
namespace Nightfold.Game;

/// <summary>How one kind of resource is thrown from the cart.</summary>
public sealed class FlyingResource
{
    public Template? prefab;
    public AudioClip? throwSound;
    public float soundVolume = 0.8f;
    /// <summary>
    /// Caps the props of this kind in one plan, not those in the air at one moment. Plan reads
    /// anything below 1 as 1.
    /// </summary>
    public int maxFlyingObjects = 4;
}

/// <summary>The props that tumble in arcs from the cart into the storage. They are only a show: no count depends on them.</summary>
public sealed class CargoThrows(Component owner)
{
    /// <summary>
    /// Turn per second; multiplied by flyDuration it gives the whole turn, 360 to 675 for the
    /// default 0.75 s.
    /// </summary>
    private const float SlowestSpin = 480, FastestSpin = 900;

    public AudioSource? unloadAudioSource;
    public Vector2 soundPitchRange = new(0.92f, 1.08f);
    public Transform? cartDropStartPoint, storageDropEndPoint;
    /// <summary>By resource id.</summary>
    public FlyingResource?[] flyingResources = new FlyingResource?[ResourceKind.Count];
    public float flyDuration = 0.75f;
    public float delayBetweenThrows = 0.08f;
    public float arcHeight = 2.2f;
    public int resourcesPerFlyingObject = 20;
    public float startRandomRadius = 0.15f;
    /// <summary>
    /// The farthest miss either way on each axis, so the default spreads landings over 1.6 m in X
    /// and Z.
    /// </summary>
    public Vector3 landingRandomRange = new(0.8f, 0.15f, 0.8f);

    private readonly List<SceneObject> flyingObjects = [];

    internal void ApplyLimits()
    {
        resourcesPerFlyingObject = Math.Max(1, resourcesPerFlyingObject);
        foreach (var look in flyingResources.OfType<FlyingResource>())
            (look.soundVolume, look.maxFlyingObjects) = (Maths.Clamp01(look.soundVolume), Math.Max(1, look.maxFlyingObjects));
    }

    /// <summary>One entry for each prop that stands for these amounts, in the order of throwing.</summary>
    internal FlyingResource[] Plan(int[] amounts) =>
    [
        .. from kind in flyingResources.Zip(amounts, (look, amount) => (look, amount))
           where kind.look?.prefab is not null
           let props = ResourceProps.CountFor(kind.amount, Math.Max(1, resourcesPerFlyingObject))
           from look in Enumerable.Repeat(kind.look!, Math.Min(props, Math.Max(1, kind.look!.maxFlyingObjects)))
           select look,
    ];

    /// <summary>Ends when the last one has landed.</summary>
    internal IEnumerator<Wait> ThrowAll(FlyingResource[] throws)
    {
        for (int i = 0; i < throws.Length; i++)
        {
            SpawnFlyingResource(throws[i]);
            // The last throw waits out its flight instead of the usual gap. Five throws take 4 x
            // 0.08 + 0.75 = 1.07 s by default, and an empty plan ends at once.
            yield return Wait.Seconds(i < throws.Length - 1 ? delayBetweenThrows : flyDuration);
        }
    }

    internal void ClearFlyingObjects() => flyingObjects.DestroyAll();

    private void SpawnFlyingResource(FlyingResource kind)
    {
        // Without both ends no prop appears, but ThrowAll still waits as long as it would have.
        if (!cartDropStartPoint.IsAlive() || !storageDropEndPoint.IsAlive())
            return;

        Vector3 start = cartDropStartPoint.Position + CosmeticRng.InsideUnitSphere * startRandomRadius;
        Vector3 miss = new(CosmeticRng.Range(-1f, 1f), CosmeticRng.Range(-1f, 1f), CosmeticRng.Range(-1f, 1f));
        // The prefab is taken as set because Plan leaves out kinds without one; a list of throws
        // made in another way must do the same.
        var prop = kind.prefab!.Spawn(start, CosmeticRng.Rotation, prepare: ResourceProps.DisablePhysics);
        flyingObjects.Add(prop);
        unloadAudioSource.PlayOnce(kind.throwSound, Maths.Clamp01(kind.soundVolume), CosmeticRng.Range(soundPitchRange.X, soundPitchRange.Y));
        // The landing point is fixed here, so a prop in flight does not follow a storage point
        // that moves.
        owner.Run(AnimateFlyingObject(prop.Transform, start, storageDropEndPoint.Position + miss * landingRandomRange));
    }

    private IEnumerator<Wait> AnimateFlyingObject(Transform prop, Vector3 start, Vector3 end)
    {
        // The starting rotation is kept because each step applies the turn so far to it, rather
        // than adding to the last pose.
        var (thrown, axis, spin) = (prop.Rotation, CosmeticRng.OnUnitSphere, CosmeticRng.Range(SlowestSpin, FastestSpin) * flyDuration);
        yield return Wait.For(Tween.Over(flyDuration, t =>
            prop.SetPose(Vectors.Arc(start, end, arcHeight, t), Rotations.Around(axis, spin * t) * thrown)));
        prop.Object.Destroy();
    }
}
