/*
 * Draws each kind of lootbox many times and compares the distinct results with the complete list
 * expected. This catches both a value outside the range and one inside it that never comes.
 */
using Ringfall.Driver;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Tests.Economy;

public sealed class LootboxContentTests : IDisposable
{
    /// <summary>
    /// Has to be large enough for each possible result to turn up at least once; with far fewer
    /// draws a rare one could be missing.
    /// </summary>
    private const int Draws = 200;

    private readonly GameRig _rig = new();

    private SharedContainer Shared => _rig.Shared;

    /// <summary>
    /// The upper bound is left out, so 10 to 13 gives 10, 11 and 12. Equal bounds give that amount,
    /// and a draw of 0 gives no stack.
    /// </summary>
    [Theory]
    [InlineData(0, 1, new int[0])]
    [InlineData(50, 50, new[] { 50 })]
    [InlineData(10, 13, new[] { 10, 11, 12 })]
    public void Coins_stay_below_the_upper_bound_and_none_make_no_stack(int min, int max, int[] amounts)
    {
        var stacks = OpenMany(new LootboxData { MinSoftCurrency = min, MaxSoftCurrency = max }).SelectMany(box => box);

        Assert.Equal(amounts, stacks.Select(stack => stack.Count).Distinct().Order());
    }

    /// <summary>
    /// The upper number shown is not drawn unless it equals the lower: 7 shows "1-3" and gives 1 or
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1, "1-1", new[] { 1 })]
    [InlineData(5, "1-2", new[] { 1 })]
    [InlineData(7, "1-3", new[] { 1, 2 })]
    [InlineData(10, "2-5", new[] { 2, 3, 4 })]
    public void Grenades_and_armour_come_in_either_order_within_the_range_shown(int count, string shown, int[] counts)
    {
        var lootbox = new LootboxData { ConsumableCount = count };
        var boxes = OpenMany(lootbox);

        Assert.Equal(shown, DrawRange.OfConsumables(lootbox).ToString());
        Assert.Equal(counts, boxes.SelectMany(box => box).Select(stack => stack.Count).Distinct().Order());
        // Each box must hold exactly one stack of both kinds, and both orders must occur.
        Assert.Equal(
            ["Armor Grenade", "Grenade Armor"],
            boxes.Select(box => string.Join(' ', box.Select(stack => stack.Id))).Distinct().Order());
    }

    [Fact]
    public void Only_skins_that_the_player_lacks_are_drawn()
    {
        // The player gets all heads and all bodies but the last two, so a box that offers both
        // kinds can yield only one of these two bodies.
        var bodies = Shared.SkinDataProvider.GetSkinDatas().Select(body => body.Key).ToList();
        foreach (var key in Shared.SkinHeadDataProvider.GetSkinDatas().Select(head => head.Key).Concat(bodies[..^2]))
            Shared.PlayerData.SkinsStorage.AddSkin(key);

        var boxes = OpenMany(new LootboxData { HaveBodySkin = true, HaveHeadSkin = true });

        Assert.All(boxes, box => Assert.Equal(EInventoryItemType.BodySkin, Assert.Single(box).ItemType));
        Assert.Equal(bodies[^2..].Order(), boxes.Select(box => box[0].Id).Distinct().Order());
    }

    public void Dispose() => _rig.Dispose();

    private List<IReadOnlyList<IInventoryItem>> OpenMany(LootboxData lootbox)
    {
        var generator = new LootboxContentGenerator(
            Shared.SkinDataProvider, Shared.SkinHeadDataProvider, Shared.PlayerData.SkinsStorage, _rig.Engine.Random);
        // The draws are stored in a list at once; a lazy sequence would draw anew each time a test
        // goes through the boxes.
        return [.. Enumerable.Range(0, Draws).Select(_ => generator.GenerateContent(lootbox))];
    }
}
