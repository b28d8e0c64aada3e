using System.Globalization;

namespace Ringfall.Game.Core.Ui;

/// <summary>How the amounts of rewards, offers and progress are written.</summary>
public static class Amounts
{
    public static string Plain(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static string OutOf(int amount, int whole) => $"{Plain(amount)}/{Plain(whole)}";

    /// <summary>With a blank before the last three digits, which a smaller amount begins with.</summary>
    public static string Grouped(int amount) => amount.ToString("# ###", CultureInfo.InvariantCulture);
}
