/*
 * Builds the regions window with one card for each region code except none. The cards are made
 * once, and the same objects go into the grid and into the window's Views, so RegionsLobbyWindow
 * redraws and hides them instead of making new ones.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Shell;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Lobby.Online.Regions;

internal static class RegionsLayout
{
    private const int Columns = 3;

    public static RegionsLobbyWindow Build(Kit kit, LobbyShell shell, Button openButton)
    {
        // ToDictionary throws on a repeated key, so no two region codes may share a number.
        var views = Enum.GetValues<RegionCode>().Where(code => code != RegionCode.none)
            .ToDictionary(code => code, code => Card(kit, code));
        // Handed to the window as UpdatePingsCaption, which shows it while pings are awaited and
        // hides it when they arrive.
        var measuring = kit.Row(kit.Spinner(24f), kit.Caption("MEASURING_PINGS")).Named("Measuring");

        // However many regions answer, and however tall the screen, the cards stand in the middle of the panel.
        var list = kit.ScrollList(kit.Column(
            kit.Row(kit.Paragraph("REGIONS_TEXT").FontSized(17f).Left().Growing(), measuring).Padded(6f, 0f).Tall(32f),
            kit.GridOf(Columns, cellHeight: 124f, views.Values)).Spaced(Theme.WideGap).Across(Align.Stretch));
        list.CentersShortContent = true;
        var window = kit.Window(shell.WindowLayer, "REGIONS_TITLE", kit.Panel(list).Growing());

        return window.Add(new RegionsLobbyWindow
        {
            OpenButton = openButton,
            BackButton = window.CloseButton(),
            UpdatePingsCaption = measuring,
            Views = views,
        });
    }

    private static RegionElementView Card(Kit kit, RegionCode code)
    {
        // Serves as the card's name and as the end of its text key: a code spelled eu would give
        // EU and REGION_EU.
        var name = code.ToString().ToUpperInvariant();
        // Markup must be on, because RegionsLobbyWindow colours the ping with a tag inside the
        // text. The label holds two lines, the region's name and its ping.
        var ping = kit.Number(26f).Named("Ping").WithMarkup().Wide(72f);
        var signal = kit.Icon("Signal", 30f).Colored(Theme.Dim);
        var card = kit.CardButton(
            name,
            kit.Tile(Theme.Cyan, kit.Icon("Globe", 52f)).Sized(84f),
            kit.Caption($"REGION_{name}").FontSized(22f).Left().Wrapping().Growing(),
            signal,
            ping);
        return card.AsRow().Spaced(12f).Padded(Theme.WideGap, 0f).Box.Add(new RegionElementView(card, ping, signal));
    }
}
