/*
 * Takes percentiles by nearest rank over a sorted copy, so each result is one of the samples.
 */
namespace Lotus.Benchmarks;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        // Of 10 samples, percent 95 gives rank 10, index 9; empty input or percent 0 throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
