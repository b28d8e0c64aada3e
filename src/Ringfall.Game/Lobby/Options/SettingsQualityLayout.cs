/*
 * Builds the quality dialog with one card for each QualityLevel value, so the enum alone decides
 * how many cards there are and in what order. The same array goes to SettingsQualityView, which
 * relies on that order.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Options;

internal static class SettingsQualityLayout
{
    public static SettingsQualityView Build(Kit kit, LayoutBox parent)
    {
        ChoiceButton[] levels = [.. Enum.GetValues<QualityLevel>().Select(level => Card(kit, level))];
        var dialog = kit.Dialog(parent, "SETTINGS_QUALITY", kit.GridOf(levels.Length, 196f, levels));
        return dialog.BodyWide(680f).Add(new SettingsQualityView(dialog.CloseButton(), levels));
    }

    private static ChoiceButton Card(Kit kit, QualityLevel level)
    {
        // Bars up to the card's own level are cyan and the rest dark. Heights grow by 20 a step:
        // value 0 gives 28, value 1 gives 48.
        var meter = Enum.GetValues<QualityLevel>().Select(step =>
            kit.Plate(step <= level ? Theme.Cyan : Theme.Ink, radius: 5f).Sized(22f, 28f + 20f * (int)step));

        var caption = kit.Heading();
        var effect = kit.Hint($"QUALITY_{level}_TEXT".ToUpperInvariant()).Wrapping().Tall(44f);
        var card = kit.CardButton(level.ToString(), kit.Row(meter).Across(Align.End), caption, effect);
        // The heading is created without text; the view fills it through this property.
        card.Caption = caption;
        return card.Along(Align.End);
    }
}
