using Ringfall.Engine.Storage;
using Ringfall.Game.Actors.Inventory;

namespace Ringfall.Game.Profile.Rewards;

/// <summary>One stack that a reward owes: its kind by name, the item's key where it has one, and how many.</summary>
public sealed record OwedStack(string Type, string Id, int Count);

/// <summary>What an offered reward books when it is taken.</summary>
public sealed record OwedReward(int Version, List<OwedStack> Stacks);

/// <summary>A finished match's payout as its result window shows it before any doubling.</summary>
public sealed record OwedPayout(int Version, string Mode, int Place, int Soft, int Hard, int Exp);

/// <summary>
/// Rewards that are on offer but not yet booked. Each is written in the tick that paid for it or marked it taken,
/// and cleared in the tick that books it, so that a game that dies in between leaves it for the next start.
/// </summary>
public sealed class PlayerOwedRewards(PreferenceStore preferences)
{
    /// <summary>The form that this build writes; a later build's is left alone.</summary>
    public const int Version = 1;

    public const string PopupKey = "owed.Popup";
    public const string LootboxKey = "owed.Lootbox";
    public const string PayoutKey = "owed.Payout";

    public static IReadOnlyList<string> RewardKeys { get; } = [PopupKey, LootboxKey];

    public void Owe(string key, IEnumerable<IInventoryItem> items)
    {
        var stacks = items.Select(item => new OwedStack(item.ItemType.ToString(), item.Id, item.Count));
        preferences.SetJson(key, new OwedReward(Version, [.. stacks]));
    }

    public void Owe(OwedPayout payout) => preferences.SetJson(PayoutKey, payout with { Version = Version });

    public void Clear(string key) => preferences.Delete(key);

    /// <summary>Null when nothing is owed under the key; a value that cannot be read is logged and set aside.</summary>
    public OwedReward? GetReward(string key) =>
        preferences.GetJson<OwedReward>(key, reward => reward.Stacks is not null && reward.Stacks.TrueForAll(IsSound));

    public OwedPayout? GetPayout() => preferences.GetJson<OwedPayout>(PayoutKey, payout => payout.Mode is not null);

    private static bool IsSound(OwedStack? stack) => stack is { Type: not null, Id: not null, Count: >= 0 };
}
