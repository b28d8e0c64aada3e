/*
 * Builds the kill feed as a column of hidden rows at the top right and hands those same rows to
 * the controller, which switches them on as events arrive.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud.Maps;

namespace Ringfall.Game.Hud.Feed;

internal static class GameEventsLogLayout
{
    private const int Rows = 4;
    private const float NameWidth = 130f;

    public static GameEventsLogController Build(Kit kit, LayoutBox parent)
    {
        // ToList builds the rows once; left as a query it would make new ones at each enumeration,
        // and the controller would write to rows that are not in the column.
        var rows = Enumerable.Range(0, Rows).Select(_ => Row(kit)).ToList();
        IconData[] icons =
        [
            new(EDamageType.Melee, kit.IconSprite("Swords")),
            new(EDamageType.Gun, kit.IconSprite("Target")),
            new(EDamageType.Grenade, kit.IconSprite("Hud/Blast")),
            new(EDamageType.DeathArea, kit.IconSprite("Bolt")),
        ];

        // The drop from the top edge adds up the margin, the minimap's side and a gap of 20.
        return kit.Column(rows).Named("KillFeed").Across(Align.End).Spaced(5f)
            .At(Anchor.TopRight, -HudKit.Margin, -(HudKit.Margin + MiniMapLayout.Side + 20f))
            .In(parent)
            .Add(new GameEventsLogController(icons, rows, kit.IconSprite("Player"), kit.IconSprite("Exit")));
    }

    private static GameEventView Row(Kit kit)
    {
        var source = kit.Caption().FontSized(15f).AtMost(NameWidth);
        var target = kit.Caption().FontSized(15f).AtMost(NameWidth);
        var icon = kit.Picture().Sized(18f);

        return kit.Plate(Theme.Ink.WithAlpha(0.72f), radius: 8f).AsRow().Spaced(10f).Padded(12f, 0f).Tall(28f)
            .With(source, icon, target).Hidden().PoppingIn(0.18f).Box
            .Add(new GameEventView(source, target, icon));
    }
}
