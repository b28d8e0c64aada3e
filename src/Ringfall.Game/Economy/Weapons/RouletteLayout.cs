/*
 * Builds the skin roulette: a clipped row of cells under a needle, with a hint or the prize's name
 * and the buttons below. The measures here also set the odds and the timing of the spin, because
 * WeaponCarouselWindowView receives the cell width, the speeds and the needle's position from
 * them.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Weapons;

internal static class RouletteLayout
{
    /// <summary>
    /// Skins repeat along the row, so a multiple of their number gives each the same share: five
    /// skins get four cells each. An even number also keeps the two tile colours alternating where
    /// the last cell meets the first.
    /// </summary>
    private const int CellCount = 20;
    private const float CellWidth = 224f;
    private const float CellHeight = 184f;

    // With an even number in view, the tick of a cell leaving falls on the moment that an edge passes the needle.
    private const float RowWidth = 4 * CellWidth;

    // The slowest and the fastest spin stop ten cells apart, which gives each of five skins the same chance.
    private const float StartSpeed = 4560f;
    /// <summary>
    /// The part of the speed lost per second, measured toward the reel's limit of -100. From 4560
    /// it takes about ln(4660 / 100) / 0.8 = 4.8 seconds to reach zero.
    /// </summary>
    private const float DescraseSpeed = 0.8f;

    public static WeaponCarouselWindowView Build(Kit kit, LayoutBox parent)
    {
        var cells = Enumerable.Range(0, CellCount).Select(index => Cell(kit, index)).ToList();
        var needle = Needle(kit);
        var hint = kit.Paragraph();
        var prizeName = kit.Title().Named("Prize").Colored(Theme.Gold).PoppingIn();
        var start = kit.PriceButton("Spin", Theme.Gold, "Gem").Large();
        var take = kit.TakeButton("TakeSkin", "TAKE").Large();

        var row = kit.Box("Cells", cells).Filling().Clipping();
        var dialog = kit.Dialog(parent, "ROULETTE_TITLE",
            kit.Plate(Theme.Ink).Sized(RowWidth, CellHeight + 24f).With(row, needle),
            kit.Row(hint.Growing(), prizeName).Tall(40f),
            kit.Row(start, take).Tall(72f));

        dialog.Body.PoppingIn(0.2f);
        var view = new WeaponCarouselWindowView(cells, CellWidth, StartSpeed, DescraseSpeed)
        {
            CloseButton = dialog.CloseButton(),
            StartButton = start,
            TakeButton = take,
            Center = RowWidth / 2f,
            Needle = needle,
            Hint = hint,
            PrizeName = prizeName,
            TickSound = kit.Sound("RouletteTick"),
            WinSound = kit.Sound("Reward"),
        };
        // The dialog stays hidden until the view's Draw has filled the cells.
        return dialog.BodyWide(RowWidth + 64f).Hidden().Add(view);
    }

    private static WeaponsWindowSlotElementView Cell(Kit kit, int index)
    {
        var picture = kit.Picture();
        var winner = kit.Tile(Theme.Gold, kit.Rays(Theme.Gold, CellHeight), kit.Frame(Theme.Gold)).Named("Winner");
        var tile = kit.Tile(index % 2 == 0 ? Theme.Cyan : Theme.Violet, winner.Filling(), picture);

        // The padding lies inside the cell's width, so tiles stand 10 apart while cells still
        // repeat every 224. The left anchor matters because the view sets offsets measured from
        // the row's left edge.
        return kit.Box("Cell", tile).Sized(CellWidth, CellHeight).Padded(5f, 0f).At(Anchor.Left)
            .Add(new WeaponsWindowSlotElementView(picture, winner.Box));
    }

    private static LayoutBox Needle(Kit kit)
    {
        var needle = kit.Icon("Needle", 52f).Box.At(Anchor.Top, y: 4f);
        // The needle swings about this point when the view changes its angle.
        needle.Pivot = new Vector2(0.5f, 0.7f);
        return needle;
    }
}
