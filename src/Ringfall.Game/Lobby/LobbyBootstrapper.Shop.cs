/*
 * Wires the armory, the shop's three selling views and the lootboxes to the player's storages and
 * the services of the visit. InitializeViews calls the three methods in the order armory, shop,
 * lootboxes. Lootbox contents are produced by a generator and granted by an award object, both
 * built here for the lootbox window.
 */
using Ringfall.Game.Economy.Lootboxes;

namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
    private void InitializeArmory() => _views.ArmoryWindowView.Initialization(
        _windowsFsm,
        _icons,
        _shared.AdController,
        _wallet,
        Player.ArmoryStorage,
        _views.AwardCurrencyWindow,
        _localizer,
        Analytics);

    private void InitializeShop()
    {
        _views.ShopLootboxSellView.Initialization(_shared.LootboxDataProvider, _views.LootboxInfoWindowView);
        _views.ShopCurrencySellView.Initilization(
            _wallet,
            _shared.AdController,
            _views.AwardCurrencyWindow,
            _views.SoftRequestWindowView,
            Analytics,
            _localizer,
            Player.GameStats);
        // Gets the notifications controller to schedule the free lootbox reminder, so it has to
        // run before SendNotifications, which leaves that reminder in place.
        _views.ShopFreeLootboxView.Initialization(
            Player,
            _shared.LootboxDataProvider,
            _views.LootboxInfoWindowView,
            _views.WindowsNotificator,
            _shared.DateTimeProvider,
            _shared.NotificationsController,
            _localizer,
            Analytics);
    }

    private void InitializeLootboxes()
    {
        // Generator and award share Player.SkinsStorage, so contents are drawn against the same
        // skins that the award adds to.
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
            award,
            Player.OwedRewards);

        var catalogue = _shared.LootboxDataProvider;
        // The boxes are placed in the hangar first, because the view's initialization takes the
        // placed boxes as an argument.
        var boxes = LobbyBoxesLayout.PlaceBoxes(_hangar.Owner, _views.LobbyBoxesView, catalogue);
        _views.LobbyBoxesView.Initialization(boxes, _windowsFsm, catalogue, _localizer, _views.LootboxInfoWindowView);
    }
}
