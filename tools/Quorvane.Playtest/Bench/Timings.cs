/*
 * Collects durations and sums them up by rank. At least one must be added before a figure is read,
 * since ElementAt throws on an empty list.
 */
using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>Measured durations, in milliseconds.</summary>
sealed class Timings
{
    readonly List<double> samples = [];

    public double Median => Percentile(0.5);

    public void AddSince(long timestamp) => samples.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public object Summary() =>
        new
        {
            frames = samples.Count,
            medianMs = Median,
            p99Ms = Percentile(0.99),
            worstMs = Percentile(1),
        };

    /// <summary>
    /// Nearest rank: of 7 samples, 0.5 gives index 3, the fourth smallest.
    /// </summary>
    double Percentile(double share) =>
        Math.Round(samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1), 2);
}
