/*
 * Builds the panel for a new room: a name field, one picture card for each of the two modes, and
 * the create button. CreateRoomLobbyView gets these controls and gives them their behaviour.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Lobby.Online.Rooms;

internal static class CreateRoomLayout
{
    public static CreateRoomLobbyView Build(Kit kit)
    {
        var name = kit.TextField("RoomNameInput", "ROOM_NAME_PLACEHOLDER", maxLength: 24);
        var royale = ModeCard(kit, EGameMode.Battleroyale, "Island");
        var deathmatch = ModeCard(kit, EGameMode.Deathmatch, "Harbour");
        var create = kit.Button("CreateRoom", "CREATE_ROOM", Theme.Gold, "Plus");

        var panel = kit.Panel(
            kit.Heading("NEW_ROOM").Left(),
            name,
            kit.Row(royale, deathmatch).Spaced(12f).Across(Align.Stretch).Growing(),
            kit.Hint("NEW_ROOM_TEXT").Wrapping(),
            create);
        // The view takes the deathmatch card before the royale one, the reverse of their order on
        // screen. Both are ChoiceButtons, so the compiler would not notice a swap.
        return panel.Spaced(12f).Box.Add(new CreateRoomLobbyView(name, deathmatch, royale, create));
    }

    private static ChoiceButton ModeCard(Kit kit, EGameMode mode, string map)
    {
        // The map only picks the card's picture; the room's real map is drawn at random on
        // creation.
        var picture = kit.PictureOf($"MapCards/{map}").Fitted(ImageFit.Cover);
        return kit.CardButton(
            $"{mode}Mode",
            picture.Rounded(8f).Growing(),
            kit.Icon(ModeLooks.Icon(mode), 24f).Colored(ModeLooks.Color(mode)),
            kit.Caption(ModeLooks.LabelKey(mode))).Padded(8f).Spaced(6f).Growing();
    }
}
