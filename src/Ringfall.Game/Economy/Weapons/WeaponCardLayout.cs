/*
 * Builds one card for a weapon or a skin, with its name under a tile that holds the picture and
 * the marks laid over it. Build creates fresh widgets on each call and gives them to a
 * WeaponContentElementVieew, which switches the marks on and off.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Weapons;

internal static class WeaponCardLayout
{
    public static WeaponContentElementVieew Build(Kit kit)
    {
        var icon = kit.Picture();
        var name = kit.Heading().FontSized(15f).Tall(22f);
        // This backdrop is passed to the view as its glow, apart from the cyan tile that stays
        // behind it.
        var premium = kit.Tile(Theme.Violet, kit.Glow(Theme.Violet, 92f)).Filling();

        var price = kit.Amount(size: 15f).Tall(24f).Padded(new Insets(Left: 4f, Right: 9f));
        price.At(Anchor.BottomRight, -4f, 4f).Box.Add(new Shape { Color = Theme.Ink, Radius = Surface.Round });

        var equipped = kit.Disc(Theme.Green, 26f).Named("Equipped").At(Anchor.TopRight, -4f, -4f);
        equipped.With(kit.Icon("Check", 17f).Colored(Theme.Ink));

        var level = kit.Number(13f).InCapitals();
        var levelPill = kit.Plate(Theme.Ink, Surface.Round).AsRow().Spaced(4f).Tall(24f).Padded(9f, 0f)
            .With(kit.Icon("Lock", 15f).Colored(Theme.Gold), level).At(Anchor.Bottom, y: 4f);
        // The pill with the level sits inside the veil, so switching LevelArea shows or hides
        // both.
        var levelLock = kit.Plate(Theme.Ink.WithAlpha(0.5f), radius: 10f).Named("Lock").Filling().With(levelPill);

        var tile = kit.Tile(Theme.Cyan, premium, icon, price, equipped, levelLock).Growing();
        var card = kit.Card(tile, name).Padded(4f).Spaced(2f);
        var button = kit.Clickable(card, new Button());
        return card.Box.Add(new WeaponContentElementVieew(button, name, icon, premium.Box, price)
        {
            SelectedArea = equipped.Box,
            LevelArea = levelLock.Box,
            LevelText = level,
        });
    }
}
