/*
 * Builds the rating dialog: a row of stars, a text and two buttons, which go to RateUsWindowView
 * for their behaviour. The stars are decoration and take no clicks here.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Rating;

internal static class RateUsLayout
{
    /// <summary>
    /// The length sets the number of stars, and the sizes peak in the middle.
    /// </summary>
    private static readonly float[] StarSizes = [52f, 66f, 84f, 66f, 52f];

    public static RateUsWindowView Build(Kit kit, LayoutBox parent)
    {
        var rate = kit.PrimaryButton("Rate", "RATE_US_ACCEPT").Growing();
        var cancel = kit.QuietButton("NoThanks", "RATE_US_DECLINE").Growing();
        // The value for PoppingIn rises by 0.1 a star, from 0.3 for the first to 0.7 for the
        // fifth.
        var stars = StarSizes.Select((size, index) =>
            kit.Icon("Star", size).Colored(Theme.Gold).PoppingIn(0.3f + 0.1f * index));

        var dialog = kit.Dialog(parent, "RATE_US_TITLE",
            kit.Row(stars).Across(Align.End),
            kit.Paragraph("RATE_US_TEXT"),
            kit.Row(cancel, rate).Spaced(Theme.WideGap));

        return dialog.Add(new RateUsWindowView(rate, cancel));
    }
}
