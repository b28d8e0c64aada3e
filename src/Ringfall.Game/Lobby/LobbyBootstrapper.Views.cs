/*
 * Initializes the lobby's views for one visit, with the character and online groups in methods of
 * their own. InitializeViews runs after BuildServices, whose services it passes around, and before
 * ShowStartWindow, which may open one of these windows at once. Views often receive other views as
 * arguments; these all come from the storage, so a reference can be passed before its target has
 * been initialized.
 */
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Lobby.Online;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
    /// <summary>The order matters: views hear of a change of window in the order in which they subscribed.</summary>
    private void InitializeViews()
    {
        // Comes first because the lootbox window and AttachWeapon below both rely on the character
        // controller.
        InitializeCharacter();
        _views.MessageBox.Initialization();
        _views.BottomPanel.Initialization(_windowsController, _windowsFsm);
        _views.SkinsWindowView.Initialization(_windowsFsm, _hangar.CameraController);
        _views.ShopWindowView.Initialization(_windowsFsm);
        _views.AwardCurrencyWindow.Initialization(
            _wallet, _icons, _windowsFsm, Player.ArmoryStorage, Player.OwedRewards);
        _views.BalancePanelView.Initialization(_wallet, _windowsFsm);
        _views.SoftRequestWindowView.Initialization(_windowsFsm);
        // LootboxWindow is only handed over here; its own initialization follows in
        // InitializeLootboxes.
        _views.LootboxInfoWindowView.Initialization(
            _windowsFsm, _icons, _wallet, _views.LootboxWindow, _localizer, Analytics);

        _views.WindowsNotificator.Initialization(_windowsFsm);
        _views.SettingsWindowView.Initialization(_windowsFsm, Player, _shared.NotificationsController, Analytics);
        _views.SettingsQualityView.Initialization(_windowsFsm, Player, _localizer);

        InitializeArmory();
        InitializeShop();
        InitializeLootboxes();
        InitializeWeapons();
        InitializeSkins();
        InitializeBattlePass();

        _views.SettingsNickname.Initialization(_windowsFsm, Player, _wallet, _views.BottomPanel);
        _views.SettingsLanguageView.Initialize(_windowsFsm, _localizer, Player.Settings.Language);
        _views.StartBattleWindowView.Initialization(
            _windowsFsm, _gameCreator, _localizer, Player, _shared.WeaponDataProvider);
        _views.RateUsWindowView.Initialization(Analytics, _windowsFsm, _shared.Toasts, _shared.Settings.StoreLink);
        InitializeDailyTasks();
        InitializeSpecialDeals();

        _views.ProfileWindowView.Initialization(
            _windowsFsm, _localizer, _icons, _shared.PlayerLevelDataProvider, Player, _shared.WeaponDataProvider);
        _views.ProfileNewLevelView.Initialization(
            _windowsFsm, _localizer, _icons, _shared.PlayerLevelDataProvider, Player, _shared.WeaponDataProvider);

        InitializeDailyRewards();
        InitializeOnline();
        // Puts the weapon of the primary slot in the character's hands. The enum value is cast
        // because the storage looks slots up by number.
        _views.LobbyCharacterController.AttachWeapon(
            Player.WeaponsStorage.GetWeaponBySlotIndex((int)EWeaponSlotType.Primary));
        // ShowStartWindow asks this view for PackAvailable, so it must be initialized by then.
        _views.SpecialDeatStarterPackView.Initialization(Player, _wallet, Analytics, _localizer);
        InitializeGeneralTasks();
    }

    private void InitializeOnline()
    {
        var (online, network, dialog) = (_views.Online, _shared.NetworkContainer, _views.MessageBox);
        // One RoomEntry serves creating a room, picking one from the list and joining a friend, so
        // the three ways into a match go through the same object.
        var entry = new RoomEntry(network, _gameCreator);
        online.CustomLobbyWindow.Initialization(_windowsFsm, network, dialog, Player, _localizer, Analytics);
        // Takes the custom lobby window, which has just been given its own dependencies.
        online.RegionsLobbyWindow.Initialization(_windowsFsm, network, online.CustomLobbyWindow, dialog, _localizer);
        online.CreateRoomLobbyView.Initialization(
            _windowsFsm, Player, network, dialog, entry, mapController, _localizer);
        online.RoomsLobbyView.Initialization(network, _localizer, entry, dialog);
        online.FriendsLobbyView.Initialization(_shared, dialog, _localizer, entry);
    }

    private void InitializeCharacter()
    {
        // The textures are loaded before the provider reaches the character controller, so the
        // controller starts with a filled provider.
        var skinTextures = new WeaponSkinTextureProvider(_shared.EngineResourceProvider);
        skinTextures.Load("Weapons/SkinTextures");

        _views.LobbyCharacterController.Initialization(
            _hangar.CharacterView,
            new WeaponViewFactory(_shared.EngineResourceProvider, _hangar.Owner),
            new WeaponEquipController(),
            Player.WeaponsStorage,
            _shared.SkinWeaponDataProvider,
            skinTextures);
    }
}
