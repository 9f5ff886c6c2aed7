/*
 * Checks rotations, damping, random draws and noise, partly on fixed cases and partly on random
 * ones from CsCheck. No scene or pilot is needed, since the functions are called directly.
 */
using CsCheck;

namespace Nightfold.Tests;

public sealed class MathematicsTests
{
    [Fact]
    public void YawTurnsRightAndPitchLooksDown()
    {
        Near.Equal(Vectors.Right, Rotations.Euler(0, 90, 0).Rotate(Vectors.Forward));
        Near.Equal(Vectors.Down, Rotations.Euler(90, 0, 0).Rotate(Vectors.Forward));

        // An about-turn may go either way round, but never over the top.
        Near.Equal(Vectors.Right * 2, Vector3.Abs(Vectors.RotateTowards(Vectors.Forward * 2, -Vectors.Forward, 90)));
    }

    [Fact]
    public void EulerAnglesAndLookRotationsGiveBackTheSameRotation()
    {
        // Exact quarter turns are mixed in because a pitch of 90 degrees, where yaw and roll turn
        // about the same axis, would hardly come up among random floats. Rotations are compared
        // and not angles, as several sets of angles give the same rotation.
        var angle = Gen.OneOf(Gen.Float[-360, 360], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle, Rotations.Euler).Sample(rotation =>
            Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.5f
            && Rotations.Angle(rotation, Rotations.Look(rotation.Rotate(Vectors.Forward), rotation.Rotate(Vectors.Up))) < 0.1f);
    }

    [Fact]
    public void DampingIsTheSameAtAnyFrameRateAndTakesTheShortWayRound()
    {
        Assert.Equal(After(30), After(240), 0.01f);
        // From 350 to 10 the short way is up through 360, so the unwrapped angle nears 370 within
        // the half second.
        Assert.InRange(After(30), 365, 370);

        static float After(int fps)
        {
            float angle = 350, velocity = 0;
            for (int i = 0; i < fps / 2; i++)
                angle = Smoothing.DampAngle(angle, 10, ref velocity, 0.3f, 1f / fps);
            return angle;
        }
    }

    [Fact]
    public void DrawsCoverTheirRangesAndNothingElse()
    {
        var rng = new RandomSource(7);
        // The upper bound is left out: Range(-1, 2) gives -1, 0 and 1.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => rng.Range(-1, 2)).Distinct().Order());
        // With no weight above zero there is nothing to pick, and the answer is -1.
        Assert.Equal(-1, rng.Weighted(0, -3));

        var counts = Enumerable.Range(0, 4000).CountBy(_ => rng.Weighted(0, 1, 0, 3)).ToDictionary();
        Assert.Equal([1, 3], counts.Keys.Order());
        // Weight 3 out of 4 makes about 3000 of the 4000 draws.
        Assert.InRange(counts[3], 2850, 3150);
    }

    [Fact]
    public void NoiseHasNoJumps() => Gen.Select(Gen.Float[-50, 50], Gen.Float[-50, 50]).Sample((x, y) =>
        MathF.Abs(Noise.Perlin(x, y) - Noise.Perlin(x + 0.01f, y + 0.01f)) < 0.03f);
}
