/*
 * Lays torches along the x axis and checks the lights that TorchLightManager makes for them. The
 * first test compares rounded intensities in the order of Graphics.Lights; the second follows one
 * shared light as its torches are removed.
 */
namespace Nightfold.Tests;

public sealed class TorchLightTests : Sandbox
{
    [Theory]
    [InlineData(new float[] { 0, 5 }, new[] { 0.61f })]
    [InlineData(new float[] { 0, 7 }, new[] { 0.45f, 0.45f })]
    [InlineData(new float[] { 0, 1, 2, 3, 4 }, new[] { 0.93f, 0.45f })]
    [InlineData(new float[] { 0, 1, 10, 20, 30, 40, 50, 60 }, new[] { 0.61f, 0.45f, 0.45f, 0.45f, 0.45f, 0.45f })]
    public void Close_torches_share_a_light_and_the_largest_groups_are_lit_first(float[] places, float[] intensities)
    {
        Array.ForEach(places, x => AddTorch(x));
        new SceneObject("Lights").Add<TorchLightManager>();
        // One torch gives 0.45, two 0.61 and four 0.93. Five close torches therefore split into
        // four and one, and the last case has seven groups but only six lights.
        Assert.Equal(intensities, Graphics.Lights.Select(light => MathF.Round(light.Intensity, 2)));
    }

    [Fact]
    public void The_light_leans_toward_the_heavier_torch_and_goes_out_with_the_last_one()
    {
        var manager = new SceneObject("Lights").Add<TorchLightManager>();
        var (plain, heavy) = (AddTorch(0), AddTorch(5, weight: 4));
        Pilot.Step();
        // The weighted mean of the places: (0 × 1 + 5 × 4) / 5 = 4.
        Assert.Equal(new Vector3(4, 0.8f, 0), Assert.Single(Graphics.Lights).Transform.Position);

        plain.Destroy();
        Pilot.Step(2);
        Assert.Equal((0.9f, 6.75f), (Graphics.Lights[0].Intensity, Graphics.Lights[0].Range));
        // The torch left stands 5 m away, outside the 4 m asked for, so the destroyed one at zero
        // must no longer count.
        Assert.False(manager.HasTorchNearby(Vector3.Zero, 4));

        heavy.SetActive(false);
        Pilot.Step();
        Assert.Empty(Graphics.Lights);
    }

    private static SceneObject AddTorch(float x, float weight = 1)
    {
        var torch = new SceneObject("Torch") { Transform = { Position = new(x, 0, 0) } };
        return torch.Add(new TorchLightSource { lightWeight = weight, originalLight = torch.Add<Light>() }).Object;
    }
}
