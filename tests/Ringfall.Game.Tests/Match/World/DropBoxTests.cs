/*
 * Covers the crates of a match: how many points get one and with what inside, how a visitor sees a
 * crate empty and fill, and what a crate must drop when it goes back to the pool. The arena
 * supplies the factory, the crate storage and the characters. Changes reach visitors and spawned
 * crates only as the rig steps, so the tests wait between acting and checking.
 */
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Profile.Weapons;
using Ringfall.Game.Tests.Actors;

namespace Ringfall.Game.Tests.Match.World;

public sealed class DropBoxTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Half_of_the_points_get_a_crate_with_a_gun_of_the_level_and_three_magazines()
    {
        // Half of 99 is 49.5, and the 49 expected below shows that the share is rounded down.
        var points = _arena.AddPoints([.. Enumerable.Range(0, 99).Select(i => Vector3.UnitX * i * 2f)]);
        var spawner = points.Parent!.Add(new DropBoxSpawner(points));
        spawner.Initialization(_arena.DropBoxFactory, _arena.Rig.Shared.EngineApi);

        spawner.SpawnDropBoxes(50f, weaponsLevel: 3);
        // One crate is there when the call returns; the others follow during the wait.
        Assert.Equal(1, _arena.DropBoxes.Count);
        _arena.Rig.Wait(2f);

        var crates = _arena.DropBoxes.GetDropBoxes();
        // Counts occupied points instead of crates, so two crates on one point would count once.
        Assert.Equal(49, crates.Select(crate => spawner.GetTransoformByPosition(crate.Position)).Distinct().Count());
        Assert.InRange(crates.Count(crate => crate.ItemsCount > 2), 15, 36);
        Assert.All(crates.Select(crate => crate.GetItems()), items =>
        {
            var gun = _arena.Rig.Shared.WeaponDataProvider.GetWeaponData(items[0].Id);
            Assert.True(gun is { WeaponType: not EWeaponType.Melee, Level: <= 3 });
            // The gun comes first and its ammunition second: a capacity of 30 would call for 90
            // rounds.
            Assert.Equal((gun.AmmoName, 3 * gun.Capacity), (items[1].Id, items[1].Count));
        });
    }

    [Fact]
    public void An_emptied_crate_closes_until_it_is_refilled_and_mirrored_changes_are_not_echoed()
    {
        var visitor = _arena.Spawn().AvatarHittingController;
        // A bot's walk to a crate may end this far from it.
        var crate = _arena.AddCrate(0f, AiPathModel.NextWaypointDistance + 0.35f, AidKit());
        List<string> events = [];
        crate.OnEmpty += _ => events.Add("empty");
        _arena.DropBoxes.OnRemovedItemInDropbox += (_, _) => events.Add("taken");
        _arena.DropBoxes.OnAddedItemInDropbox += (_, _) => events.Add("pushed");
        _arena.Rig.Step();

        // This kit has the same values as the one in the crate but is another instance, so nothing
        // may be taken or reported.
        crate.TakeItem(AidKit(), callOnTakeEvent: true);
        Assert.Empty(events);
        crate.TakeItem(crate.GetItems()[0], callOnTakeEvent: true);
        _arena.Rig.Step();
        Assert.Equal(0, visitor.DropBoxCount);
        // Refills the crate without reporting it, which is why "pushed" must be missing from the
        // events at the end.
        crate.PushItem(AidKit(), callOnPushEvent: false);
        _arena.Rig.Step();

        Assert.Equal(1, visitor.DropBoxCount);
        Assert.Equal(["taken", "empty"], events);
    }

    [Fact]
    public void A_pooled_crate_forgets_its_listeners_and_the_outline_that_it_borrowed()
    {
        IDropBox Create() =>
            _arena.DropBoxFactory.CreateInvisibleDropBox([AidKit()], Vector3.Zero, Quaternion.Identity, true);

        var outline = _arena.Spawn().View!.GetOutline();
        var first = Create();
        first.SetOutline(outline);
        first.OnRemoveItem += _ => Assert.Fail("The last match heard of this one.");
        _arena.DropBoxes.Dispose();

        var second = Create();
        // A listener left over from the first use would fail the test here.
        second.TakeItem(second.GetItems()[0], callOnTakeEvent: true);

        Assert.Same(first, second);
        // The outline belongs to the character, so emptying or pooling the crate must not switch
        // it off.
        Assert.True(outline.Enabled);
    }

    private static InventoryItem AidKit() => new(ItemIds.AidKit, EInventoryItemType.AidKit, 1);
}
