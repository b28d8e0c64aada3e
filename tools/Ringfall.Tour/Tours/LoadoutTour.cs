/*
 * Takes one lobby game through the weapons and skins windows and shoots a picture at each stop.
 * Every Visit gives a picture name and the controls that lead there, starting from the window the
 * step before left open, so the steps depend on their order.
 */
using Ringfall.Driver;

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
        game.SetPurse(coins: 9450, gems: 320);
        game.Wait(12f);

        studio.Visit(game, "weapons", "OpenWeapons", "AK47");
        studio.Visit(game, "weapons-upgrade", "Buy", "Upgrade");
        studio.Visit(game, "weapons-upgraded", "Accept");
        studio.Visit(game, "weapon-roulette", "WeaponSkins", "OpenRoulette");

        game.Click("Spin");
        // The spin runs for its own time, so the wait is for the button and not for a number of
        // seconds.
        game.WaitUntil(() => game.IsShown("TakeSkin"));
        studio.Visit(game, "weapon-roulette-won");

        game.ClickThrough("TakeSkin");
        // The skin just won is expected last in the owned list, and its key serves as the
        // control's name.
        studio.Visit(game, "weapon-skins", game.Shared.PlayerData.WeaponsStorage.GetHaveSkins()[^1], "Equip");
        studio.Visit(game, "weapons-melee", "Back", "MeleeTab", "Katana");
        studio.Visit(game, "skins-bodies", "OpenSkins", "ScoutFemale_01");
        studio.Visit(game, "skins-heads", "Wear", "HeadsTab", "Crown_01");
    }
}
