namespace Tavern.Playtest;

/// <summary>The arithmetic of the benchmarks, rounded for reading.</summary>
internal static class Figures
{
    public static double ResidentMiB => MiB(Environment.WorkingSet);

    public static double MiB(long bytes) => Math.Round(bytes / 1048576.0, 1);

    public static double Round(double value) => Math.Round(value, 2);

    /// <summary>The value that so many percent of the samples do not exceed.</summary>
    public static double Percentile(this List<double> samples, double percent) =>
        Round(samples.Order().ElementAt((int)Math.Ceiling(samples.Count * percent / 100) - 1));
}
