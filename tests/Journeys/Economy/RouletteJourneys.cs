/*
 * Covers the weapon skin roulette from the click on Spin to the skin in the profile. A shared
 * helper opens it with a chosen number of gems, and two more read the balance and the skins won.
 * Tests then watch the row stop, spin until the offer is empty, quit midway or try without gems or
 * weapon. Since the result must survive quitting, one test compares an interrupted game with a
 * second game that was played to its end.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Journeys.Economy;

public sealed class RouletteJourneys
{
    private const int Price = 30;

    [Fact]
    public void The_row_ticks_ever_slower_and_gives_the_skin_under_the_needle_without_putting_it_on()
    {
        using var game = AtTheRoulette(gems: Price);
        var ticks = new List<long>();
        // Notes the clock tick of every tick sound, so the gaps between entries tell how fast the
        // row moves.
        game.Engine.Sound.OnPlayed += clip =>
        {
            if (clip.Name == "RouletteTick")
                ticks.Add(game.Engine.Clock.Tick);
        };

        game.Click("Spin");
        // Neither Escape nor a click on the shop may lead away while the row runs, hence the check
        // for the Weapons window below.
        game.Tap(Key.Escape);
        game.Click(game.Find("OpenShop"));
        game.WaitUntil(() => game.IsShown("TakeSkin"));
        Assert.Equal(EWindowType.Weapons, game.Window);
        // Compares a gap near the end with the first: if the first is 4 clock ticks long, the late
        // one must be longer than 12.
        Assert.True(ticks[^2] - ticks[^3] > 3 * (ticks[1] - ticks[0]));

        // The Winner mark sits two levels below the cell whose edges and picture are needed.
        var winner = game.Find("Winner").ParentBox!.ParentBox!;
        Assert.InRange(game.Find("Needle").ScreenRect.Center.X, winner.ScreenRect.Min.X, winner.ScreenRect.Max.X);
        var shown = winner.FindBelow<Image>().Last().Sprite;

        game.ClickThrough("TakeSkin");
        // The profile must hold exactly one won skin, and its icon must be the very sprite shown
        // under the needle.
        Assert.Same(game.Engine.Resources.Get<Sprite>($"ItemIcons/{Assert.Single(WonSkins(game))}"), shown);
        Assert.Equal(0, Gems(game));
        Assert.Equal(["key=P90"], game.Reported("BUY_WEAPON_SKIN"));
        // The character still holds the plain P90, so winning a skin does not equip it.
        game.AssertHolds(game.Hangar.CharacterView, "P90");
    }

    [Fact]
    public void Five_spins_win_all_five_skins_and_end_the_offer()
    {
        using var game = AtTheRoulette(gems: 5 * Price);

        // Each of a weapon's skins has a cell of its own in the row.
        var mostSkins = game.Shared.SkinWeaponDataProvider.GetSkinDatas().CountBy(skin => skin.WeaponKey).Max(
            weapon => weapon.Value);
        Assert.True(game.FindAll("Cells/Cell").Count() > mostSkins);
        game.ClickThrough("Close");
        for (var spin = 0; spin < 5; spin++)
        {
            // Taking a skin closes the roulette, so each round has to open it again.
            game.ClickThrough("OpenRoulette", "Spin");
            game.WaitUntil(() => game.IsShown("TakeSkin"));
            game.ClickThrough("TakeSkin");
        }

        Assert.Equal((5, 0), (WonSkins(game).Count, Gems(game)));
        Assert.False(game.IsShown("RouletteOffer"));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(8f, false)]
    [InlineData(8f, true)]
    public void Quitting_after_the_start_settles_the_spin_once_with_the_skin_it_would_have_won(float seconds, bool take)
    {
        // This game waits for the result and supplies the expected skin. The comparison needs both
        // games to start alike and draw the same skin, so their setup must stay equal.
        using var patient = AtTheRoulette(gems: 100);
        patient.Click("Spin");
        patient.WaitUntil(() => patient.IsShown("TakeSkin"));
        patient.Click("TakeSkin");

        using var game = AtTheRoulette(gems: 100);
        game.Click("Spin");
        game.Wait(seconds);
        if (take)
            game.Click("TakeSkin");

        game.Restart();
        game.WaitFor(EEntityType.Lobby);
        Assert.Equal(WonSkins(patient), WonSkins(game));
        // 100 - 30 = 70 gems: the restart neither charges again nor gives the price back.
        Assert.Equal(100 - Price, Gems(game));
        Assert.Single(game.Reported("BUY_WEAPON_SKIN"));
    }

    [Fact]
    public void There_is_no_spin_without_the_gems_and_no_offer_without_the_weapon()
    {
        // One gem short of a spin. Clicking Spin must then change nothing.
        using var game = AtTheRoulette(gems: Price - 1);
        game.Click(game.Find("Spin"));
        game.ClickThrough("Close", "P90_Gold");
        Assert.Equal((0, Price - 1), (WonSkins(game).Count, Gems(game)));
        Assert.False(game.IsShown("Equip"));

        game.ClickThrough("Back", "S1897", "WeaponSkins");
        Assert.False(game.IsShown("RouletteOffer") || game.IsShown("Buy"));
    }

    private static GameDriver AtTheRoulette(int gems)
    {
        var game = new GameDriver().StartInLobby();
        // Adds to the balance instead of setting it, so the exact amounts in the tests rely on a
        // new profile having no gems.
        game.Lobby.Wallet.AddCurrency(ECurrencyType.Hard, gems);
        game.ClickThrough("OpenWeapons", "WeaponSkins", "OpenRoulette");
        return game;
    }

    private static int Gems(GameDriver game) => game.Lobby.Wallet.GetCurrency(ECurrencyType.Hard);

    /// <summary>
    /// Weapons bring a default texture that is stored among the owned skins. Leaving out keys with
    /// that ending keeps just the skins that were won.
    /// </summary>
    private static List<string> WonSkins(GameDriver game) =>
    [
        .. game.Shared.PlayerData.WeaponsStorage.GetHaveSkins()
            .Where(key => !key.EndsWith(SkinWeaponData.DefaultTextureName, StringComparison.Ordinal)),
    ];
}
