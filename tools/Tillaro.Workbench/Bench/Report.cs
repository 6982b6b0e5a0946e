/*
 * Prints measures against their upper limits, remembers whether all were met, and picks
 * percentiles from samples.
 */
namespace Tillaro.Workbench.Bench;

internal sealed class Report
{
    public bool AllMet { get; private set; } = true;

    public void Add(string measure, double value, string unit, double limit, FormattableString detail)
    {
        AllMet &= value <= limit;
        Console.WriteLine(FormattableString.Invariant(
            $"{(value <= limit ? "met   " : "MISSED")} {measure,-44} {value,8:0.##} {unit,-5} (at most {limit:0.##})  {detail}"));
    }
}

internal static class Statistics
{
    /// <summary>
    /// Takes the value at index share × count, rounded down and capped at the last: of four values,
    /// 0.5 gives the third smallest. The sequence must not be empty.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);
}
