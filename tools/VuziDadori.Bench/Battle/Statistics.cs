namespace VuziDadori.Bench.Battle;

/// <summary>Summaries of a list of samples. Each is null when there are none.</summary>
static class Statistics
{
    public static double? Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double? Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted.Length == 0 ? null : Math.Round(sorted[sorted.Length * percent / 100], 1);
    }
}
