/*
 * Checks the lobby's windows by opening them as a player would and reading what is shown, what can
 * be clicked and where it leads. Each test starts its own game, with a profile prepared before the
 * lobby opens. The first tests follow single windows, for battle, profile and rating. The last two
 * go through many windows at several screen widths and look for texts or buttons that do not fit.
 */
using Ringfall.Driver;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Core.Settings;
using Ringfall.Game.Economy.Armory;
using Ringfall.Game.Lobby.Levels;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Tests.Lobby;

public sealed class LobbyWindowTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Deathmatch_and_online_open_at_their_level(int level, bool opens)
    {
        using var game = new GameDriver().StartInLobby(shared => shared.PlayerData.GameStats.Level = level);
        var window = game.LobbyViews.StartBattleWindowView;
        // The level is set here so that the test does not hang on the configured one. It has to be
        // done before the battle window opens, as that is when the cards are drawn.
        window.Deathmatch.UnlockLevel = window.Online.UnlockLevel = 3;
        game.ClickThrough("Battle");
        // Two captions are expected while locked, one for deathmatch and one for online. The click
        // further down must then lead nowhere, whereas at level 3 it starts loading.
        Assert.Equal(opens ? 0 : 2, game.ShownLabels().Count(label => label.Text == "Opens at level 3"));
        Assert.Equal(opens, window.Online.Button.Interactable);

        game.Click(game.Find("Deathmatch"));

        Assert.Equal(opens, game.Entity == EEntityType.Loading);
    }

    /// <summary>
    /// The tutorial runs under the deathmatch mode, so the entity is what tells the two apart. The
    /// weapons' level has to equal the player's level, 4.
    /// </summary>
    [Theory]
    [InlineData("Battleroyale", EEntityType.Game, EGameMode.Battleroyale)]
    [InlineData("Deathmatch", EEntityType.Game, EGameMode.Deathmatch)]
    [InlineData("Tutorial", EEntityType.Tutorial, EGameMode.Deathmatch)]
    public void Each_card_starts_its_match_with_the_players_weapons_level(
        string card, EEntityType entity, EGameMode mode)
    {
        using var game = new GameDriver().StartInLobby(shared => shared.PlayerData.GameStats.Level = 4);

        game.ClickThrough("Battle", card);
        game.WaitFor(entity);

        Assert.Equal((mode, 4), (game.Shared.GameMode, game.Shared.WeaponsLevel));
    }

    /// <summary>
    /// At level 1, 10 points fill a quarter of the bar, so 40 are needed, and a second card shows
    /// the next level. Level 30 has no next one: the bar is full even with no points, and one card
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 0.25f, 2)]
    [InlineData(30, 0, 1f, 1)]
    public void The_profile_shows_the_way_to_the_next_level_if_there_is_one(int level, int exp, float fill, int cards)
    {
        using var game = new GameDriver().StartInLobby(shared =>
            (shared.PlayerData.GameStats.Level, shared.PlayerData.GameStats.Exp) = (level, exp));

        game.ClickThrough("OpenProfile");

        var window = game.LobbyViews.ProfileWindowView.Box;
        var shown = window.FindBelow<ProfileLevelView>().Where(card => card.IsRunning).ToList();
        Assert.Equal(fill, window.FindDescendant("Bar")!.FindBelow<Shape>().Last().Fill);
        Assert.Equal(cards, shown.Count);
        Assert.DoesNotContain(shown[0].Box.FindBelow<ArmoryWindowElementView>(), tile => tile.IsActive);
        Assert.Equal(
            game.Shared.WeaponDataProvider.GetAllWeaponDatas().Count(weapon => weapon.Level == level + 1),
            game.FindAll("NewWeapon").Count());
    }

    [Theory]
    [InlineData("https://store.example/ringfall", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void Rating_opens_a_web_page_or_says_that_there_is_none(string link, bool opens)
    {
        using var game = new GameDriver();
        // The settings are written before the lobby starts, so that they are there to be read.
        // With two dollar signs in front of the string, single braces stay part of the JSON and
        // just the doubled ones are filled in.
        File.WriteAllText(Path.Combine(game.Host.DataFolder, BuildSettings.FileName), $$"""{"storeLink":"{{link}}"}""");
        game.StartInLobby(shared => shared.PlayerData.GameStats.GameWas = true).Wait(0.3f);

        game.Click("Rate");

        // A link that is empty or not a web address must open nothing and raise a message instead.
        // The window closes and the same result is reported in either case.
        Assert.Equal(opens ? [new Uri(link)] : [], game.Host.OpenedAddresses);
        Assert.Equal(opens, game.Shared.Toasts.Current is null);
        Assert.Equal(EWindowType.MainMenu, game.Window);
        Assert.Equal(["result=true"], game.Reported("RATE_USE"));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1680)]
    public void No_window_cuts_a_text_short_or_leaves_the_screen_in_any_language(int width)
    {
        using var game = new GameDriver().StartInLobby();
        game.Engine.Viewport.Resize(width, 720);
        // A set, because the same flaw can turn up in several windows and should be listed once.
        HashSet<string> faults = [];

        foreach (var language in game.Engine.Translations.Languages)
        {
            // The language is changed through the settings view, the way a player does it, so
            // whatever that view sets off is tested as well.
            game.LobbyViews.SettingsLanguageView.SelectLanguage(language);
            foreach (var window in game.LobbyViews.WindowsStorage.Types)
            {
                game.Lobby.WindowsFsm.Advance(window);
                game.Wait(0.6f);
                faults.UnionWith(Proofreader.Flaws(game));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void A_box_or_the_starter_pack_leaves_the_balance_in_view(int width)
    {
        using var game = new GameDriver().StartInLobby(shared =>
            (shared.PlayerData.GameStats.Level, shared.PlayerData.GameStats.RateUsed) = (5, true));
        game.Engine.Viewport.Resize(width, 720);
        // Pairs each way of opening a dialog with the path of its close button, so one loop serves
        // the boxes and the starter pack alike.
        var dialogs = game.Shared.LootboxDataProvider.GetLootboxDatas()
            .Select(box => (Show: (Action)(() => game.LobbyViews.LootboxInfoWindowView.ShowLootboxInfo(box)),
                Path: "LootboxInfoWindowView/Close"))
            .Append((() => game.Click("OpenStarterPack"), "StarterPack/Close"));

        foreach (var (show, close) in dialogs)
        {
            // Going back to the main menu first gives every dialog the same starting point and
            // clears away the one before.
            game.Lobby.WindowsFsm.Advance(EWindowType.MainMenu);
            show();
            game.Wait(0.6f);

            var (button, balance) = (game.Find(close).ScreenRect, game.Find("Balance").ScreenRect);
            // Screen heights grow upwards, so the close button passes if it lies wholly below the
            // balance or wholly to its left. Touching edges are allowed.
            Assert.True(button.Max.Y <= balance.Min.Y || button.Max.X <= balance.Min.X, $"{close} over the balance");
        }
    }
}
