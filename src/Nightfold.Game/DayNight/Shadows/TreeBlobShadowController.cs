/*
 * Shows, poses and fades one tree's shadow, but only when told to: enabling it enters it in the
 * shared roster, whose sweeps call ManagedUpdate with the hour, the camera's place and squared
 * distances. Each call settles the hour first, then the distance, and only then works out pose and
 * power. The DistanceDisabled flag it leaves behind tells the roster whether the tree may be
 * passed over.
 */
namespace Nightfold.Game;

/// <summary>A tree's painted shadow. It swings and stretches with the sun, and fades out with distance.</summary>
public sealed class TreeBlobShadowController : Component, ITransformWatcher
{
    private const float SmallestPowerChange = 0.01f;

    /// <summary>Lets every shadow fall the same way, however its tree is turned.</summary>
    public bool keepWorldRotation = true;
    public Vector3 worldRotation;
    public SceneObject? shadowObject;
    public Transform? shadowTransform;
    public MeshRenderer? shadowRenderer;
    public ShadowState state06 = new(), state11 = new(), state16 = new(), state21 = new();
    public float sunriseHour = 6;
    public float sunsetHour = 21;
    public float fullPower = 1;
    public string powerPropertyName = Material.BlobPower;
    public Vector3 positionOffset;

    /// <summary>
    /// Below any power from 0 up by at least 1, so the first visible update writes to the material.
    /// </summary>
    private float lastPower = -1;

    internal bool DistanceDisabled { get; private set; }
    /// <summary>Its place in the <see cref="ShadowRoster"/>; -1 while it has none.</summary>
    internal int Slot { get; set; } = -1;

    public void ManagedUpdate(float timeOfDay, Vector3 targetPosition, float fadeStartSqr, float disableSqr, float enableSqr)
    {
        if (!shadowObject.IsAlive() || !shadowTransform.IsAlive() || !shadowRenderer.IsAlive())
            return;

        // Both end hours still count as day. DistanceDisabled keeps its value here, so the hour
        // alone never makes a tree dormant.
        if (timeOfDay < sunriseHour || timeOfDay > sunsetHour)
        {
            shadowObject.SetActive(false);
            return;
        }

        float distanceSqr = Vector3.DistanceSquared(Transform.Position, targetPosition);
        // Two limits stop flicker at the edge: with a distance of 50 and a hysteresis of 2, a
        // shadow goes out at 50 m and returns at 48 m.
        DistanceDisabled = DistanceDisabled ? distanceSqr > enableSqr : distanceSqr >= disableSqr;
        shadowObject.SetActive(!DistanceDisabled);
        if (DistanceDisabled)
            return;

        var pose = PoseAt(timeOfDay);
        (shadowTransform.LocalPosition, shadowTransform.LocalScale) = (positionOffset + pose.localPosition, pose.localScale);

        // The fade is linear in squared distance: between 40 and 50 m, a tree at 45 m is (2025 -
        // 1600) / 900 = 0.47 of the way, which leaves 0.53 of full power.
        float power = fullPower * (1 - Maths.InverseLerp(fadeStartSqr, disableSqr, distanceSqr));
        // Compared with the last power written, not the last one computed, so a slow drift adds up
        // until it is written.
        if (MathF.Abs(power - lastPower) >= SmallestPowerChange)
            shadowRenderer.SetFloat(powerPropertyName, lastPower = power);
    }

    public void ForceDisableShadow()
    {
        DistanceDisabled = true;
        shadowObject?.SetActive(false);
    }

    /// <summary>
    /// The roster tests a dormant tree by its stored position, so a moved tree must be woken for
    /// the next sweep to read its new place.
    /// </summary>
    void ITransformWatcher.OnMoved() => Simulation.Shared<ShadowRoster>().Wake(this);

    protected override void OnCreate()
    {
        shadowTransform ??= shadowObject?.Transform;
        shadowRenderer ??= shadowObject?.Get<MeshRenderer>();
        if (keepWorldRotation)
            Transform.Euler = worldRotation;
        Transform.Watch(this);
    }

    protected override void OnEnable() => BlobShadowManager.Register(this);

    protected override void OnDisable() => BlobShadowManager.Unregister(this);

    private ShadowState PoseAt(float hour) => hour switch
    {
        < 11 => ShadowState.Lerp(state06, state11, Hours.Ease(hour, 6, 11)),
        < 16 => ShadowState.Lerp(state11, state16, Hours.Ease(hour, 11, 16)),
        _ => ShadowState.Lerp(state16, state21, Hours.Ease(hour, 16, 21)),
    };

    public record struct ShadowState()
    {
        public Vector3 localPosition;
        /// <summary>
        /// Set by new() only; a default ShadowState has a scale of zero.
        /// </summary>
        public Vector3 localScale = Vector3.One;

        internal static ShadowState Lerp(ShadowState a, ShadowState b, float t) => new()
        {
            localPosition = Vector3.Lerp(a.localPosition, b.localPosition, t),
            localScale = Vector3.Lerp(a.localScale, b.localScale, t),
        };
    }
}
