using System.Globalization;

namespace Ringfall.Game.Core.Ui;

/// <summary>How the amounts of rewards and offers are written.</summary>
public static class Amounts
{
    /// <summary>With a blank before the last three digits, which a smaller amount begins with.</summary>
    public static string Grouped(int amount) => amount.ToString("# ###", CultureInfo.InvariantCulture);
}
