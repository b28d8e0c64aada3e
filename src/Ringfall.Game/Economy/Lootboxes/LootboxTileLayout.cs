/*
 * Builds the reward tile used by both the box dialog and the cards of the opening window. Colour
 * panel, pattern, column and check mark are stacked in that order on a dark plate, and a
 * LootboxInfoElementView gets the parts that change. Name, glow and check mark start hidden until
 * the view is told to show them.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

internal static class LootboxTileLayout
{
    /// <summary>
    /// Text size as a share of the shorter side: 144 gives about 24.5 and 176 about 29.9, while
    /// sides under about 82 fall back to 14.
    /// </summary>
    private const float TextShare = 0.17f;
    private const float NameSize = 15f;

    /// <summary>The tile is dark under its panel, so that a translucent colour looks the same everywhere.</summary>
    /// <param name="isNamed">Whether the tile names what it shows over its picture, as the shop's cards do.</param>
    public static LootboxInfoElementView Build(Kit kit, float width, float height, bool isNamed = false)
    {
        var side = MathF.Min(width, height);
        var panel = kit.Plate(Theme.Raised).Filling();
        (panel.Shade, panel.Border, panel.BorderColor) = (new Rgba(0.5f, 0.5f, 0.62f), 2f, Theme.Edge);

        var pattern = kit.Picture().Fitted(ImageFit.Cover).Rounded(Theme.Corner).Filling();
        var glow = kit.Rays(Theme.Gold.Lighter(0.5f), side * 1.1f).Hidden();
        var icon = kit.Picture().Named("Icon");
        var text = kit.Number(MathF.Max(side * TextShare, 14f)).Named("Text").Outlined().Wrapping();
        var checkmark = kit.CheckMark(28f);
        var name = isNamed ? kit.Caption().Named("Name").FontSized(NameSize).Outlined(1.5f).Wrapping().Hidden() : null;
        var stage = kit.Box("Stage", glow, icon).Growing();
        // The name, when there is one, goes above the picture; the stage grows into the height
        // that the texts leave.
        IWidget[] parts = name is null ? [stage, text] : [name, stage, text];
        var column = kit.Column(parts).Spaced(0f).Filling(side * 0.07f);

        var tile = kit.Plate(Theme.Ink).Named("RewardTile").Sized(width, height).With(
            panel,
            pattern,
            column,
            checkmark.At(Anchor.TopRight, -4f, -4f).Hidden());
        var view = new LootboxInfoElementView(panel, pattern, icon, text, glow, checkmark.Box) { Name = name };
        return tile.Box.Add(view);
    }
}
