/*
 * Defines the ways through the game that the crash benchmark kills, and how what remains is
 * judged. CrashRun picks a flow by name, runs Prepare before the lobby and Arrange in it, counts
 * the profile, then calls Play, which clicks through the windows. During Play the Script marks
 * where ticks begin to count and prints what the screen offers. Judge then compares the counts
 * before the flow and after the next start with those offers, so a reward is checked against what
 * the player was shown.
 */
using System.Globalization;
using Ringfall.Driver;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Entities;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Bench.Crash;

/// <summary>A way through the windows that pays, earns or takes something, and how to judge a kill in it.</summary>
internal sealed record CrashFlow(string Name, Action<GameDriver, Script> Play, Func<Outcome, Verdict> Judge)
{
    /// <summary>Changes the new profile before the lobby reads it.</summary>
    public Action<GameDriver> Prepare { get; init; } = _ => { };

    /// <summary>Changes the profile in the lobby, before the flow begins.</summary>
    public Action<GameDriver> Arrange { get; init; } = _ => { };
}

/// <summary>The flows of the crash benchmark, each through the same buttons as a player's.</summary>
internal static class CrashFlows
{
    /// <summary>
    /// These prices must equal the game's own. Paid accepts an exact sum, so a price that differs
    /// turns a properly paid run into Torn.
    /// </summary>
    private const int LootboxCost = 25;
    private const int SpinCost = 30;
    private const int ExchangeCost = 70;
    /// <summary>
    /// Paid in coins. A change of 3000 means the weapon alone and 4500 the weapon with its upgrade,
    /// which is how JudgeWeapon tells them apart.
    /// </summary>
    private const int WeaponPrice = 3000;
    private const int UpgradePrice = 1500;

    /// <summary>The keys under which the profile keeps what it still owes; a start leaves none of them.</summary>
    public static readonly string[] PendingKeys = [.. PlayerOwedRewards.RewardKeys, PlayerOwedRewards.PayoutKey];

    /// <summary>
    /// Keys of the Ledger counts. Delta indexes by them, so a key that Ledger doesn't write throws.
    /// Gems are left out because flows that spend gems would see the price mixed into the goods.
    /// </summary>
    private static readonly string[] Things = ["coins", "aidkits", "grenades", "armors", "skins"];
    /// <summary>
    /// For flows that spend no gems, where a rise in gems can only be part of the reward.
    /// </summary>
    private static readonly string[] Everything = [.. Things, "gems"];

