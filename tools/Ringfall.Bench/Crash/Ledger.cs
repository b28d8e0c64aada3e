using Ringfall.Driver;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Bench.Crash;

/// <summary>The counts of a profile that a flow can pay from or deliver to, as a start finds them.</summary>
internal static class Ledger
{
    public static SortedDictionary<string, long> Count(GameDriver game)
    {
        var profile = game.Shared.PlayerData;
        var (coins, gems) = game.Purse;
        var pass = profile.BattlePass;
        var ranks = Enumerable.Range(0, pass.MaxRank + 2);
        return new SortedDictionary<string, long>(StringComparer.Ordinal)
        {
            ["coins"] = coins,
            ["gems"] = gems,
            ["aidkits"] = profile.ArmoryStorage.GetCount(EInventoryItemType.AidKit),
            ["grenades"] = profile.ArmoryStorage.GetCount(EInventoryItemType.Grenade),
            ["armors"] = profile.ArmoryStorage.GetCount(EInventoryItemType.Armor),
            ["skins"] = profile.SkinsStorage.GetHaveSkins().Count,
            ["weapon_skins"] = profile.WeaponsStorage.GetHaveSkins().Count,
            ["ak47"] = profile.WeaponsStorage.IsHaveWeapon("AK47") ? 1 : 0,
            ["ak47_level"] = profile.WeaponsStorage.GetWeaponLevel("AK47"),
            ["games"] = profile.GameStats.GameCount,
            ["rank"] = pass.CurrentRank,
            ["taken"] = ranks.Count(pass.FreeRewardTaked) + ranks.Count(pass.PremRewardTaked),
            ["day"] = profile.DailyRewards.CurrentDay,
            ["free_box"] = profile.GameStats.LastTakeFreeLootboxTime is null ? 0 : 1,
            ["pending"] = CrashFlows.PendingKeys.Count(game.Engine.Preferences.Has),
        };
    }
}

/// <summary>What one killed run of a flow left: the counts before it and after the next start, and its offers.</summary>
internal sealed record Outcome(
    IReadOnlyDictionary<string, long> Before,
    IReadOnlyDictionary<string, long> After,
    IReadOnlyDictionary<string, long> Offers)
{
    public long Delta(string key) => After[key] - Before[key];

    public long Goods(params string[] keys) => keys.Sum(Delta);

    public long? Offer(string key) => Offers.TryGetValue(key, out var value) ? value : null;

    /// <summary>Judges a reward that is paid for, or marked as taken, as a whole.</summary>
    public Verdict Judge(bool paid, long delivered, long? expected) =>
        (paid, delivered, expected) switch
        {
            _ when After["pending"] > 0 => Verdict.Lost,
            (false, 0, _) => Verdict.Nothing,
            (true, 0, _) => Verdict.Lost,
            (false, _, _) => Verdict.Torn,
            (true, _, null) => Verdict.Whole,
            (true, _, { } one) when delivered == one => Verdict.Whole,
            (true, _, { } one) when one > 0 && delivered >= 2 * one => Verdict.Doubled,
            _ => Verdict.Torn,
        };
}

internal enum Verdict
{
    /// <summary>Killed before anything was paid or earned.</summary>
    Nothing,
    Whole,
    Lost,
    Doubled,
    Torn,
}
