namespace Nightfold.Content;

/// <summary>The sky over a scene, and everything that lights or shades it by the hour.</summary>
public static class Heavens
{
    /// <summary>The sun rises behind the yard and sets beyond the gate.</summary>
    public const float OrbitYaw = 170;

    /// <summary>Degrees by which the orbit passes beside the zenith, so that even at noon things have a lit and a shaded side.</summary>
    private const float OrbitLean = 30;

    /// <summary>Adds sun, moon, clouds, the keepers of torch lights and blob shadows, and the clock, standing still.</summary>
    public static DayNightTime Add(float hour)
    {
        var root = new SceneObject("Heavens");
        Graphics.Clouds = Clouds.Ring;
        Graphics.Moon = AddLight(root, "Moon");

        var clock = new DayNightTime
        {
            timeOfDay = hour,
            runTime = false,
            sky =
            {
                presets = SkyPresets.Create(),
                skyboxMaterial = Material.NewSky(),
                sunLight = AddLight(root, "Sun"),
                moonLight = Graphics.Moon,
                lensFlare = root.AddChild("Visible Sun").Add<LensFlare>(),
                orbitYaw = OrbitYaw,
                rotationOffset = new(0, OrbitLean, 0),
                sun = { morningMinSunPitch = 26, eveningMaxSunPitch = 154, visualSunsetHorizonHour = 21.2f },
                // The moon hangs over the gate all night, just above the trees, where it is seen without looking up.
                moon =
                {
                    moonPitchAtNightStart = 27,
                    moonPitchAtMidnight = 44,
                    moonPitchAtNightEnd = 27,
                    useSeparateMoonYaw = true,
                    moonOrbitYaw = 345,
                },
            },
        };
        root.Add(clock);
        root.Add<SkyboxRotation>();
        root.AddChild("Blob Shadows").Add<BlobShadowManager>();
        root.AddChild("Torch Lights").Add(new TorchLightManager
        {
            // Small groups, so that each pool of light lies round a flame and on the flame's side of the wall.
            groupingRadius = 0.5f,
            maxActiveGroupLights = 32,
            lightColor = new(1, 0.82f, 0.6f),
            baseIntensity = 0.62f,
            intensityPerAdditionalTorch = 0.12f,
            baseRange = 6,
            maxRange = 12,
            verticalOffset = 0.2f,
            flicker = 0.12f,
        });
        return clock;
    }

    private static Light AddLight(SceneObject root, string name) =>
        root.AddChild(name).Add(new Light { Kind = LightKind.Directional, Shadows = LightShadows.Soft });
}
