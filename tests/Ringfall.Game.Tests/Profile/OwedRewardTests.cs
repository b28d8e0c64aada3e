/*
 * Checks that rewards still owed when the game last ended are booked at the next start. The tests
 * write the stored records straight into the preferences, start the game as far as the lobby, and
 * then read the purse, the storages, the log and the message on screen. Good, unknown, newer and
 * damaged records are mixed, to show that one does not spoil another.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine.Storage;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Tests.Profile;

public sealed class OwedRewardTests : IDisposable
{
    private const string Head = "Shades_01";

    private readonly GameDriver _game = new();

    private PreferenceStore Preferences => _game.Engine.Preferences;

    private IPlayerData Player => _game.Shared.PlayerData;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_start_books_what_the_last_run_owed_once_leaves_out_what_is_unknown_and_says_what_came()
    {
        // Set before the start, so that the message checked below is in Russian.
        _game.Host.Culture = CultureInfo.GetCultureInfo("ru-RU");
        Owe(PlayerOwedRewards.PopupKey, """[{"Type":"HardCurrency","Id":"","Count":5}]""");
        // Three of these stacks can be booked. The body skin has an unknown id and the jetpack an
        // unknown type.
        Owe(PlayerOwedRewards.LootboxKey, $$"""
            [{"Type":"SoftCurrency","Id":"","Count":300},{"Type":"Grenade","Id":"","Count":4},
            {"Type":"BodySkin","Id":"Retired_01","Count":1},{"Type":"Jetpack","Id":"","Count":1},
            {"Type":"HeadSkin","Id":"{{Head}}","Count":1}]
            """);

        _game.StartInLobby();

        Assert.Equal((300, 5), _game.Purse);
        // A new player already has 10 grenades.
        Assert.Equal(10 + 4, _game.Stock(EInventoryItemType.Grenade));
        Assert.Equal((true, false), (Player.SkinsStorage.IsHaveSkin(Head), Player.SkinsStorage.IsHaveSkin("Retired_01")));
        // Both unknown rewards are named in one and the same warning.
        Assert.Single(_game.Log.Warnings, warning => warning.Contains("Retired_01") && warning.Contains("Jetpack"));
        Assert.DoesNotContain(PlayerOwedRewards.RewardKeys, Preferences.Has);

        var toast = _game.Shared.Toasts.Current!;
        Assert.Equal("Награды с прошлой игры", toast.Title);
        // Five items are four grenades and one head skin; what could not be booked is not counted.
        Assert.Contains("монеты — 300, кристаллы — 5, предметы — 5", toast.Message);

        // The records were removed when booked, so a second start pays nothing and says nothing.
        _game.Restart();
        _game.WaitForLobby();
        Assert.Equal((300, 5), _game.Purse);
        Assert.Null(_game.Shared.Toasts.Current);
    }

    [Fact]
    public void A_payout_is_booked_undoubled_a_later_versions_reward_is_left_and_a_damaged_one_costs_only_itself()
    {
        Preferences.SetText(
            PlayerOwedRewards.PayoutKey,
            """{"Version":1,"Mode":"Battleroyale","Place":3,"Soft":300,"Hard":3,"Exp":21}""");
        // Readable JSON, but of a version the game does not know: it must neither be paid nor
        // deleted, so that a later version can still book it.
        Preferences.SetText(PlayerOwedRewards.PopupKey, """{"Version":2,"Stacks":[],"Chest":{"Gems":50}}""");
        // Cut off in the middle of a word, as a record that cannot be read. It costs a warning
        // with its key, while the payout is still booked.
        Preferences.SetText(PlayerOwedRewards.LootboxKey, """{"Version":1,"Stacks":[{"Type":"Soft""");

        _game.StartInLobby();

        Assert.Equal((300, 3), _game.Purse);
        Assert.Equal((1, 21), (Player.GameStats.GameCount, Player.GameStats.Exp));
        Assert.Equal((false, true), (Preferences.Has(PlayerOwedRewards.PayoutKey), Preferences.Has(PlayerOwedRewards.PopupKey)));
        Assert.Single(_game.Log.Warnings, warning => warning.Contains("later version"));
        Assert.Single(_game.Log.Warnings, warning => warning.Contains(PlayerOwedRewards.LootboxKey));
    }

    /// <summary>
    /// Wraps the stacks in a record of the current version, which the game accepts for booking.
    /// </summary>
    private void Owe(string key, string stacks) =>
        Preferences.SetText(key, $$"""{"Version":{{PlayerOwedRewards.Version}},"Stacks":{{stacks}}}""");
}
