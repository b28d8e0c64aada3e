/*
 * Builds the hidden window of the full map and hands its parts to MiniMapFullView, which shows,
 * hides and moves them later. Clouds, marks and the drop point are children of the picture, so
 * their offsets are measured on the map itself. The same window serves for viewing the map and for
 * choosing a drop point, and the view switches the parts that differ.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Hud.Panels;

namespace Ringfall.Game.Hud.Maps;

internal static class MiniMapFullLayout
{
    private const float Side = 520f;

    // The map stands clear of the player panel and the minimap above it, and of the caption under it, at 4:3 too.
    private const float TopClearance = HudKit.Margin + PlayerInfoLayout.Height + 8f;
    private const float BottomClearance = 48f;

    /// <summary>
    /// The open button comes from the radar; the view disables it while the window is shown and
    /// enables it again on Close.
    /// </summary>
    public static MiniMapFullView Build(Kit kit, LayoutBox parent, Button open)
    {
        // The square is only a start: the view keeps the width of 520 and divides the height by
        // the map sprite's aspect.
        var picture = kit.Picture().Named("MapPicture").Sized(Side).Rounded(10f);
        var clouds = Clouds(kit).In(picture);
        var marks = MapMarksLayout.Build(kit, picture, markerSize: 20f);
        var dropPoint = DropPoint(kit).In(picture);

        var close = kit.IconButton("CloseMap", "Close", Theme.Red, 44f).CenteredOn(Anchor.TopRight, -14f, -14f)
            .OnKey(Key.Escape, Key.M);
        var title = kit.Chip(Theme.Gold, "MAP_TITLE").CenteredOn(Anchor.TopLeft, x: 56f);
        var frame = kit.Panel(picture, close, title).Padded(8f).Rounded(16f).At(Anchor.Center);
        var room = kit.Box("MapRoom", frame).Filling(new Insets(Top: TopClearance, Bottom: BottomClearance));

        var hint = DropHint(kit);
        var background = kit.Backdrop();
        var shade = kit.Plate(Theme.Ink.WithAlpha(0.55f), radius: 0f).Filling();

        // The window is not modal: Escape must still reach the exit while the drop point is chosen.
        var window = kit.Screen("FullMap", parent).Hidden().Blocking().With(shade, background, room);
        frame.With(hint);
        var widgets = new MiniMapFullWidgets(
            open,
            close,
            picture,
            picture.Box.Add(new UiEventsHandler()),
            background,
            clouds,
            hint,
            dropPoint,
            kit.Sound("MapMark"));
        return window.Add(new MiniMapFullView(widgets, marks));
    }

    private static LayoutBox DropHint(Kit kit)
    {
        var hint = kit.Column(
                kit.Icon("Parachute", 64f).Colored(Theme.Gold).Bobbing(),
                kit.Heading("DROP_TITLE").Wrapping(),
                kit.Paragraph("DROP_HINT").FontSized(15f).Colored(Theme.Dim))
            .Named("DropHint").Spaced(12f).Wide(168f).At(Anchor.Left, -12f);
        // A pivot on the right edge makes the column extend leftwards from the frame's side
        // instead of covering the map.
        hint.Pivot = new Vector2(1f, 0.5f);
        return hint;
    }

    /// <summary>
    /// The centre anchor matters, because the view sets Offset as a distance from the picture's
    /// centre and derives the world position from the same number.
    /// </summary>
    private static LayoutBox DropPoint(Kit kit) => kit.Box(
            "DropPoint",
            kit.Ring(Theme.Gold, 3f).Sized(62f).Pulsing(0.12f),
            kit.Disc(Theme.Ink, 44f),
            kit.Disc(Theme.Gold, 38f),
            kit.Icon("Parachute", 26f).Colored(Theme.Ink))
        .At(Anchor.Center);

    private static LayoutBox Clouds(Kit kit)
    {
        return kit.Box(
                "Clouds",
                Cloud(size: 170f, y: 210f, speed: 7f, start: 0.1f),
                Cloud(size: 120f, y: -40f, speed: 10f, start: 0.75f),
                Cloud(size: 200f, y: -220f, speed: 5f, start: 0.5f))
            .Filling();

        Image Cloud(float size, float y, float speed, float start) =>
            kit.Icon("Hud/Cloud", size).Colored(Rgba.White.WithAlpha(0.4f)).At(Anchor.Center).Moving((box, time) =>
            {
                var lap = Side + size;
                // The lap is the picture's width plus the cloud's, so the jump back happens with
                // the cloud just outside the picture. For size 170 the lap is 690 and x runs from
                // -345 to 345; with start 0.1 it begins at 69 - 345 = -276.
                box.Offset = new Vector2((float)((start * lap + time * speed) % lap) - lap / 2f, y);
            });
    }
}
