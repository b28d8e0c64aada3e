/*
 * Tests how bots find their way to crates and empty them, around walls, past failed paths and
 * through an enemy. Most tests place walls and crates, scan the grid, add a bot with a bat and
 * wait until the crate is empty. The time limit of that wait is then the main check, as it bounds
 * how long a detour or a new attempt may take.
 */
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Tests.Actors.Bots;

public sealed class BotWalkingTests : IDisposable
{
    private readonly BotField _field = new();

    public void Dispose() => _field.Dispose();

    [Fact]
    public void A_bot_crosses_a_maze_of_thin_walls_to_a_crate_and_takes_its_loot_in_order()
    {
        _field.Wall(-4.5f, 0f, 0.2f, 40f);
        _field.Wall(4.5f, 0f, 0.2f, 40f);
        // Each row is 7 wide and shifted by 1 to alternate sides: row 0 spans -4.5 to 2.5 and
        // leaves a gap on the right, row 1 leaves one on the left. The bot must zigzag through
        // four of them.
        for (var row = 0; row < 4; row++)
            _field.Wall(row % 2 == 0 ? -1f : 1f, 1f + 2f * row, 7f, 0.2f);

        _field.Grid.Scan();
        var crate = _field.Arena.AddCrate(0f, 8.5f, Gun("M16"), Item("AidKit", EInventoryItemType.AidKit), Ammo("M16"));
        List<string> taken = [];
        crate.OnRemoveItem += item => taken.Add(item.Id);
        var bot = _field.Fighter(0f, 0f, "Bat");

        _field.Rig.WaitUntil(() => crate.ItemsCount == 0, seconds: 13f);

        // The reverse of the order in which the crate was filled: the bot takes the last item
        // first.
        Assert.Equal(["Ammo_M16", "AidKit", "M16"], taken);
        Assert.Equal("M16", bot.WeaponsController.CurrentWeapon?.WeaponData.Key);
    }

    [Fact]
    public void A_bot_gives_up_a_crate_that_is_walled_in_and_goes_for_the_next()
    {
        // The block covers x from -2.5 to 2.5 and z from 2.5 to 7.5, so the first crate lies in
        // its middle.
        _field.Wall(0f, 5f, 5f, 5f);
        _field.Grid.Scan();
        _field.Arena.AddCrate(0f, 5f, Gun("M16"));
        var open = _field.Arena.AddCrate(5f, 0f, Gun("Colt"));
        _field.Fighter(0f, 0f, "Bat");

        _field.Rig.WaitUntil(() => open.ItemsCount == 0, seconds: 6f);
    }

    [Fact]
    public void A_bot_whose_path_failed_asks_again()
    {
        var crate = _field.Arena.AddCrate(0f, 6f, Gun("M16"));
        _field.Fighter(0f, 0f, "Bat");
        // The grid has not been scanned yet, so the bot's first search for a path fails during
        // this wait.
        _field.Rig.Wait(0.5f);

        _field.Grid.Scan();

        _field.Rig.WaitUntil(() => crate.ItemsCount == 0, seconds: 3f);
    }

    [Fact]
    public void A_bot_that_finds_its_path_barred_chooses_another()
    {
        _field.Grid.Scan();
        var crate = _field.Arena.AddCrate(0f, 8f, Gun("M16"));
        _field.Fighter(0f, 0f, "Bat");
        // A few steps let the bot choose the straight path before the wall is put across it.
        _field.Rig.Step(5);

        _field.Wall(0f, 3f, 10f, 1f);
        _field.Grid.Scan();

        _field.Rig.WaitUntil(() => crate.ItemsCount == 0, seconds: 8f);
    }

    [Fact]
    public void A_bot_fights_whoever_stands_in_its_way_and_then_goes_on_to_its_crate()
    {
        _field.Grid.Scan();
        var blocker = _field.Arena.Spawn(z: 4f);
        var crate = _field.Arena.AddCrate(0f, 9f, Gun("M16"));
        _field.Fighter(0f, 0f, "Bat");

        _field.Rig.WaitUntil(() => crate.ItemsCount == 0, seconds: 15f);

        Assert.False(blocker.IsLive);
    }

    [Fact]
    public void A_bot_with_full_slots_leaves_a_gun_and_all_that_lies_behind_it()
    {
        var armor = Item("Armor", EInventoryItemType.Armor);
        var crate = _field.Arena.AddCrate(0f, 0f, armor, Gun("M16"), Ammo("M16"));
        // Three weapons fill the slots. The bot takes the ammunition, stops at the gun it cannot
        // carry and so never reaches the armour.
        _field.Fighter(0f, 0f, "Bat", "Colt", "Glock");

        _field.Rig.Wait(3f);

        Assert.Equal(["Armor", "M16"], crate.GetItems().Select(item => item.Id));
    }

    private static InventoryItem Item(string id, EInventoryItemType type) => new(id, type, 1);

    private static InventoryItem Gun(string key) => Item(key, EInventoryItemType.Weapon);

    /// <summary>
    /// The prefix gives the id under which the maze test expects the M16's ammunition.
    /// </summary>
    private static InventoryItem Ammo(string key) => Item($"Ammo_{key}", EInventoryItemType.Ammo);
}
