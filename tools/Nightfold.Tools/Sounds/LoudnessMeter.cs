namespace Nightfold.Tools;

/// <summary>
/// Loudness as broadcasters measure it: both channels weighted toward the frequencies that the ear favours, in blocks of 0.4 s,
/// with silent stretches and those far below the rest left out. For 48 kHz.
/// </summary>
public static class LoudnessMeter
{
    private const double BlockSeconds = 0.4, StepSeconds = 0.1, SilenceGate = -70, RelativeGate = -10;

    /// <summary>Integrated loudness in LUFS; negative infinity for silence.</summary>
    public static double Integrated(IReadOnlyList<Vector2> frames, int rate)
    {
        var blocks = BlockPowers(frames, rate, BlockSeconds);
        var loud = blocks.Where(power => Lufs(power) > SilenceGate).ToList();
        if (loud.Count == 0)
            return double.NegativeInfinity;

        double gate = Lufs(loud.Average()) + RelativeGate;
        var kept = loud.Where(power => Lufs(power) > gate).ToList();
        return Lufs(kept.Average());
    }

    /// <summary>The loudest three seconds, in LUFS.</summary>
    public static double ShortTermMax(IReadOnlyList<Vector2> frames, int rate) =>
        BlockPowers(frames, rate, 3).Select(Lufs).DefaultIfEmpty(double.NegativeInfinity).Max();

    /// <summary>The highest sample, in decibels below full scale.</summary>
    public static double PeakDb(IReadOnlyList<Vector2> frames) =>
        Db(frames.Select(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y))).DefaultIfEmpty(0).Max());

    /// <summary>Plain RMS of both channels, unweighted, in decibels below full scale.</summary>
    public static double RmsDb(IReadOnlyList<Vector2> frames) =>
        Db(Math.Sqrt(frames.Select(frame => (double)frame.LengthSquared() / 2).DefaultIfEmpty(0).Average()));

    private static double Db(double amplitude) => 20 * Math.Log10(amplitude);

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The weighted mean square of each block, summed over the two channels.</summary>
    private static List<double> BlockPowers(IReadOnlyList<Vector2> frames, int rate, double seconds)
    {
        var weighted = Weigh(frames);
        int length = (int)(seconds * rate), step = (int)(StepSeconds * rate);
        List<double> powers = [];
        double sum = 0;
        for (int i = 0; i < weighted.Length; i++)
        {
            sum += weighted[i] - (i >= length ? weighted[i - length] : 0);
            if (i + 1 >= length && (i + 1 - length) % step == 0)
                powers.Add(Math.Max(sum, 0) / length);
        }

        return powers;
    }

    // A shelf that lifts the treble by 4 dB, then a high pass at 38 Hz: the coefficients for 48 kHz.
    private static double[] Weigh(IReadOnlyList<Vector2> frames)
    {
        var shelf = (B: new[] { 1.53512485958697, -2.69169618940638, 1.19839281085285 }, A: new[] { -1.69065929318241, 0.73248077421585 });
        var highPass = (B: new[] { 1.0, -2.0, 1.0 }, A: new[] { -1.99004745483398, 0.99007225036621 });
        var squares = new double[frames.Count];
        for (int channel = 0; channel < 2; channel++)
        {
            var (first, second) = (new double[4], new double[4]);
            for (int i = 0; i < frames.Count; i++)
            {
                double x = channel == 0 ? frames[i].X : frames[i].Y;
                double y = Biquad(shelf.B, shelf.A, first, x);
                double z = Biquad(highPass.B, highPass.A, second, y);
                squares[i] += z * z;
            }
        }

        return squares;
    }

    /// <param name="state">The last two inputs, then the last two outputs.</param>
    private static double Biquad(double[] b, double[] a, Span<double> state, double x)
    {
        double y = b[0] * x + b[1] * state[0] + b[2] * state[1] - a[0] * state[2] - a[1] * state[3];
        (state[1], state[0], state[3], state[2]) = (state[0], x, state[2], y);
        return y;
    }
}
