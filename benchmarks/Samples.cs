/*
 * Takes measurements one after another and sorts them once, so that percentiles are plain lookups.
 */
using System.Diagnostics;

namespace Tobrin.Benchmarks;

/// <summary>Many measurements of one thing.</summary>
sealed class Samples(IEnumerable<double> values)
{
    readonly double[] sorted = [.. values.Order()];

    public double median => Percentile(50);
    public double worst => sorted[^1];

    public static Samples Of(int count, Func<double> measure) => new(Enumerable.Range(0, count).Select(_ => measure()));

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the nearest rank: of 1200 samples, the 99th percentile is the 1188th smallest, at
    /// index 1187. It needs a percent from 1 to 100 and at least one sample.
    /// </summary>
    public double Percentile(int percent) => sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
}
