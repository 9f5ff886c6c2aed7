/*
 * Checks how many particles a system emits, and how playing, stopping and clearing pass from a
 * parent effect to its child. Pilot moves time on, at a frame rate that the first test varies.
 */
namespace Nightfold.Tests;

public sealed class ParticleTests : Sandbox
{
    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void EmissionGoesByTimeAndDistanceAtAnyFrameRate(float fps)
    {
        Pilot.FrameTime = 1 / fps;
        var trail = new SceneObject("Trail").Add(new ParticleSystem { Looping = true, PlayOnEnable = true, Rate = 10, RatePerMetre = 2, Lifetime = 9 });
        Pilot.Stepped += () => trail.Transform.Position += Vector3.UnitX * 5 * Pilot.FrameTime;

        Pilot.Wait(2);

        // In 2 s, 10 a second make 20, and 10 m of travel at 2 a metre make 20 more. A lifetime of
        // 9 s lets none die before the count.
        Assert.InRange(trail.ParticleCount, 38, 40);
    }

    [Fact]
    public void StoppingLetsParticlesFinishAndClearingDoesNot()
    {
        var parent = new SceneObject("Effect").Add(new ParticleSystem { Burst = 5, Lifetime = 1 });
        var child = parent.Object.AddChild("Smoke").Add(new ParticleSystem { Looping = true, Rate = 20, Lifetime = 1 });

        parent.Play();
        Pilot.Wait(0.5f);
        parent.Stop();
        Time.Scale = 0;
        // With the time scale at 0 the particles do not age, so both systems still play after
        // twice their lifetime.
        Pilot.Wait(2);
        Assert.True(parent.IsPlaying && child.IsPlaying);

        Time.Scale = 1;
        Pilot.Wait(1.1f);
        Assert.False(parent.IsPlaying || child.IsPlaying);

        parent.Play();
        Pilot.Wait(0.5f);
        Assert.Equal(5, parent.ParticleCount);
        parent.Stop(clear: true);
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }
}
