using System.Globalization;

namespace Ringfall.Bench;

/// <summary>Prints a benchmark's figures as "name.key value" lines.</summary>
internal sealed class Report(string benchmark)
{
    /// <summary>Set when the run cannot be trusted; the benchmark then ends in failure.</summary>
    public string? Failure { get; private set; }

    public void Figure(string key, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{benchmark}.{key} {value:0.##}"));

    public void Fail(string reason) => Failure ??= reason;

    /// <summary>The value that a share of the samples does not exceed.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(share * sorted.Length))];
    }
}
