/*
 * Times actions and keeps the results sorted; Of's runs take place while the constructor
 * enumerates them, before it returns.
 */
using System.Diagnostics;

namespace Vantora.Bench;

/// <summary>How long something took, in milliseconds, over a number of runs.</summary>
internal sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    public double Median => sorted[sorted.Length / 2];

    /// <summary>
    /// Of 270 runs this takes index 267, the third slowest; of 90, the slowest.
    /// </summary>
    public double Percentile99 => sorted[sorted.Length * 99 / 100];

    public static Timings Of(int runs, Action action) => new(Enumerable.Range(0, runs).Select(_ => Once(action)));

    public static double Once(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
