namespace Nightfold.Engine;

/// <summary>What one graphics quality level draws.</summary>
/// <param name="DetailDistance">Metres beyond which things take their far form.</param>
/// <param name="GrassDistance">Metres within which grass grows.</param>
/// <param name="SmallestSize">Things whose radius is less than this share of their distance are left out.</param>
/// <param name="ShadowMapSize">Texels along a side; 0 for no shadow map.</param>
/// <param name="ShadowDistance">Metres from the camera that the shadow map covers.</param>
/// <param name="Samples">Samples a pixel for smoothing edges.</param>
/// <param name="PointLights">The most that shine in one picture.</param>
/// <param name="LightsPerPixel">Whether point lights are worked out for each pixel, or only at the corners and blended between.</param>
/// <param name="PaintsHorizon">Whether the <see cref="RenderWorld.Horizon"/> stands in for the woods beyond the far plane.</param>
/// <param name="FadeStart">The share of the far plane's distance at which things begin to fade into the sky.</param>
/// <param name="GrassThinning">The share of the grass distance over which the tufts thin out toward its edge.</param>
public sealed record Quality(
    string Name, float DetailDistance, float GrassDistance, float SmallestSize, int ShadowMapSize, float ShadowDistance, int Samples,
    int PointLights = FrameLights.MaxPoints, bool LightsPerPixel = true, bool PaintsHorizon = false, float FadeStart = 0.58f,
    float GrassThinning = 0)
{
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new("Very Low", DetailDistance: 18, GrassDistance: 16, SmallestSize: 0.016f, ShadowMapSize: 0, ShadowDistance: 0, Samples: 1,
            PointLights: 4, LightsPerPixel: false, PaintsHorizon: true, FadeStart: 0.7f, GrassThinning: 0.5f),
        new("Low", DetailDistance: 36, GrassDistance: 24, SmallestSize: 0.012f, ShadowMapSize: 0, ShadowDistance: 0, Samples: 1,
            PaintsHorizon: true),
        new("Medium", DetailDistance: 56, GrassDistance: 36, SmallestSize: 0.008f, ShadowMapSize: 0, ShadowDistance: 0, Samples: 4),
        new("High", DetailDistance: 80, GrassDistance: 48, SmallestSize: 0.004f, ShadowMapSize: 2048, ShadowDistance: 60, Samples: 4),
        new("Ultra", DetailDistance: 130, GrassDistance: 70, SmallestSize: 0.002f, ShadowMapSize: 4096, ShadowDistance: 100, Samples: 4),
    ];
}
