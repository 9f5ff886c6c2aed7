using System.Diagnostics;

namespace Nightfold.Tools;

/// <summary>A benchmark's stopwatch and scales. Machines are noisy, so times are medians.</summary>
public sealed class Bench(TextWriter output)
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.7);

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * percent / 100))];
    }

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The time of one call: the median of several batches, once the compiler has had time to optimise it.</summary>
    public static double MicrosecondsPerCall(int callsPerBatch, Action call)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            Batch();
        return Median(Enumerable.Range(0, 15).Select(_ => Milliseconds(Batch))) * 1000 / callsPerBatch;

        void Batch()
        {
            for (int i = 0; i < callsPerBatch; i++)
                call();
        }
    }

    /// <summary>What one call allocates on this thread, on average.</summary>
    public static double BytesPerCall(int calls, Action call)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < calls; i++)
            call();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    public void Report(string name, double value, string unit) => output.WriteLine(FormattableString.Invariant($"{name} {value:0.###} {unit}"));
}
