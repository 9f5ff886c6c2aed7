namespace Nightfold.Game;

/// <summary>The cold light that falls into a roofed house through a wall's window, or through the hole that the wolf has torn in it.</summary>
public sealed class Moonbeam(BuildingPiece wall, Light light, MeshRenderer shaft) : Component
{
    /// <summary>The durabilities at which the first board is gone, and at which the hole is as large as a window.</summary>
    private const float Pierced = 0.75f, Gaping = 0.25f;

    /// <summary>The light's intensity for each unit of the moon's.</summary>
    public float gain = 1;

    private float shown = -1;

    private float Openness => wall.placementType == BuildPlacementType.WallWindow ? 1
        : wall.Durability01 > Pierced ? 0
        : float.Lerp(0.45f, 1, Maths.InverseLerp(Pierced, Gaping, wall.Durability01));

    private bool FacesOut =>
        Graphics.IndoorsAt(wall.Center - wall.Transform.Forward) > Graphics.IndoorsAt(wall.Center + wall.Transform.Forward);

    protected override void OnUpdate()
    {
        float moon = Graphics.Moon.OrNull()?.Intensity ?? 0;
        float brightness = moon > 0 && Openness > 0 && FacesOut ? moon * gain * Openness : 0;
        if (brightness == shown)
            return;

        light.Intensity = shown = brightness;
        shaft.Enabled = brightness > 0;
        shaft.Tint = Color.White.WithAlpha(brightness);
    }
}
