/*
 * Mirrors crate changes between the clients of a room. Changes made here reach the storage's
 * events and go out as messages, while incoming messages are decoded by CrateText, checked and
 * applied to the local crates. New crates are accepted from the master only, item changes from any
 * member. Since a crate has no id, its position has to stay the same for as long as it is in use.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.World;
using Ringfall.Game.Network.OnlineMatch.Sync;
using Ringfall.Game.Network.Services;
using Ringfall.Game.Profile.Items;
using static Ringfall.Game.Network.Services.NetworkEventCodes;

namespace Ringfall.Game.Network.OnlineMatch.Battleroyale;

/// <summary>Keeps the crates the same on every client. A crate is known by where it stands.</summary>
public sealed class OnlineDropboxSyncManager(SharedContainer shared, GameEntitiesContainer entities)
{
    /// <summary>
    /// Absorbs small differences in position: a crate at x = 10 is found by 10.05 but not by 10.2.
    /// If several are near enough, the one added first is taken.
    /// </summary>
    private const float MatchingDistance = 0.1f;
    private const int LargestStack = 9999;

    private readonly INetworkContainer _network = shared.NetworkContainer;

    public void Initialization()
    {
        // Call Initialization once per match, as a second call would subscribe again and send each
        // change twice.
        BuildSendEvents();
        BuildReceiveEvents();
    }

    private void BuildSendEvents()
    {
        entities.DropBoxStorage.OnAddDropBox += OnAddDropBox;
        entities.DropBoxStorage.OnAddedItemInDropbox += OnAddItemInDropbox;
        entities.DropBoxStorage.OnRemovedItemInDropbox += OnRemoveItemInDropbox;
    }

    // What is received is applied with the storage's events off, so that nothing is sent back.
    private void BuildReceiveEvents() => new EventTable(shared)
    {
        [Events.SyncCreateDropBox] = OnReceiveCreateDropbox,
        [Events.SyncAddItemDropBox] = OnReceiveAddItemDropbox,
        [Events.SyncRemoveItemDropBox] = OnReceiveRemoveItemDropbox,
    }.Listen();

    /// <summary>
    /// Sends the full contents, because the receivers build the crate from this message alone.
    /// </summary>
    private void OnAddDropBox(IDropBox box) => _network.TellOthers(Events.SyncCreateDropBox, new()
    {
        [Fields.Position] = CrateText.Of(box.Position),
        [Fields.Rotation] = CrateText.Of(box.Rotation),
        [Fields.Items] = CrateText.Of(box.GetItems()),
    });

    private void OnAddItemInDropbox(IDropBox box, IInventoryItem item) => _network.TellOthers(
        Events.SyncAddItemDropBox,
        new() { [Fields.Position] = CrateText.Of(box.Position), [Fields.Items] = CrateText.Of(item) });

    /// <summary>
    /// The id suffices, because a removal takes a whole stack.
    /// </summary>
    private void OnRemoveItemInDropbox(IDropBox box, IInventoryItem item) => _network.TellOthers(
        Events.SyncRemoveItemDropBox,
        new() { [Fields.Position] = CrateText.Of(box.Position), [Fields.Id] = item.Id });

    private void OnReceiveCreateDropbox(EventContent content, int senderId)
    {
        // Dropped before anything is decoded.
        if (!_network.IsMaster(senderId))
            return;

        var position = CrateText.ToVector(content.Get<string>(Fields.Position));
        // The rotation travels as pitch, yaw and roll in degrees and becomes a quaternion again
        // here.
        var rotation = Rotations.Euler(CrateText.ToVector(content.Get<string>(Fields.Rotation)));
        // The whole list is checked before the crate is made, so one unknown item means no crate
        // rather than a half-filled one.
        var items = CrateText.ToItems(content.Get<string>(Fields.Items)).ConvertAll(Checked);
        entities.DropBoxFactory.CreateDropBox(items, position, rotation, callOnAddEvent: false);
    }

    /// <summary>
    /// If no crate stands there, the null-conditional call also skips its arguments, so the item is
    /// neither decoded nor checked.
    /// </summary>
    private void OnReceiveAddItemDropbox(EventContent content, int senderId) =>
        FindCrate(content)?.PushItem(Checked(CrateText.ToItem(content.Get<string>(Fields.Items))), false);

    private void OnReceiveRemoveItemDropbox(EventContent content, int senderId)
    {
        var id = content.Get<string>(Fields.Id);
        // TakeItem wants the very stack object, so the local one is looked up by id, the first if
        // several share it. A missing crate or stack is passed over, as when it has already been
        // taken here.
        if (FindCrate(content) is { } box && box.GetItems().FirstOrDefault(item => item.Id == id) is { } taken)
            box.TakeItem(taken, false);
    }

    private IDropBox? FindCrate(EventContent content)
    {
        var position = CrateText.ToVector(content.Get<string>(Fields.Position));
        return entities.DropBoxStorage.GetDropBoxes()
            .FirstOrDefault(box => Vector3.Distance(box.Position, position) <= MatchingDistance);
    }

    /// <summary>An item's id goes on to name a picture and, for a weapon, a template.</summary>
    private IInventoryItem Checked(IInventoryItem item)
    {
        // Weapons have a provider of their own. Other items are looked up under the type they
        // claim, so a known id with the wrong type is refused.
        var isKnown = item.ItemType == EInventoryItemType.Weapon
            ? shared.WeaponDataProvider.GetAllWeaponDatas().Any(weapon => weapon.Key == item.Id)
            : entities.ItemsDataProvider.GetItemsDataByType(item.ItemType).Any(known => known.Id == item.Id);

        // Counts of 1 and 9999 pass, 0 and 10000 throw.
        return isKnown && item.Count is >= 1 and <= LargestStack
            ? item
            : throw new FormatException("An item is none that the game has.");
    }
}
