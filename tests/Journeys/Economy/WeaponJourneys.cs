/*
 * Plays the lobby's weapon shop as a player would, by clicks and keys, and checks the outcome in
 * the profile, the wallet, the texts on screen and the drawn figure. xUnit builds a new instance
 * for each test case, so a case starts with its own game in the lobby at player level 9, and
 * Dispose ends it. The tests put coins, weapons or levels straight into storage, act mostly
 * through the window, then read back through Profile, Coins and OfferedActions. Choose and Listed
 * handle the list of cards, and AssertWears and AssertHolds judge the figure.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Journeys.Economy;

public sealed class WeaponJourneys : IDisposable
{
    /// <summary>
    /// The order here fixes the order in OfferedActions. Tests expect one word or none, so two
    /// buttons shown together give a text such as "Buy Equip" and fail the comparison.
    /// </summary>
    private static readonly string[] Actions = ["Buy", "Equip", "Upgrade"];

    private readonly GameDriver _game = new GameDriver().StartInLobby(shared => shared.PlayerData.GameStats.Level = 9);

    private IPlayerData Profile => _game.Shared.PlayerData;

    private int Coins => _game.Lobby.Wallet.GetCurrency(ECurrencyType.Soft);

    private string OfferedActions => string.Join(' ', Actions.Where(_game.IsShown));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_is_bought_upgraded_and_worn_shows_in_the_lobby_and_fights_in_the_next_match()
    {
        _game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 10_000);
        // The skins go straight into storage, so the later clicks find Equip and Wear without a
        // purchase that would disturb the coin sum.
        Profile.WeaponsStorage.AddWeaponSkin("AK47_Gold");
        Profile.SkinsStorage.AddSkin("ScoutFemale_01");
        Profile.SkinsStorage.AddSkin("Shades_01");

        _game.ClickThrough("OpenWeapons", "AK47", "Buy");
        _game.AssertHolds(_game.Hangar.CharacterView, "AK47");
        // An upgrade takes effect only after its question is accepted. Two rounds lift the gun
        // from level 7 to 9, the player's own level.
        _game.ClickThrough("Upgrade", "Accept", "Upgrade", "Accept");
        // The gun costs 3000, the first upgrade 1500 and the second 3000, which leaves 2500.
        Assert.Equal(10_000 - 3000 - 1500 - 3000, Coins);
        Assert.Equal("Level 7 (<b><color=#5BE07AFF>+2</color></b>)", _game.TextOf("Stats/Level"));
        Assert.Equal("Damage: 116 (<b><color=#5BE07AFF>+11</color></b>)", _game.TextOf("Stats/Damage"));
        // The gun is in hand and at the player's level, so neither Equip nor Upgrade is left to
        // offer.
        Assert.Equal("", OfferedActions);
        Assert.Equal(["key=AK47"], _game.Reported("BUY_WEAPON"));
        Assert.Equal(["key=AK47 level=8", "key=AK47 level=9"], _game.Reported("UPGRADE_WEAPON"));
        Assert.Equal(1, Profile.GeneralTaskStorage.GetProgress(EGeneralTaskType.BUY_WEAPONS));
        Assert.Equal(2, Profile.GeneralTaskStorage.GetProgress(EGeneralTaskType.IMPROVE_WEAPONS));

        _game.ClickThrough("WeaponSkins", "AK47_Gold", "Equip");
        _game.ClickThrough("OpenSkins", "ScoutFemale_01", "Wear", "HeadsTab", "Shades_01", "Wear", "Back");
        AssertDressed(_game.Hangar.CharacterView);

        _game.ClickThrough("Battle", "Deathmatch");
        _game.WaitFor(EEntityType.Game);
        // The match entity can be there before the player has spawned, and the view and the
        // current weapon are read only once the player is live.
        _game.WaitUntil(() => _game.Player.IsLive);
        var gun = (Weapon)_game.Player.WeaponsController.CurrentWeapon!;
        AssertDressed(_game.Player.View!);
        // Level 9 is what the two upgrades reached, so this shows that the level bought in the
        // lobby counts in the match.
        Assert.Equal(gun.WeaponData.CalculateDamage(9), gun.Damage);

        void AssertDressed(CharacterView figure)
        {
            _game.AssertWears(figure, "ScoutFemale_01", "Shades_01");
            _game.AssertHolds(figure, "AK47", "Gold");
        }
    }

    /// <summary>
    /// P90 is in hand from the start, M16 is owned but not in hand, and Famas is neither. SVD is
    /// owned and still locked, so owning a weapon does not lift its lock.
    /// </summary>
    [Theory]
    [InlineData("P90", "Upgrade", false)]
    [InlineData("M16", "Equip", false)]
    [InlineData("Famas", "Buy", false)]
    [InlineData("G36C", "", true)]
    [InlineData("SVD", "", true)]
    public void A_weapon_offers_only_what_ownership_and_level_allow(string key, string action, bool isLocked)
    {
        Profile.WeaponsStorage.AddWeapon("M16");
        Profile.WeaponsStorage.AddWeapon("SVD");
        _game.ClickThrough("OpenWeapons");
        Choose(key);

        Assert.Equal(action, OfferedActions);
        // The price shows only beside Buy; a locked weapon that is not owned, such as G36C, shows
        // none.
        Assert.Equal(action == "Buy", _game.IsShown($"{key}/Amount"));
        Assert.Equal(isLocked, _game.IsShown($"{key}/Lock"));
        Assert.Equal(key == "P90", _game.IsShown($"{key}/Equipped"));
    }

    /// <summary>
    /// The cost is the weapon's step times one more than the upgrades already made: Ak74 has a step
    /// of 2900, so after two upgrades the next costs 3 * 2900 = 8700.
    /// </summary>
    [Theory]
    [InlineData("P90", 0, 1000)]
    [InlineData("M16", 1, 2000)]
    [InlineData("Ak74", 2, 8700)]
    [InlineData("Famas", 1, 120)]
    public void Each_upgrade_costs_one_step_more_than_the_last(string key, int upgrades, int cost)
    {
        Profile.WeaponsStorage.SetWeaponLevel(key, _game.Shared.WeaponDataProvider.GetWeaponData(key).Level + upgrades);

        Assert.Equal(cost, _game.LobbyViews.WeaponSellWeaponsWindow.GetUpgradeCost(key));
    }

    [Theory]
    [InlineData(29, "Equipped. Next upgrade at level 30")]
    [InlineData(30, "Equipped and fully upgraded")]
    public void A_weapon_at_the_players_level_promises_only_an_upgrade_that_can_come(int level, string notice)
    {
        // The inner assignment yields the level it sets, so the player and the weapon stand at the
        // same level, and 30 is the one with nothing above it.
        Profile.WeaponsStorage.SetWeaponLevel("P90", Profile.GameStats.Level = level);
        _game.ClickThrough("OpenWeapons");

        Assert.Contains(_game.ShownLabels(), label => label.Text == notice);
    }

    [Theory]
    [InlineData("M16", "Buy")]
    [InlineData("P90", "Upgrade")]
    public void Too_few_coins_lead_to_the_shop_and_change_nothing(string key, string action)
    {
        // P90's first upgrade costs 1000, so 999 is one coin short.
        _game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 999);
        _game.ClickThrough("OpenWeapons", key, action);

        Assert.Equal((EWindowType.Shop, 999), (_game.Window, Coins));
        Assert.False(Profile.WeaponsStorage.IsHaveWeapon("M16"));
        Assert.Equal(1, Profile.WeaponsStorage.GetWeaponLevel("P90"));
    }

    [Fact]
    public void The_upgrade_question_blocks_the_bar_and_a_refusal_costs_nothing()
    {
        // Exactly the price of one P90 upgrade, so an upgrade made by mistake would show as an
        // empty wallet.
        _game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 1000);
        _game.ClickThrough("OpenWeapons", "Upgrade");
        // The shop button is clicked while the question is open, and the window must still be
        // Weapons afterwards.
        _game.Click(_game.Find("OpenShop"));
        _game.Tap(Key.Escape);

        Assert.False(_game.IsShown("Accept"));
        Assert.Equal((EWindowType.Weapons, 1000), (_game.Window, Coins));
    }

    [Fact]
    public void The_window_keeps_its_tab_and_always_reopens_on_the_first_weapon_of_the_list()
    {
        _game.Lobby.Wallet.AddCurrency(ECurrencyType.Soft, 1100);
        _game.ClickThrough("OpenWeapons", "MeleeTab");
        Assert.Equal(["Bat", "Scrap", "Knife", "Shovel", "Katana", "Sledge"], Listed());
        Assert.Equal(("Fire rate: 19", "Magazine: -"), (_game.TextOf("FireRate"), _game.TextOf("Capacity")));
        Assert.False(_game.IsShown("WeaponSkins"));

        _game.ClickThrough("SecondTab", "Glock", "Buy", "WeaponSkins", "Back");
        // The bought Glock takes the second slot by itself, while the figure goes on holding the
        // P90 of the third.
        Assert.Equal(["Bat", "Glock", "P90"], Profile.WeaponsStorage.GetSlotWeapons());
        _game.AssertHolds(_game.Hangar.CharacterView, "P90");
        Assert.Equal("Cricket", _game.TextOf("WeaponName"));

        // Coming in from the skins window opens the weapons anew. The list still begins with a gun
        // of the second tab, so the tab was kept.
        _game.ClickThrough("WeaponSkins", "OpenSkins", "OpenWeapons");
        Assert.Equal(("Wesson642", "Pug", "Equip"), (Listed()[0], _game.TextOf("WeaponName"), OfferedActions));
        _game.ClickThrough("Back");
        Assert.Equal(EWindowType.MainMenu, _game.Window);
    }

    /// <summary>
    /// Views also holds cards that are not active, so they are filtered out. The result has keys in
    /// list order, not the names that are displayed.
    /// </summary>
    private List<string> Listed() =>
        [.. _game.LobbyViews.WeaponsWindowView.Views.Where(card => card.IsActive).Select(card => card.Key)];

    private void Choose(string key)
    {
        _game.PointAt(_game.Find("Scroll").ScreenRect.Center);
        // A card within reach needs no scrolling. After ten notches the loop gives up and the
        // click is tried all the same, so a missing card cannot hang the test.
        for (var notch = 0; notch < 10 && !_game.Reaches(_game.Find(key)); notch++)
        {
            _game.Scroll(-1f);
            _game.Wait(0.5f);
        }

        _game.ClickThrough(key);
    }
}
