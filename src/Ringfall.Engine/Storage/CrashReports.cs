using System.Globalization;

namespace Ringfall.Engine.Storage;

/// <summary>What crashes have left in the data folder, one file each, for a later run to pick up.</summary>
public sealed class CrashReports(string dataFolder)
{
    private const string TimeFormat = "yyyyMMdd-HHmmss-fff";

    private readonly string _folder = Path.Combine(dataFolder, "crashes");

    /// <summary>Never throws, since it runs while the process is going down.</summary>
    public bool TryWrite(DateTime time, string text)
    {
        try
        {
            Directory.CreateDirectory(_folder);
            File.WriteAllText(PathOf(time), text);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The oldest comes first.</summary>
    public IEnumerable<CrashReport> ReadAll()
    {
        if (!Directory.Exists(_folder))
            yield break;

        foreach (var path in Directory.GetFiles(_folder, "*.txt").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (DateTime.TryParseExact(name, TimeFormat, CultureInfo.InvariantCulture, default, out var time))
                yield return new CrashReport(time, File.ReadAllText(path));
        }
    }

    public void Delete(CrashReport report) => File.Delete(PathOf(report.Time));

    private string PathOf(DateTime time) =>
        Path.Combine(_folder, time.ToString(TimeFormat, CultureInfo.InvariantCulture) + ".txt");
}

/// <summary>When an earlier run crashed, and of what.</summary>
public sealed record CrashReport(DateTime Time, string Text);
