/*
 * Collects named figures, rounded to three places, and offers the percentile and median that the
 * benchmarks reduce their samples with.
 */
namespace Thornwhirl.Workbench;

/// <summary>The figures of a benchmark, by name.</summary>
internal sealed class BenchReport
{
    private const double MEGABYTE = 1 << 20;

    public OrderedDictionary<string, double> figures { get; } = [];

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        // The cast rounds the rank down and nothing is interpolated: of ten values, percent 99
        // gives index 8, the second largest. An empty sequence throws.
        return sorted[(int)((sorted.Length - 1) * percent / 100)];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>
    /// A figure added again under the same name replaces the first.
    /// </summary>
    public void Add(string name, double value) => figures[name] = Math.Round(value, 3);

    public void AddMegabytes(string name, long bytes) => Add(name, bytes / MEGABYTE);
}
