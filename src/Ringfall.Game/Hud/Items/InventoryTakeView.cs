/*
 * Follows the crates around the character and sorts their contents into a queue to take and a list
 * of weapons to swap. Entering a crate fills both and starts TakeProcess, which hands the head of
 * the queue to the IItemsTaker after each delay. Nothing is crossed off at that point: the crate's
 * OnRemoveItem leads to Forget, which clears the tile and the lists. Weapons left over go through
 * SelectWeaponForReplace, one at a time. Initialization must run before the first crate is
 * entered; Dispose empties the window but keeps listening to the character.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Hud.Items;

/// <summary>
/// The loot window over the crates that the player stands at. It takes what it can, one stack at a time, and offers
/// the other weapons for a swap.
/// </summary>
public sealed class InventoryTakeView(
    Vector3 windowOffset,
    IReadOnlyList<InventoryItemView> views,
    LayoutBox swapHint,
    SoundClip takeItemClip) : Widget, ILateFrameListener, IDisposable
{
    private const float TakeItemDelay = 0.6f;
    private const float InfoBarRoom = 80f;

    /// <summary>
    /// In order of entry; the window hangs over the first.
    /// </summary>
    private readonly List<IDropBox> _dropBoxes = [];
    private readonly List<IInventoryItem> _itemsForTake = [];
    private readonly List<IInventoryItem> _weaponsForTake = [];
    private ICharacter _character = null!;
    private IItemsTaker? _itemsTaker;
    private IInventoryIconsProvider _iconsProvider = null!;
    private IEngineAPI _engineApi = null!;
    private Routine? _takeProcess;

    /// <summary>The one weapon that is queued for a free slot, or else offered for a swap.</summary>
    private IInventoryItem? _weaponForTake;

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to the instance method
    /// PictureOf.
    /// </summary>
    private LootTiles Tiles => field ??= new LootTiles(views, PictureOf);

    public void Initialization(
        ICharacter character, IItemsTaker itemsTaker, IInventoryIconsProvider iconsProvider, IEngineAPI engineAPI)
    {
        (_character, _itemsTaker, _iconsProvider, _engineApi) = (character, itemsTaker, iconsProvider, engineAPI);
        character.AvatarHittingController.OnDropBoxEnter += OnDropBoxEnter;
        character.AvatarHittingController.OnDropBoxExit += OnDropBoxExit;
    }

    public void OnLateFrame(float deltaTime)
    {
        if (_dropBoxes is not [var first, ..])
            return;

        var place = Engine.Canvas.WorldToScreenPoision(first.Position + windowOffset);
        // Keeps the window below the info bar: with a viewport 1080 high and a window 200 high, Y
        // stops at 1080 - 80 - 200 = 800.
        var highest = Engine.Viewport.Size.Y - InfoBarRoom - Box.ScreenRect.Height;
        Box.GlideToScreen(place with { Y = MathF.Min(place.Y, highest) });
    }

    /// <summary>Closes the window; it opens again at the next crate.</summary>
    public void Dispose()
    {
        _takeProcess?.Stop();
        // Unsubscribes before the list is cleared, or the crates would go on calling a closed
        // window.
        _dropBoxes.ForEach(StopWatching);
        _dropBoxes.Clear();
        _itemsForTake.Clear();
        _weaponsForTake.Clear();
        Tiles.Clear();
        WithdrawOffer();
        SetActive(false);
    }

    private static bool IsWeapon(IInventoryItem item) => item.ItemType == EInventoryItemType.Weapon;

    private bool IsNew(IInventoryItem weapon) => _character.WeaponsController.CheckCanTakeWeapon(weapon.Id);

    private bool FitsIntoSlots(IInventoryItem weapon) => _character.WeaponsController.HasEmptySlot && IsNew(weapon);

    /// <summary>
    /// Searches only the crates in reach, so null means that the item was taken or its crate was
    /// left behind.
    /// </summary>
    private IDropBox? BoxOf(IInventoryItem item) => _dropBoxes.Find(dropBox => dropBox.GetItems().Contains(item));

    private Sprite? PictureOf(IInventoryItem item) =>
        _iconsProvider.GetSprite(IsWeapon(item) ? _character.WeaponsStorage.GetSkinByWeaponKey(item.Id) : item.Id);

    private void OnDropBoxEnter(IDropBox dropBox)
    {
        dropBox.OnAddItem += OnAddItem;
        dropBox.OnRemoveItem += OnRemoveItem;
        _dropBoxes.Add(dropBox);
        SetActive(true);

        foreach (var item in dropBox.GetItems())
        {
            Tiles.CreateItemView(item);
            // The first new weapon claims the free slot and joins the queue. With one slot free, a
            // crate of ammo, weapon A and weapon B queues the ammo and A, and leaves B for a swap.
            if (IsWeapon(item) && _weaponForTake is null && FitsIntoSlots(item))
                _weaponForTake = item;

            (IsWeapon(item) && item != _weaponForTake ? _weaponsForTake : _itemsForTake).Add(item);
        }

        UpdateWeaponsForTake();
        // One routine serves all crates: it reads the head of the queue afresh on each pass, so a
        // running one picks up what was just added.
        if (_takeProcess is not { IsRunning: true })
            _takeProcess = _engineApi.StartRoutine(TakeProcess());
    }

    private void OnDropBoxExit(IDropBox dropBox)
    {
        if (!_dropBoxes.Remove(dropBox))
            return;

        // The crate is already off the list here, so UpdateWeaponsForTake can offer only weapons
        // from the crates that remain.
        StopWatching(dropBox);
        foreach (var item in dropBox.GetItems())
            Forget(item);

        if (_dropBoxes.Count == 0)
            Dispose();
        else
            UpdateWeaponsForTake();
    }

    private void StopWatching(IDropBox dropBox)
    {
        dropBox.OnAddItem -= OnAddItem;
        dropBox.OnRemoveItem -= OnRemoveItem;
    }

    /// <summary>
    /// Something put into a crate while the window is open gets a tile but does not join the take
    /// queue. A weapon goes to the swap list, and is offered at once if no other is chosen and the
    /// player lacks it.
    /// </summary>
    private void OnAddItem(IInventoryItem item)
    {
        Tiles.CreateItemView(item);
        if (!IsWeapon(item))
            return;

        _weaponsForTake.Add(item);
        if (_weaponForTake is null && IsNew(item))
            SelectWeaponForReplace(item);

        UpdateWeaponsForTake();
    }

    private void OnRemoveItem(IInventoryItem item)
    {
        Engine.Sound.PlayInterface(takeItemClip);
        Forget(item);
        // What was taken can change which weapons count as new, and a waiting weapon may have just
        // received the freed tile; both need drawing again.
        DrawWeaponTiles();
    }

    private void Forget(IInventoryItem item)
    {
        Tiles.RemoveItemView(item);
        _itemsForTake.Remove(item);
        _weaponsForTake.Remove(item);
        if (item == _weaponForTake)
            WithdrawOffer();
    }

    private IEnumerator<Wait> TakeProcess()
    {
        // A stack leaves the queue when its crate reports it gone, whoever took it.
        while (_itemsForTake is [var head, ..])
        {
            Tiles.Find(head)?.Select();
            yield return Wait.Seconds(TakeItemDelay);

            // The crate may have gone out of reach during the wait. Each pass waits first, so this
            // continue cannot spin within a frame.
            if (BoxOf(head) is not { } dropBox)
                continue;

            // The free slot may have been filled during the wait, so the check is made again. An
            // item that TakeItem leaves in its crate stays at the head and is tried again 0.6
            // seconds later.
            if (IsWeapon(head) && !FitsIntoSlots(head))
                KeepForSwap(head);
            else
                _itemsTaker?.TakeItem(_character, dropBox, head);
        }

        // With the queue empty, the slot claim has been settled and a leftover weapon can be
        // offered.
        UpdateWeaponsForTake();
    }

    private void KeepForSwap(IInventoryItem weapon)
    {
        _itemsForTake.Remove(weapon);
        _weaponsForTake.Add(weapon);
        // Cleared without StopTake, since a queued weapon has not been passed to ReplaceWeapon.
        // The update below may then offer this same weapon for a swap.
        if (weapon == _weaponForTake)
            _weaponForTake = null;

        UpdateWeaponsForTake();
    }

    private void UpdateWeaponsForTake()
    {
        // A standing choice is kept; otherwise the first weapon that the player can take is
        // offered.
        if (_weaponForTake is null && _weaponsForTake.Find(IsNew) is { } candidate)
            SelectWeaponForReplace(candidate);

        DrawWeaponTiles();
    }

    private void DrawWeaponTiles()
    {
        foreach (var weapon in _weaponsForTake)
        {
            // More weapons can lie here than there are tiles; one still waiting for a tile is
            // skipped.
            if (Tiles.Find(weapon) is not { } tile)
                continue;

            if (weapon == _weaponForTake)
                tile.Select();
            else
                tile.UnSelect();

            // A weapon that the player cannot take is greyed and cannot be pressed.
            tile.SetLockState(IsNew(weapon));
            tile.SetSelectCallback(() =>
            {
                SelectWeaponForReplace(weapon);
                DrawWeaponTiles();
            });
        }
    }

    private void SelectWeaponForReplace(IInventoryItem weapon)
    {
        // If the weapon is out of reach, the earlier choice stands.
        if (BoxOf(weapon) is not { } dropBox)
            return;

        _weaponForTake = weapon;
        _itemsTaker?.ReplaceWeapon(_character, dropBox, weapon);
        swapHint.SetActive(true);
    }

    private void WithdrawOffer()
    {
        _weaponForTake = null;
        _itemsTaker?.StopTake();
        swapHint.SetActive(false);
    }
}
