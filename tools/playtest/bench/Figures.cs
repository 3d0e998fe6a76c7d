/*
 * Rounds timings to two decimals and means to whole numbers; an empty series gives NaN.
 */
namespace Torvenna.Playtest;

/// <summary>Reduces a series of timings to the figures that a benchmark reports.</summary>
internal static class Figures
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        // The index is cut to a whole number and capped at the last: four values at 0.5 give the
        // third.
        return sorted.Length == 0
            ? double.NaN
            : Round(sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)]);
    }

    public static double Mean(IEnumerable<long> values) =>
        values.Any() ? Math.Round(values.Average()) : double.NaN;

    public static double Round(double value) => Math.Round(value, 2);
}
