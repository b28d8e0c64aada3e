using Ringfall.Driver;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Tour.Tours;

/// <summary>The weapons window with its upgrade dialog, weapon skins and roulette, and the skins window.</summary>
internal static class LoadoutTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby(shared =>
        {
            shared.PlayerData.GameStats.Level = 9;
            foreach (var skin in (string[])["ScoutFemale_01", "PilotFemale_01", "Shades_01", "Helmet_01"])
                shared.PlayerData.SkinsStorage.AddSkin(skin);
        });
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 9450);
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Hard, 320);
        game.Wait(12f);

        Visit("weapons", "OpenWeapons", "AK47");
        Visit("weapons-upgrade", "Buy", "Upgrade");
        Visit("weapons-upgraded", "Accept");
        Visit("weapon-roulette", "WeaponSkins", "OpenRoulette");

        game.Click("Spin");
        game.WaitUntil(() => game.IsShown("TakeSkin"));
        Visit("weapon-roulette-won");

        game.ClickThrough("TakeSkin");
        Visit("weapon-skins", game.Shared.PlayerData.WeaponsStorage.GetHaveSkins()[^1], "Equip");
        Visit("weapons-melee", "Back", "MeleeTab", "Katana");
        Visit("skins-bodies", "OpenSkins", "ScoutFemale_01");
        Visit("skins-heads", "Wear", "HeadsTab", "Crown_01");

        void Visit(string name, params string[] buttons)
        {
            game.ClickThrough(buttons);
            game.PointAt(Vector2.Zero);
            game.Wait(1f);
            studio.Shoot(game, name);
        }
    }
}
