using System.Globalization;

namespace Ringfall.Game.Core.Ui;

/// <summary>How the amounts of rewards, offers, prices and progress are written, all alike.</summary>
public static class Amounts
{
    // A blank sets off each three digits in every language, so that 3 300 on a price reads as it does in the shop.
    // It is one that no line breaks at, so that an amount is never split over two lines of a narrow tile.
    private static readonly NumberFormatInfo Format = new() { NumberGroupSeparator = "\u00A0", NumberGroupSizes = [3] };

    public static string OutOf(int amount, int whole) => $"{Grouped(amount)}/{Grouped(whole)}";

    public static string Range(int least, int most) => $"{Grouped(least)}-{Grouped(most)}";

    public static string Grouped(int amount) => amount.ToString("#,0", Format);
}
