/*
 * Checks how a crate at the player's feet is emptied, both by itself over time and by the slot
 * keys when a weapon has to be swapped. Each test builds its own match, fills a crate and lets
 * time pass or taps a key, then compares what is left in the crate with what the player holds and
 * what the interface offers. Aid kits and ammunition go to the player unasked, and so does a
 * weapon while a slot is free. With full slots a weapon waits, and marks show which slots could
 * take it.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Tests.Hud.Items;

public sealed class LootTests
{
    [Fact]
    public void A_crate_is_emptied_one_stack_at_a_time_and_the_found_gun_loads_its_found_ammunition()
    {
        using var match = new ProvingGround("Bat");
        var ammo = new InventoryItem("Ammo_AK47", EInventoryItemType.Ammo, 20);
        var crate = match.AddCrate(Weapon("AK47"), ammo, AidKit());

        // One stack goes in each 0.6 seconds, so three rounds bring the crate from three stacks to
        // none.
        foreach (var left in new[] { 2, 1, 0 })
        {
            Assert.True(match.Rig.IsShown("Loot"));
            match.Rig.Wait(0.6f);
            Assert.Equal(left, crate.ItemsCount);
        }

        Assert.False(match.Rig.IsShown("Loot"));
        // The gun brings no rounds of its own here: all 20 come from the found stack, and the
        // total includes those in the magazine.
        match.Rig.WaitUntil(() => match.Rig.TextOf("Slot2/Ammo") == "20/20");
        Assert.Equal("AK47", match.InHand.WeaponData.Key);
    }

    [Fact]
    public void With_full_slots_a_marked_key_swaps_and_the_old_gun_is_offered_in_turn()
    {
        using var match = new ProvingGround("Bat", "M16", "Glock");
        var crate = match.AddCrate(Weapon("M16"), Weapon("AK47"));
        Assert.Equal([false, true, true], Marks(match));

        match.Rig.Tap(Key.Digit2);

        Assert.Equal(["Bat", "Glock", "AK47"], match.HeldKeys);
        Assert.Equal("AK47", match.InHand.WeaponData.Key);
        // The old M16 lands beside the one already there as a separate entry. The held keys above
        // show that the new gun joins the end of the list instead of taking the old one's place.
        Assert.Equal(["M16", "M16"], crate.GetItems().Select(item => item.Id));
        Assert.Equal([false, true, true], Marks(match));
    }

    [Fact]
    public void A_weapon_that_someone_else_took_is_no_longer_offered_or_granted()
    {
        using var match = new ProvingGround("Bat", "M16", "Glock");
        var rifle = Weapon("AK47");
        var crate = match.AddCrate(rifle, Weapon("Glock"));

        // The item is taken without raising the event, so the marks must go out on the strength of
        // the crate's contents. The Glock that is left earns no mark, as the player already holds
        // one.
        crate.TakeItem(rifle, callOnTakeEvent: false);
        Assert.Equal([false, false, false], Marks(match));

        match.Entities.ItemsTaker.ReplaceWeapon(match.Player, crate, rifle);
        match.Rig.Tap(Key.Digit2);
        Assert.Equal(["Bat", "M16", "Glock"], match.HeldKeys);
    }

    [Fact]
    public void A_queued_weapon_that_no_longer_fits_is_offered_and_blocks_nothing()
    {
        using var match = new ProvingGround("Bat", "M16");
        var crate = match.AddCrate(Weapon("AK47"), AidKit());

        // The third slot was free when the crate appeared, and this fills it before the rifle's
        // turn comes. The aid kit queued behind must still be taken.
        match.Entities.WeaponCreator.CreateEquipWeapon(match.Player, "Glock");
        match.Rig.Wait(1.3f);

        Assert.Equal(["AK47"], crate.GetItems().Select(item => item.Id));
        Assert.Equal([false, true, true], Marks(match));
    }

    [Fact]
    public void Stacks_beyond_the_windows_tiles_get_their_turn()
    {
        using var match = new ProvingGround("Bat");
        // Twelve separate stacks of one piece each, not one stack of twelve, so each needs its own
        // turn.
        var crate = match.AddCrate([.. Enumerable.Range(0, 12).Select(_ => AidKit())]);

        match.Rig.WaitUntil(() => crate.ItemsCount == 2);
        Assert.Equal(2, match.Rig.FindAll("Loot/Item").Count());

        match.Rig.Wait(1.3f);
        Assert.Equal(12, match.Player.InventoryStorage.GetCount(ItemIds.AidKit));
    }

    [Fact]
    public void Dying_at_a_crate_ends_the_looting()
    {
        using var match = new ProvingGround("Bat", "M16", "Glock");
        var crate = match.AddCrate(Weapon("AK47"), AidKit());

        match.Player.Die();
        match.Rig.Wait(1f);

        Assert.Equal((2, false), (crate.ItemsCount, match.Rig.IsShown("Loot")));
    }

    private static InventoryItem Weapon(string key) => new(key, EInventoryItemType.Weapon, 1);

    private static InventoryItem AidKit() => new(ItemIds.AidKit, EInventoryItemType.AidKit, 1);

    private static bool[] Marks(ProvingGround match) =>
        [.. Enumerable.Range(1, 3).Select(slot => match.Rig.IsShown($"Slot{slot}/SwapMark"))];
}