    /// <summary>
    /// CrashRun finds a flow with Single, so names must be unique; an unknown or repeated one
    /// throws.
    /// </summary>
    public static readonly CrashFlow[] All =
    [
        new("lootbox", Buy("Lootbox1"), outcome => Paid(outcome, "gems", LootboxCost) is { } paid
            ? outcome.Judge(paid, outcome.Goods(Things), outcome.Offer("units"))
            : Verdict.Torn)
        {
            // Exactly one box can be paid for: gems go from 25 to 0, and the change of -25 is what
            // Paid looks for.
            Arrange = game => game.SetPurse(coins: 0, gems: LootboxCost),
        },
        new("free_lootbox", Buy("FreeLootbox"), outcome =>
            outcome.Judge(outcome.Delta("free_box") == 1, outcome.Goods(Things), outcome.Offer("units"))),
        new("daily_reward", (game, script) =>
        {
            script.Mark();
            game.ClickThrough("OpenDailyRewards");
            game.Click("Day1");
            TakeOffer(game, script);
        }, outcome => outcome.Judge(outcome.Delta("day") == 1, outcome.Goods(Everything), outcome.Offer("units")))
        {
            Arrange = game => game.Wait(0.5f),
        },
        new("pass_rank", (game, script) =>
        {
            script.Mark();
            game.ClickThrough("OpenBattlePass", "Rank1");
            game.Click("TakeFree");
            TakeOffer(game, script);
        }, outcome => outcome.Judge(outcome.Delta("taken") == 1, outcome.Goods(Everything), outcome.Offer("units")))
        {
            // Gives the new profile a rank whose reward can be taken, without spending gems.
            Prepare = game => game.Shared.PlayerData.BattlePass.IncreaseRank(),
        },
        new("pass_skip", (game, script) =>
        {
            // Two steps can be cut here. A rank without gems spent, or gems spent without a rank,
            // is Torn. A rank bought but its reward not yet taken is Nothing, since taken and the
            // goods are both still 0.
            script.Mark();
            game.ClickThrough("OpenBattlePass", "SkipRank");
            game.Click("TakeFree");
            TakeOffer(game, script);
        }, outcome => (outcome.Delta("rank") == 1) == (outcome.Delta("gems") < 0)
            ? outcome.Judge(outcome.Delta("taken") == 1, outcome.Goods(Things), outcome.Offer("units"))
            : Verdict.Torn)
        {
            Arrange = game => game.SetPurse(coins: 0, gems: 25),
        },
        new("armory_video", (game, script) =>
        {
            script.Mark();
            game.ClickThrough("OpenArmory", "Armor");
            game.Click("Video");
            game.WaitUntil(() => game.Window == EWindowType.AwardCurrencyWindow, Intermission.Seconds + 5f);
            // No count in the ledger records a watched video, so the printed offer stands for
            // payment. Armor that arrives without an offer is Torn.
            TakeOffer(game, script);
        }, outcome => outcome.Judge(outcome.Offer("units") is { }, outcome.Delta("armors"), outcome.Offer("units"))),
        new("roulette", (game, script) =>
        {
            script.Mark();
            game.ClickThrough("OpenWeapons", "WeaponSkins", "OpenRoulette");
            game.Click("Spin");
            // No offer is printed, because a spin is expected to add exactly one weapon skin.
            game.WaitUntil(() => game.IsShown("TakeSkin"), seconds: 20f);
            game.ClickThrough("TakeSkin");
        }, outcome => Paid(outcome, "gems", SpinCost) is { } paid
            ? outcome.Judge(paid, outcome.Delta("weapon_skins"), 1)
            : Verdict.Torn)
        {
            Arrange = game => game.SetPurse(coins: 0, gems: SpinCost),
        },
        new("exchange", (game, script) =>
        {
            script.Mark();
            // The judge gets no expected amount, so once the gems are paid, any change in coins
            // counts as Whole.
            game.ClickThrough("OpenShop", "CoinsSack", "Exchange");
        }, outcome => Paid(outcome, "gems", ExchangeCost) is { } paid
            ? outcome.Judge(paid, outcome.Delta("coins"), null)
            : Verdict.Torn)
        {
            Arrange = game => game.SetPurse(coins: 0, gems: ExchangeCost),
        },
        new("weapon", (game, script) =>
        {
            script.Mark();
            game.ClickThrough("OpenWeapons", "AK47", "Buy");
            // Must be read between buying and upgrading: JudgeWeapon takes a later level above
            // this one as proof of the upgrade.
            script.Offer("level", game.Shared.PlayerData.WeaponsStorage.GetWeaponLevel("AK47"));
            game.ClickThrough("Upgrade", "Accept");
        }, JudgeWeapon)
        {
            Prepare = game => game.Shared.PlayerData.GameStats.Level = 9,
            Arrange = game => game.SetPurse(coins: 2 * WeaponPrice, gems: 0),
        },
        new("match", (game, script) => PlayMatch(game, script, doubles: false), JudgeMatch),
        new("match_double", (game, script) => PlayMatch(game, script, doubles: true), JudgeMatch),
    ];

    /// <summary>True when the price was paid, false when nothing was, null when some other sum went.</summary>
    private static bool? Paid(Outcome outcome, string currency, long price) => outcome.Delta(currency) switch
    {
        0 => false,
        var spent when spent == -price => true,
        _ => null,
    };

    /// <summary>
    /// Builds the play for one shop box; the clicks run when the flow is played.
    /// </summary>
    private static Action<GameDriver, Script> Buy(string box) => (game, script) =>
    {
        script.Mark();
        game.ClickThrough("OpenShop", box);
        game.Click("BuyLootbox");
        TakeOffer(game, script);
    };

    /// <summary>Right after the click that offers a reward: notes what the popup holds, and takes it.</summary>
    private static void TakeOffer(GameDriver game, Script script)
    {
        if (game.Window == EWindowType.OpenLootbox)
        {
            var tiles = game.LobbyViews.LootboxWindow.Box.SelfAndDescendants().Where(node => node.Name == "RewardTile");
            // Adds up the tiles whatever their kind, to match Goods, which adds up the changes of
            // all kinds: tiles of 500 and 2 give 502. It is printed before the reward is taken, so
            // a kill while taking it still leaves the expected amount.
            script.Offer("units", tiles.Sum(tile => NumberIn(tile, "Text")));
            game.TakeLootbox();
        }
        else
        {
            script.Offer("units", NumberIn(game.LobbyViews.AwardCurrencyWindow.Box, "AwardAmount"));
            game.Wait(0.5f);
            game.ClickThrough("TakeAward");
        }
    }

