/*
 * Places a sun, a moon and a clock in a scene and checks what the sky makes of the hour. One test
 * sets a single hour per case and reads pitches and directions. The other moves one clock through
 * the day with SetTime and reads the blended preset from the light, the fog and the sky material.
 */
namespace Nightfold.Tests;

public sealed class SkyCycleTests : Sandbox
{
    [Theory]
    [InlineData(0, 160, 198, 45)]
    [InlineData(2, 160, 198, 90)]
    [InlineData(5.5f, 18, 355, 176.13f)]
    [InlineData(9, 54, 49, 180)]
    [InlineData(16.5f, 125, 138.97f, 180)]
    [InlineData(20.5f, 159.38f, 180, 180)]
    [InlineData(21.25f, 160, 189, 180)]
    public void The_light_stays_high_while_the_disc_sets_and_the_moon_crosses_the_night(float hour, float light, float disc, float moon)
    {
        var (sunLight, moonLight) = (new SceneObject("Sun").Add<Light>(), new SceneObject("Moon").Add<Light>());
        // The sky keeps two sun pitches: SunPitch drives the light's SunDirection, while
        // VisualSunPitch drives the disc in Graphics. At 5.5 the light already stands 18 degrees
        // up while the disc, at 355, is still 5 degrees below the horizon.
        var sky = new SceneObject("Clock").Add(new DayNightTime { timeOfDay = hour, sky = { sunLight = sunLight, moonLight = moonLight } }).sky;

        Assert.Equal(light, sky.SunPitch, 0.01);
        Assert.Equal(disc, sky.VisualSunPitch, 0.01);
        Assert.Equal(MathF.Sin(light * Maths.DegToRad), sky.SunDirection.Y, 0.001);
        Assert.Equal(MathF.Sin(disc * Maths.DegToRad), Graphics.SunDirection.Y, 0.001);
        Assert.Equal(MathF.Sin(moon * Maths.DegToRad), sky.MoonDirection.Y, 0.001);
    }

    [Fact]
    public void The_presets_blend_into_light_fog_and_a_copy_of_the_sky()
    {
        var given = new Material(Shading.Sky);
        given.SetColor(SkyProperties.SkyColorNight, Color.Magenta);
        var sun = new SceneObject("Sun").Add<Light>();
        var flare = sun.Object.Add<LensFlare>();
        var presets = new DayPresets
        {
            dawn06 = Look(1),
            morning07 = Look(2),
            noon12 = Look(3),
            evening18 = Look(4),
            evening19 = Look(5),
            sunset21 = Look(6),
            night22 = Look(9),
        };
        var clock = new SceneObject("Clock")
            .Add(new DayNightTime { sky = { sunLight = sun, lensFlare = flare, skyboxMaterial = given, presets = presets } });

        (float, float)[] marks =
            [(5, 9), (5.5f, 5), (6.25f, 1.156f), (9.5f, 2.5f), (15, 3.5f), (18.5f, 4.5f), (20, 5.5f), (21.5f, 7.5f), (23, 9)];
        // Halfway between two presets gives their mean: 21.5 lies between sunset (6) and night
        // (9), so 7.5. The blend is eased, not linear: a quarter of the way from 1 to 2 gives 3 ×
        // 0.0625 − 2 × 0.0156 = 0.156, hence 1.156 at 6.25.
        foreach (var (hour, mark) in marks)
        {
            clock.SetTime(hour);
            Assert.All([sun.Intensity, Graphics.Fog.Density, Graphics.SkyMaterial!.GetColor(SkyProperties.SkyColorNight).R],
                seen => Assert.Equal(mark, seen, 0.001));
            Assert.Equal(hour is >= 6 and < 22, flare.Enabled);
            Assert.Equal(MathF.Sin(clock.sky.SunPitch * Maths.DegToRad), clock.sky.SunDirection.Y, 0.001);
        }

        // The blend must go into another material, or the one handed in would lose its magenta.
        Assert.Equal(Color.Magenta, given.GetColor(SkyProperties.SkyColorNight));
        Assert.False(Graphics.SkyMaterial!.HasProperty(SkyProperties.SunsetIntensity));

        static VisualPreset Look(float mark) => new() { sunIntensity = mark, fogDensity = mark, skyColor = new Color(mark, 0, 0) };
    }
}
