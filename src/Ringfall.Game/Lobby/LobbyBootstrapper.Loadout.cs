/*
 * Hands the lobby's weapon and skin windows the services, storages and neighbouring views that
 * they need. The weapon windows refer to one another, so one method wires them together, and
 * another does the same for the head and body skin windows.
 */
namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
    private void InitializeWeapons()
    {
        var (list, skins) = (_views.WeaponSellWeaponsWindow, _views.WeaponSellSkinsWindow);
        var (window, roulette) = (_views.WeaponsWindowView, _views.WeaponCarouselWindowView);
        var (catalogue, character) = (_shared.WeaponDataProvider, _views.LobbyCharacterController);

        window.Initialization(catalogue);
        list.Initialization(
            _icons, catalogue, _wallet, Player, _windowsFsm, window, skins, _localizer, Analytics, character,
            _shared.PlayerLevelDataProvider);
        skins.Initialization(
            _icons, _shared.SkinWeaponDataProvider, Player.WeaponsStorage, _windowsFsm, _localizer, window, roulette,
            Analytics, character, catalogue);
        // The list holds the weapons and skins windows, so it is opened only after both have been
        // initialized.
        list.OpenSellWeapons();
        roulette.Initialization(_icons, _wallet, Player.WeaponsStorage);
    }

    private void InitializeSkins()
    {
        var character = _views.LobbyCharacterController;
        // Head and body differ in their skin catalogue alone; they share the storage and the
        // character.
        _views.SkinsWindowHeadView.Initialization(
            _shared.SkinHeadDataProvider, Player.SkinsStorage, _icons, _localizer, character, _windowsFsm);
        _views.SkinsWindowBodyView.Initialization(
            _shared.SkinDataProvider, Player.SkinsStorage, _icons, _localizer, character, _windowsFsm);
    }
}
