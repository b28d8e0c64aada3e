/*
 * Builds one card from a picture tile, an optional name and a price, makes the whole card
 * clickable, and hands the changeable parts to a WindowContentElementView. The glow and the
 * padlock start hidden.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Skins;

internal static class SkinCardLayout
{
    /// <summary>A card that takes the size it is given; its price lies on a green face under the picture.</summary>
    public static WindowContentElementView Build(Kit kit, bool withName = true)
    {
        var icon = kit.Picture();
        var glow = kit.Glow(Theme.Violet.WithAlpha(0.7f), 150f).Hidden();
        // Stays null when no name is wanted; the view is then given a null name, and the card has
        // no row for it.
        var name = withName ? kit.Caption().FontSized(15f).Tall(22f) : null;
        var price = kit.Amount().Tall(40f).Padded(new Insets(Bottom: 4f));
        price.Box.Add(new Shape { Color = Theme.Green, Radius = 10f, Lip = 4f, Gloss = 0.22f });
        price.Number.Color = Theme.Ink;

        var padlock = kit.Disc(Theme.Ink, 28f).Named("Lock").At(Anchor.TopRight, -4f, -4f).Hidden();
        padlock.With(kit.Icon("Lock", 17f).Colored(Theme.Dim));

        var card = kit.Card(kit.Tile(Theme.Cyan, glow, icon, padlock).Padded(4f).Growing()).Padded(6f).Spaced(4f);
        // Must come before the price is added below, so that the name lies between the picture and
        // the price.
        name?.In(card);
        var button = kit.Clickable(card.With(price), new Button());
        return card.Box.Add(new WindowContentElementView(button, name, icon, glow.Box, price) { Lock = padlock.Box });
    }
}
