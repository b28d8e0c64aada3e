using Ringfall.Game.Economy.Lootboxes;

namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
    private void InitializeLootboxWindow()
    {
        var generator = new LootboxContentGenerator(
            _shared.SkinDataProvider, _shared.SkinHeadDataProvider, Player.SkinsStorage, Engine.Random);
        var award = new LootboxContentAward(
            _wallet, Player.ArmoryStorage, Player.SkinsStorage, _views.WindowsNotificator);

        _views.LootboxWindow.Initialization(
            _windowsFsm,
            _views.BottomPanel,
            _views.LobbyCharacterController,
            _hangar.LootboxObjectView,
            generator,
            _icons,
            _wallet,
            award);
    }
}
