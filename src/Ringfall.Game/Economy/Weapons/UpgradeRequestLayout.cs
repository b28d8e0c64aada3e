/*
 * Builds the dialog that asks whether to upgrade a weapon, with its picture, the question, the
 * cost and two buttons. The parts that change are handed to a WeaponsUpgradeRequestView, and the
 * dialog starts hidden.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Weapons;

internal static class UpgradeRequestLayout
{
    public static WeaponsUpgradeRequestView Build(Kit kit, LayoutBox parent)
    {
        var picture = kit.Picture().Sized(300f, 150f).At(Anchor.Center);
        var arrow = kit.Icon("Upgrade", 56f).Colored(Theme.Green).At(Anchor.Right, x: -24f).Bobbing();
        // The text is read as markup, so whatever is put into the question has to be valid in it.
        var question = kit.Paragraph().Named("Question").WithMarkup();
        var cost = kit.Amount(size: 32f).Named("Cost");
        var accept = kit.PrimaryButton("Accept", "UPGRADE");
        var cancel = kit.QuietButton("Cancel", "CANCEL");

        var dialog = kit.Dialog(parent, "UPGRADE_WEAPON_TITLE",
            kit.Tile(Theme.Cyan, kit.Glow(Theme.Cyan.WithAlpha(0.6f), 170f), picture, arrow).Tall(170f),
            question,
            cost,
            kit.Row(cancel.Growing(), accept.Growing()).Spaced(Theme.WideGap));

        dialog.Body.PoppingIn(0.2f);
        return dialog.Hidden().Add(new WeaponsUpgradeRequestView(accept, cancel, question, cost) { Picture = picture });
    }
}
