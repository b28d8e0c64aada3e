/*
 * Builds the season's strip: the names of the rows on the left, and a scrolling row of ranks
 * between two arrow buttons. Build makes a single RankLook for all cells, then attaches two views,
 * one that holds the row of cells and one that holds the scroller with its arrows. Tracks and Rank
 * use the same road height and let their two lower rows grow, which keeps the names level with the
 * tiles, so a change to one side needs the same change on the other.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Lootboxes;

namespace Ringfall.Game.Economy.BattlePass;

internal static class RankStripLayout
{
    /// <summary>
    /// The strip has cells for ranks 1 to 30 whatever the player's MaxRank says, so a higher
    /// maximum would leave ranks without a cell.
    /// </summary>
    private const int Ranks = 30;
    private const float TileWidth = 144f;
    private const float TileHeight = 124f;
    private const float TrackWidth = 116f;
    private const float RoadHeight = 36f;
    private const float RankPadding = 6f;
    private const float ArrowSlotWidth = 56f;

    // What the strip keeps free above its ranks, and under them for its thumb.
    private static readonly Insets TrackPadding = new(Top: 12f, Bottom: 20f);

    public static (BattlePassLentaView Strip, BattlePassScrollView Scroll) Build(Kit kit)
    {
        var look = new RankLook(
            SelectColor: Theme.Gold.Darker(0.12f),
            NormalFreeColor: Theme.Cyan.Darker(0.25f),
            NormalPremiumColor: Theme.Violet.Darker(0.15f),
            DisableFreeColor: Theme.Raised,
            DisablePremiumColor: Rgba.Lerp(Theme.Panel, Theme.Violet, 0.3f),
            NormalSprite: kit.IconSprite("Patterns/Shine"),
            DisableSprite: kit.IconSprite("Patterns/Locked"));

        // No gap is left between the cells, because each draws its own piece of the road and the
        // pieces have to meet.
        var content = kit.Row(Enumerable.Range(1, Ranks).Select(rank => Rank(kit, rank, look))).Spaced(0f);
        var scroll = kit.ScrollStrip(content);
        var (left, right) = (kit.IconButton("FirstRanks", "Left"), kit.IconButton("LastRanks", "Right"));

        // The arrows stand beside the ranks, never over them, and keep their places while one of them is hidden.
        var view = kit.Box("View", scroll.Filling()).Growing();
        var road = kit.Row(ArrowSlot(kit, left), view, ArrowSlot(kit, right)).Named("Ranks").Spaced(0f)
            .Across(Align.Stretch);

        var panel = kit.Panel(Tracks(kit), road.Growing()).AsRow().Across(Align.Stretch).Padded(12f, 6f);
        var strip = panel.Box.Add(new BattlePassLentaView(content));
        return (strip, road.Add(new BattlePassScrollView(scroll, left, right)));
    }

    /// <summary>
    /// The shift of 18 is half the road's height of 36. It moves the arrow down, towards the middle
    /// of the tiles instead of the middle of the whole cell.
    /// </summary>
    private static LayoutBox ArrowSlot(Kit kit, Button arrow) =>
        kit.Box("ArrowSlot", arrow.At(Anchor.Center, y: -18f)).Wide(ArrowSlotWidth);

    /// <summary>The names of the two rows, level with their tiles.</summary>
    private static LayoutBox Tracks(Kit kit) => kit.Column(
        kit.Hint("BATTLEPASS_RANK").InCapitals().Tall(RoadHeight),
        Track(kit, "BATTLEPASS_FREE", "BattlePass", Theme.Cyan),
        Track(kit, "BATTLEPASS_PREMIUM", "Crown", Theme.Violet)).Wide(TrackWidth).Padded(TrackPadding);

    private static Shape Track(Kit kit, string key, string icon, Rgba color) =>
        kit.Well(kit.Icon(icon, 52f).Colored(color), kit.Heading(key).FontSized(16f).Colored(color))
            .Along(Align.Center).Padded(4f).Growing();

    private static BattlePassWindowElementView Rank(Kit kit, int rank, RankLook look)
    {
        var selection = kit.Frame(Theme.Gold).Colored(Theme.Gold.WithAlpha(0.14f));
        // This plate lies on the dark line and is handed to the view as its Road, so hiding it
        // leaves the unlit line visible.
        var lit = kit.Plate(Theme.Cyan, radius: 0f).Filling();
        // The line spans the tile and the padding on both sides, 144 + 2 * 6 = 156, and so reaches
        // the edges of the cell.
        var line = kit.Plate(Theme.Ink, radius: 0f).Sized(TileWidth + 2f * RankPadding, 8f).With(lit);
        // The chip also has to hold the captions for the current and selected rank, so it may
        // widen from 44, but not beyond the tile.
        var number = kit.Chip(Theme.Quiet).FontSized(16f).Tall(30f).AtLeast(44f).AtMost(TileWidth);
        var road = kit.Box("Road", line.At(Anchor.Center), number.At(Anchor.Center)).Tall(RoadHeight);
        // Both tiles start from no height and grow alike, so they share what the road leaves of
        // the column.
        var free = LootboxTileLayout.Build(kit, TileWidth, TileHeight).Named("Free").Tall(0f).Growing();
        var premium = LootboxTileLayout.Build(kit, TileWidth, TileHeight).Named("Premium").Tall(0f).Growing();
        var padlock = kit.Icon("Lock", 22f).Colored(Theme.Dim).At(Anchor.TopLeft, 7f, -7f).In(free);

        var column = kit.Column(selection, road, free, premium).Named($"Rank{rank}").Padded(RankPadding);
        return column.Add(new BattlePassWindowElementView
        {
            Button = kit.Clickable(column, new Button()).NeverGreyed(),
            SelectPanel = selection.Box,
            RankText = number,
            Road = lit,
            Padlock = padlock,
            FreeReward = free,
            PremiumReward = premium,
            Look = look,
        });
    }
}
