/*
 * Follows lootboxes from the price to the booked content, through the hangar, the shop and windows
 * opened directly by a test. Buying starts an opening sequence, the cards then show the content,
 * and taking it leads back to the window the box was opened from. Tests read stocks before the
 * purchase and compare them with the profile afterwards, because what a box holds varies within
 * ranges. The last test builds its own boxes and labels to check how the two are matched by key.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Journeys.Economy;

public sealed class LootboxJourneys : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartInLobby();

    /// <summary>
    /// Read afresh on every use, so a test must keep the value from before the box to have
    /// something to compare with.
    /// </summary>
    private int SkinCount => _game.Shared.PlayerData.SkinsStorage.GetHaveSkins().Count;

    [Fact]
    public void A_box_from_the_hangar_is_paid_for_and_gives_what_its_tiles_show()
    {
        var (skins, consumables) = (SkinCount, Consumables());
        // Exactly the price of the box, so a single purchase leaves nothing.
        _game.SetPurse(coins: 0, gems: 160);
        _game.Wait(0.5f);
        _game.ClickThrough("Lootbox3Box");
        // Thousands are grouped with a no-break space, which an ordinary space in the expected
        // text would not match.
        Assert.Equal(("3\u00A0000-5\u00A0000", "15-30"), (_game.TextOf("Coins/Text"), _game.TextOf("Grenades/Text")));

        _game.ClickThrough("BuyLootbox");
        // Escape must not break off the opening: the lobby's bars stay hidden and the content
        // cannot be taken yet.
        _game.Tap(Key.Escape);
        Assert.False(_game.IsShown("BottomBar") || _game.IsShown("TopPanel") || _game.IsShown("TakeLootbox"));

        _game.WaitForLootbox();
        var shown = _game.FindAll("Cards/Text")
            .Select(box => int.Parse(box.Get<Label>().Text.Replace("\u00A0", ""), null)).ToList();
        Assert.False(_game.IsShown("FaceDown"));
        Assert.Equal((5, (0, 0)), (shown.Count, _game.Purse));

        // Each card names what it holds, as the shop, the armory and the skins do.
        var names = _game.FindAll("Cards/Name").Select(box => box.Get<Label>().Text).ToList();
        // Coins come first, but armor and grenades may come in either order, so these two names
        // are sorted before the comparison.
        Assert.Equal(["Coins", "Armor", "Grenade"], [names[0], .. names[1..3].Order()]);
        Assert.All(names[3..], name => Assert.Contains(name, _game.Engine.Translations.TextsOf("English").Values));

        _game.ClickThrough("TakeLootbox");
        Assert.Equal((EWindowType.MainMenu, (shown[0], 0)), (_game.Window, _game.Purse));
        // The consumables are compared as a sum, because the cards at 1 and 2 may be either kind.
        Assert.Equal((skins + 2, consumables + shown[1] + shown[2]), (SkinCount, Consumables()));
        Assert.True(_game.IsShown("OpenSkins/Badge") && _game.IsShown("TopPanel") && _game.IsShown("Lootbox3Label"));
        Assert.Equal(["key=Lootbox3"], _game.Reported("BUY_LOOTBOX"));

        int Consumables() => _game.Stock(EInventoryItemType.Grenade) + _game.Stock(EInventoryItemType.Armor);
    }

    [Fact]
    public void A_box_that_is_too_dear_leads_to_the_shop()
    {
        _game.SetPurse(coins: 0, gems: 24);
        _game.Wait(0.5f);
        _game.ClickThrough("Lootbox1Box", "BuyLootbox");

        Assert.Equal((EWindowType.Shop, (0, 24)), (_game.Window, _game.Purse));
        // The boxes and labels stand in the hangar and must not remain on show behind the shop.
        Assert.False(_game.IsShown("Lootbox1Box") || _game.IsShown("Lootbox1Label"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_box_is_booked_once_whether_the_game_quits_before_or_after_the_take(bool take)
    {
        var skins = SkinCount;
        _game.SetPurse(coins: 0, gems: 70);
        _game.ClickThrough("OpenShop", "Lootbox2", "BuyLootbox");
        if (take)
            _game.TakeLootbox();

        _game.ComeBackAfter(TimeSpan.Zero);
        // A double booking would give at least 2 x 1200 = 2400 coins and so fall outside the
        // range.
        Assert.InRange(_game.Purse.Coins, 1200, 1999);
        Assert.Equal((0, skins + 1), (_game.Purse.Gems, SkinCount));
    }

    [Fact]
    public void An_empty_box_says_so_and_can_be_left()
    {
        // The second argument names the window to return to. Armory differs from the main menu the
        // test starts in, so the last check shows that it is followed.
        _game.LobbyViews.LootboxWindow.Show(new LootboxData(), EWindowType.Armory);
        _game.WaitForLootbox();
        Assert.True(_game.IsShown("LootboxWindowView/Empty"));

        _game.ClickThrough("TakeLootbox");
        Assert.Equal(EWindowType.Armory, _game.Window);
    }

    [Fact]
    public void A_given_list_books_gems_and_aid_kits_but_no_weapon()
    {
        var aidKits = _game.Stock(EInventoryItemType.AidKit);
        _game.SetPurse(coins: 0, gems: 0);
        InventoryItem[] content =
        [
            new("", EInventoryItemType.HardCurrency, 7),
            new("M82", EInventoryItemType.Weapon, 1),
            new("AidKit", EInventoryItemType.AidKit, 3),
        ];

        _game.LobbyViews.LootboxWindow.Show(Theme.Cyan, content, EWindowType.MainMenu);
        _game.TakeLootbox();

        Assert.Equal(((0, 7), aidKits + 3), (_game.Purse, _game.Stock(EInventoryItemType.AidKit)));
        Assert.False(_game.Shared.PlayerData.WeaponsStorage.IsHaveWeapon("M82"));
    }

    [Fact]
    public void A_box_without_a_label_is_skipped_and_a_label_without_a_box_is_reported()
    {
        var (kit, shared) = (new Kit(_game.Engine), _game.Shared);
        var (paired, stray) = (kit.Caption(), kit.Caption());
        // Keys overlap in Lootbox2 alone: Lootbox1 has a button but no label, and Lootbox3 has a
        // label but no button.
        BoxView[] boxes = [new("Lootbox1", kit.QuietButton("Bare")), new("Lootbox2", kit.QuietButton("Labelled"))];

        kit.Box("Boxes").Add(new LobbyBoxesView(boxes)).Initialization(
            [Info("Lootbox3", stray), Info("Lootbox2", paired)],
            _game.Lobby.WindowsFsm,
            shared.LootboxDataProvider,
            new TextLocalizeController(_game.Engine.Translations, _game.Host, () => "English", _ => { }),
            _game.LobbyViews.LootboxInfoWindowView);
        _game.Log.ExpectError("Error. Not find view");
        _game.ClickThrough("OpenShop");

        // The matched label got its text and the stray one stayed empty. The matched button is
        // inactive because the shop is open, so the stray label did not stop the rest from
        // working.
        Assert.Equal(("ELITE", "", false), (paired.Text, stray.Text, boxes[1].Button.IsActive));

        LobbyBoxInfo Info(string key, Label text) => kit.Box(key).Add(new LobbyBoxInfo(key, text, new Outline()));
    }

    public void Dispose() => _game.Dispose();
}
