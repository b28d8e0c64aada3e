/*
 * Fills a given card with a level's figures and a row of weapon tiles, and attaches the
 * `ProfileLevelView` that writes to them. The profile window and the new level dialog both build
 * their cards here, and differ in the container and the number of columns.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Armory;

namespace Ringfall.Game.Lobby.Levels;

internal static class ProfileLevelLayout
{
    private const int TileCount = 4;
    private const float MaxTileWidth = 368f;

    /// <summary>Fills a column with the four figures of a level and, under them, its new weapons.</summary>
    public static ProfileLevelView Build(Kit kit, IWidget card, int columns)
    {
        var (hp, soft, hard, weapons) = (kit.Caption(), kit.Caption(), kit.Caption(), kit.Caption());
        // The tiles are created once, and the view later shows or hides them, so a level with more
        // than four new weapons shows the first four.
        ArmoryWindowElementView[] tiles = [.. Enumerable.Range(0, TileCount).Select(_ => WeaponTile(kit))];

        var figures = kit.GridOf(columns, 52f,
            Figure(kit, kit.Icon("Heart").Colored(Theme.Green), hp),
            Figure(kit, kit.Icon("Weapons").Colored(Theme.Cyan), weapons),
            Figure(kit, kit.Icon("Coin"), soft),
            Figure(kit, kit.Icon("Gem"), hard));

        card.With(figures.Spaced(Theme.Gap), kit.Row(tiles).Across(Align.Stretch).Growing());
        // The four labels share one type, so swapped arguments would still compile and put a
        // figure beside the wrong icon.
        return card.Box.Add(new ProfileLevelView(hp, soft, hard, weapons, tiles));
    }

    private static Shape Figure(Kit kit, Image icon, Label text) =>
        kit.Card(icon, text.FontSized(18f).Left().Growing()).AsRow().Spaced(12f);

    private static ArmoryWindowElementView WeaponTile(Kit kit)
    {
        var kind = kit.Caption().FontSized(14f).Colored(Theme.Gold);
        var (picture, name) = (kit.Picture(), kit.Heading().FontSized(18f));
        var tile = kit.Tile(Theme.Cyan, kind, picture.AtLeast(0f, 84f).Growing(), name).Named("NewWeapon").AsColumn();
        tile.Spaced(0f).AtMost(MaxTileWidth).Growing();
        return tile.Box.Add(new ArmoryWindowElementView(button: null, kind, picture, name));
    }
}
