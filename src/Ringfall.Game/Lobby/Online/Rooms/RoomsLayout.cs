/*
 * Builds the scrolling room list and its placeholder for no rooms. Rows are not made here: RowList
 * gets a factory and calls it when there are more rooms than kept rows, so Row must return a
 * complete, blank row that Draw can fill.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Rooms;

internal static class RoomsLayout
{
    public static RoomsLobbyView Build(Kit kit)
    {
        // Both go into the panel and into RowList, which adds rows to the first and toggles the
        // second.
        var (content, empty) = (kit.Column(), kit.EmptyState("Search", "NO_ROOMS"));
        var panel = kit.Panel(kit.ScrollList(content), empty).Named("Rooms").Padded(10f);
        return panel.Box.Add(new RoomsLobbyView(new RowList<RoomsElementView>(content, empty, () => Row(kit))));
    }

    private static RoomsElementView Row(Kit kit)
    {
        // Every mode's emblem is made up front, because a reused row may later show a room of
        // another mode.
        var emblems = Enum.GetValues<EGameMode>().ToDictionary(
            mode => mode, mode => kit.Tile(ModeLooks.Color(mode), kit.Icon(ModeLooks.Icon(mode), 32f)).Sized(52f));
        var (name, mode) = (kit.Caption().Named("RoomName").FontSized(21f).Left(), kit.Hint().FontSized(15f).Left());
        var (players, seats) = (kit.Number(18f).Named("Players"), kit.Bar(Theme.Cyan, height: 8f));
        var join = kit.TakeButton("Join", "JOIN").Small().Wide(128f);

        var card = kit.Card(
            kit.Row(emblems.Values),
            kit.Column(name, mode).Spaced(0f).Growing(),
            kit.Column(kit.Row(kit.Icon("Friends", 20f).Colored(Theme.Dim), players), seats).Spaced(4f).Wide(104f),
            join);
        // The arguments must follow the constructor's order; name, mode and players are all labels
        // and could be swapped unnoticed.
        return card.Named("Room").AsRow().Spaced(Theme.WideGap).Padded(10f, 0f).Tall(OnlineLayout.RowHeight)
            .Box.Add(new RoomsElementView(name, mode, players, join, seats, emblems));
    }
}
