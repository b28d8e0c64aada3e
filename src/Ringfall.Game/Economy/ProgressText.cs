using System.Globalization;

namespace Ringfall.Game.Economy;

/// <summary>The way in which tasks and ranks tell how far they have come.</summary>
internal static class ProgressText
{
    public static string Of(int progress, int target) =>
        string.Create(CultureInfo.InvariantCulture, $"{progress}/{target}");
}