    private static void PlayMatch(GameDriver game, Script script, bool doubles)
    {
        game.ClickThrough("Battle", "Battleroyale");
        game.WaitFor(EEntityType.Game);
        game.WaitUntil(() => game.Match.SceneObjectStorage.InputController.InputEnabled, seconds: 30f);
        // Ends the match at once, so the flow reaches its payout without a fight.
        game.Player.Die();
        game.WaitUntil(() => !game.IsInMatch);

        // From here the result window is on the screen with its payout.
        script.Mark();
        var (coins, gems) = (Number(game.TextOf("CoinReward")), Number(game.TextOf("GemReward")));
        // Printed even when 0, as JudgeMatch reads a missing offer as a kill before the payout was
        // noted.
        script.Offer("coins", coins);
        script.Offer("gems", gems);
        game.Wait(1f);
        if (doubles)
        {
            game.Click("DoubleReward");
            game.WaitUntil(() => Number(game.TextOf("CoinReward")) == 2 * coins, Intermission.Seconds + 5f);
            // JudgeMatch looks at whether this is present, not at its value.
            script.Offer("doubled", 1);
            game.Wait(0.5f);
        }

        game.Click("BattleResult/Continue");
        game.WaitForLobby();
    }

    private static Verdict JudgeMatch(Outcome outcome)
    {
        // Without both offers nothing counts as paid: no new game gives Nothing, a counted game
        // gives Torn.
        if (outcome.Offer("coins") is not { } coins || outcome.Offer("gems") is not { } gems)
            return outcome.Judge(paid: false, outcome.Delta("games"), expected: 1);

        var verdict = outcome.Judge(paid: true, outcome.Delta("games"), expected: 1);
        // With 40 coins and 1 gem shown, (40, 1) is accepted, and after doubling (80, 2) as well,
        // but never a mix such as (80, 1).
        var payouts = outcome.Offer("doubled") is null
            ? [(coins, gems)]
            : new[] { (coins, gems), (2 * coins, 2 * gems) };
        // The sums can only turn Whole into Torn; Lost or Doubled from the count of games stands.
        return verdict == Verdict.Whole && !payouts.Contains((outcome.Delta("coins"), outcome.Delta("gems")))
            ? Verdict.Torn
            : verdict;
    }

    private static Verdict JudgeWeapon(Outcome outcome)
    {
        var (spent, owned) = (-outcome.Delta("coins"), outcome.Delta("ak47"));
        // False when the flow was killed before the level was noted.
        var upgraded = outcome.Offer("level") is { } bought && outcome.After["ak47_level"] > bought;
        // 4500 spent with the weapon but no higher level is Lost, as is any spending without the
        // weapon. A higher level for 3000 is Torn.
        return (spent, owned, upgraded) switch
        {
            (0, 0, false) => Verdict.Nothing,
            (WeaponPrice, 1, false) or (WeaponPrice + UpgradePrice, 1, true) => Verdict.Whole,
            (WeaponPrice + UpgradePrice, 1, false) or (> 0, 0, _) => Verdict.Lost,
            _ => Verdict.Torn,
        };
    }

    /// <summary>
    /// Adds up every node of that name, the root included; a node without a label counts as 0.
    /// </summary>
    private static long NumberIn(SceneObject root, string name) => root.SelfAndDescendants()
        .Where(node => node.Name == name)
        .Select(node => node.Find<Label>()?.Text ?? "")
        .Sum(Number);

    /// <summary>The digits of a shown amount, as "1 000" or "+500"; nothing when it shows none.</summary>
    private static long Number(string text)
    {
        // Stops at the first line break, so digits on a second line aren't joined to the amount.
        // Signs and spaces are dropped.
        var digits = string.Concat(text.TakeWhile(c => c != '\n').Where(char.IsAsciiDigit));
        return digits.Length == 0 ? 0 : long.Parse(digits, CultureInfo.InvariantCulture);
    }
}

/// <summary>What a flow tells the benchmark as it runs: where its window for kills begins, and its offers.</summary>
internal sealed class Script
{
    /// <summary>
    /// Never goes back to false. CrashRun numbers ticks from the first one that finds it true.
    /// </summary>
    public bool IsMarked { get; private set; }

    public void Mark() => IsMarked = true;

    /// <summary>
    /// Console output is flushed at each write, so an offer made before the kill outlives the
    /// process.
    /// </summary>
    public void Offer(string key, long value) => Console.WriteLine($"offer {key} {value}");
}
