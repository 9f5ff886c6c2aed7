namespace Nightfold.Game;

/// <summary>Lets the clouds and stars drift round the zenith.</summary>
public sealed class SkyboxRotation : Component
{
    /// <summary>The scene's sky when unset.</summary>
    public Material? skyboxMaterial;
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 0.15f;

    private float rotation;

    protected override void OnStart()
    {
        skyboxMaterial ??= Graphics.SkyMaterial;
        rotation = skyboxMaterial?.GetFloat(SkyProperties.Rotation) ?? 0;
    }

    protected override void OnUpdate()
    {
        rotation = (rotation + rotationSpeed * Time.Delta) % 360;
        skyboxMaterial?.SetFloat(SkyProperties.Rotation, rotation);
    }
}
