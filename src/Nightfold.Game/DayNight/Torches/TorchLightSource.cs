namespace Nightfold.Game;

/// <summary>Marks a torch whose light comes from the <see cref="TorchLightManager"/> rather than from a light of its own.</summary>
public sealed class TorchLightSource : Component
{
    public const float MinWeight = 0.01f;

    /// <summary>How many ordinary torches this one counts for.</summary>
    public float lightWeight = 1;
    public Transform? lightPoint;
    public Light? originalLight;
    public bool disableOriginalLight = true;

    public Vector3 Position => (lightPoint.OrNull() ?? Transform).Position;

    protected override void ApplyLimits() => lightWeight = MathF.Max(MinWeight, lightWeight);

    protected override void OnEnable()
    {
        if (disableOriginalLight && originalLight.IsAlive())
            originalLight.Enabled = false;
        TorchLightManager.Register(this);
    }

    protected override void OnDisable() => TorchLightManager.Unregister(this);
}
