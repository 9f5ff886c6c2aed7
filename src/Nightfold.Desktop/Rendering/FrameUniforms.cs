/*
 * Gathers the values that the shaders read from one uniform block. The constructor copies camera,
 * lights, fog, sky and rooms out of the simulation and the draw list. SetShadows fills the shadow
 * fields separately, and they stay zero until it is called; the renderer sets HeightMapArea
 * itself, then uploads the whole struct as raw bytes.
 */
using System.Runtime.CompilerServices;
using static Nightfold.Engine.SkyProperties;

namespace Nightfold.Desktop;

/// <summary>What all shaders know of a frame. Mirrors the block in frame.glsl, field for field.</summary>
internal struct FrameUniforms
{
    private const int MaxRooms = 8;

    public Matrix4x4 WorldToClip, WorldToShadow;
    /// <summary>
    /// A float follows each Vector3 to fill 16 bytes, the alignment a vec3 has in the std140
    /// layout. Splitting a pair would shift the fields after it.
    /// </summary>
    public Vector3 Eye; public float Time;
    public Vector3 ViewRight; public float PixelWidth;
    public Vector3 ViewUp; public float PixelHeight;
    public Vector3 ViewForward; public float Reach;
    public Vector3 KeyDirection; public float ShadowStrength;
    public Vector3 KeyLight; public float ShadowTexel;
    public Vector3 FillDirection; public float ShadowSpread;
    public Vector3 FillLight; public float ShadowDistance;
    public Vector3 AmbientLight; public float Night;
    public Vector3 FogColor; public float FogLinear;
    public Vector3 SkyColor; public float FogSquared;
    public Vector3 HorizonColor; public float Sunset;
    public Vector3 CloudColor; public float SkyTurn;
    public Vector3 SunDirection; public float SunShown;
    public Vector3 MoonDirection; public float MoonShown;
    public Vector4 HeightMapArea;
    public RoomShapes Rooms;
    public Vector3 ShadeTint; public int RoomCount;
    /// <summary>X is the share of the reach at which things begin to fade into the sky; the rest is spare.</summary>
    public Vector4 Fade;

    public FrameUniforms(Simulation simulation, DrawList list)
    {
        RenderWorld world = simulation.Graphics;
        View view = list.View;
        (WorldToClip, Eye, Reach, Time) = (view.WorldToClip, view.Eye, view.Reach, simulation.Time.Now);
        (ViewRight, ViewUp, ViewForward) = (view.Right * view.HalfExtent.X, view.Up * view.HalfExtent.Y, view.Forward);
        (PixelWidth, PixelHeight) = (1 / simulation.Input.ScreenSize.X, 1 / simulation.Input.ScreenSize.Y);
        Fade = new(world.Quality.FadeStart, 0, 0, 0);
        (KeyDirection, KeyLight) = Describe(list.Lights.Key);
        (FillDirection, FillLight) = Describe(list.Lights.Fill);

        Fog fog = world.Fog;
        // Without a sky material the fog's colour serves as sky and horizon too, and so feeds the
        // ambient light below; SetSky overwrites both.
        SkyColor = HorizonColor = FogColor = Rgb(fog.Color);
        // At most one factor is set: density 0.02 gives FogLinear 0.02 in exponential mode and
        // FogSquared 0.0004 in the others.
        if (fog.Enabled)
            (FogLinear, FogSquared) = fog.Mode == FogMode.Exponential ? (fog.Density, 0f) : (0f, fog.Density * fog.Density);
        if (world.SkyMaterial is { } sky)
            SetSky(world, sky);

        // Needs the final sky colours, so it follows SetSky. Squaring turns the sum into linear
        // light: sky and horizon at 0.5 give 0.42, then 0.1764.
        Vector3 skyLight = (SkyColor + HorizonColor) * 0.42f;
        AmbientLight = world.Ambient.Mode == AmbientMode.Flat ? Linear(world.Ambient.Color) : skyLight * skyLight;
        // What is left of level ground's brightness when the key light is taken away.
        ShadeTint = Vector3.SquareRoot(AmbientLight / Vector3.Max(AmbientLight + KeyLight * MathF.Max(KeyDirection.Y, 0), new(1e-4f)));
        foreach (var room in world.Rooms)
        {
            // Rooms beyond MaxRooms are left out, as the array cannot grow.
            if (RoomCount < MaxRooms)
                Rooms[RoomCount++] = room.Shape;
        }
    }

    /// <summary>
    /// Decodes with a gamma of 2, so 0.5 becomes 0.25; alpha is dropped.
    /// </summary>
    public static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    public void SetShadows(Light light, View view, Quality quality)
    {
        (WorldToShadow, ShadowStrength, ShadowDistance) = (view.WorldToClip, light.ShadowStrength, quality.ShadowDistance);
        // The view's full width over the map's texels: a half extent of 20 on a map of 2048 gives
        // about 0.0195.
        ShadowTexel = 2 * view.HalfExtent.X / quality.ShadowMapSize;
        ShadowSpread = light.Shadows == LightShadows.Soft ? 1f / quality.ShadowMapSize : 0;
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    /// <summary>
    /// A missing light becomes a black one overhead, so the shaders need no special case.
    /// Directions point towards the light, hence the minus.
    /// </summary>
    private static (Vector3 Direction, Vector3 Light) Describe(Light? light) =>
        light is null ? (Vector3.UnitY, Vector3.Zero) : (-light.Transform.Forward, Linear(light.EmittedColor) * light.Intensity);

    /// <summary>
    /// A SunDirection.Y of -0.15 gives a night of 0.5, which mixes day and night colours equally.
    /// </summary>
    private void SetSky(RenderWorld world, Material sky)
    {
        (SunDirection, SunShown) = (world.SunDirection, 1);
        // Night falls while the sun sinks from 3 to 15 degrees below the horizon.
        float night = Night = Math.Clamp((-SunDirection.Y - 0.05f) / 0.2f, 0, 1);
        SkyColor = Blend(SkyColorDay, SkyColorNight);
        HorizonColor = Blend(HorizonColorDay, HorizonColorNight);
        CloudColor = Blend(CloudColorDay, CloudColorNight);
        Sunset = sky.GetFloat(SunsetIntensity);
        SkyTurn = float.DegreesToRadians(sky.GetFloat(Rotation));
        (MoonDirection, MoonShown) = world.Moon.IsAlive() ? (-world.Moon.Transform.Forward, 1) : (Vector3.UnitY, 0);

        Vector3 Blend(string byDay, string byNight) => Vector3.Lerp(Rgb(sky.GetColor(byDay)), Rgb(sky.GetColor(byNight)), night);
    }

    /// <summary>
    /// The runtime repeats the single field MaxRooms times, which keeps the shapes inside the
    /// struct for the upload.
    /// </summary>
    [InlineArray(MaxRooms)]
    public struct RoomShapes
    {
        private RoomShape first;
    }
}
