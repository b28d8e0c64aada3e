/*
 * Decides which action buttons can be pressed by listening to the character, its weapons, its
 * inventory and the item systems. The handlers work the state out again and hand it to the input
 * controller through SetButtonEnable. OnFrame polls the fill of the heal bar and of the roll
 * cooldown, and ends the cooldown itself. A roll blocks input in this object's name and a covering
 * window in that of the hud's group, so one cannot lift the other's block. Initialization must
 * come before the other calls, and after the input controller's own, whose button table it relies
 * on.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Items;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>Keeps each action button interactable while its action can run, and shows counts and progress.</summary>
public sealed class InputHudController(
    LayoutBox hud,
    UseAidKitView useAidKitView,
    Label aidKitCountText,
    Label grenadeText,
    Surface rollCooldownImage) : Widget, IInputHudController, IFrameListener
{
    private IInputController _input = null!;
    private IUseItemController _actions = null!;
    private ICharacter _character = null!;
    private bool _aidKitInProgress;
    private bool _rollCooldownInProgress;
    private int _useSoundId;

    private IWeapon? Weapon => _character.WeaponsController.CurrentWeapon;

    public void Initialization(
        IInputController inputController, IUseItemController useItemController, ICharacter character)
    {
        (_input, _actions, _character) = (inputController, useItemController, character);
        Subscribe();

        // Called as a refresh, with no shot behind it, to set the weapon buttons for the gun in
        // hand.
        OnWeaponShot();
        InitializationItemViews();
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    /// <summary>Puts the controls away under a window; uncovered, they are as the match left them.</summary>
    public void SetCovered(bool covered)
    {
        // The group is both the fade and the owner of the block, so an existing one is reused and
        // the later Unblock names the same object.
        var cover = hud.Group ?? hud.Add(new AlphaGroup());
        (cover.Alpha, cover.CatchesInput) = (covered ? 0f : 1f, !covered);
        if (covered)
            _input.Block(cover);
        else
            _input.Unblock(cover);
    }

    public void OnFrame(float deltaTime)
    {
        if (_aidKitInProgress)
            useAidKitView.SetProgressBarFillValue(_actions.UseAidKitSystem.GetUseProgress(_character));

        if (!_rollCooldownInProgress)
            return;

        var progress = _actions.UseRollSystem.GetUseProgress(_character);
        rollCooldownImage.Fill = progress;
        // The cooldown ends here, not in OnRollProgress: at a progress of 0.6 the button is left
        // alone, at 1 it comes back and the polling stops.
        if (progress >= 1f)
        {
            _rollCooldownInProgress = false;
            _input.SetButtonEnable(EInputButtonType.RollButton, true);
        }
    }

    private void Subscribe()
    {
        _character.OnSpawn += OnCharacterSpawn;
        _character.OnDie += OnCharacterDie;
        // Finish doubles as a refresh: a change of health clears the heal state and works out the
        // buttons anew, since full health rules out an aid kit.
        _character.CharacterModel.OnHpChange += _ => OnAidKitProgress(EProgressType.Finish);

        _character.WeaponsController.OnCurrentWeaponShot += OnWeaponShot;
        _character.WeaponsController.OnCurrentWeaponReload += OnWeaponReload;
        _character.WeaponsController.OnChangeWeapon += _ => OnWeaponShot();

        _character.InventoryStorage.OnAddItem += UpdateItemButtons;
        _character.InventoryStorage.OnRemoveItem += UpdateItemButtons;
        _character.InventoryStorage.OnChangeCount += UpdateItemButtons;

        FollowOwn(_actions.ThrowGrenadeSystem, OnThrowGrenadeProgress);
        FollowOwn(_actions.UseAidKitSystem, OnAidKitProgress);
        FollowOwn(_actions.UseRollSystem, OnRollProgress);
    }

    /// <summary>
    /// An item system's event names the character that acts, so progress that belongs to another is
    /// dropped here.
    /// </summary>
    private void FollowOwn(IUseItemSystem system, Action<EProgressType> handler) =>
        system.OnProgress += (character, progress) =>
        {
            if (character == _character)
                handler(progress);
        };

    private void InitializationItemViews()
    {
        DisableItemButtons();
        grenadeText.SetNumber(Count(ItemIds.Grenade));
        aidKitCountText.SetNumber(Count(ItemIds.AidKit));
    }

    private void OnCharacterSpawn(bool landing) => _input.SetButtonEnable(EInputButtonType.RollButton, true);

    private void OnCharacterDie() => _input.SetButtonEnable(EInputButtonType.RollButton, false);

    private void OnThrowGrenadeProgress(EProgressType progress) =>
        UpdateGrenadeButton(isThrowing: progress != EProgressType.Finish);

    private void SetShown(bool shown)
    {
        // Blocks still count, so showing the hud under a block leaves input off.
        _input.SetEnable(shown);
        hud.SetActive(shown);
    }

    private void OnWeaponShot()
    {
        // With no weapon in hand the buttons keep their state.
        if (Weapon is { } weapon)
            SetWeaponButtons(fire: weapon.BulletCount > 0, reload: CheckPlayerCanReload());
    }

    private void OnWeaponReload(EProgressType progress)
    {
        var isOver = progress != EProgressType.Begin;
        // Both are off when a reload begins. With no weapon the comparison is against null and
        // gives false, so fire stays off then too.
        SetWeaponButtons(
            fire: isOver && Weapon?.BulletCount > 0,
            reload: progress == EProgressType.Finish && CheckPlayerCanReload());
        if (isOver)
        {
            UpdateGrenadeButton(_actions.ThrowGrenadeSystem.GetUseInProgress(_character));
            UpdateAidKitButton();
        }
        else
        {
            DisableItemButtons();
        }
    }

    private void OnAidKitProgress(EProgressType progress)
    {
        _aidKitInProgress = progress == EProgressType.Begin;
        useAidKitView.SetProgressBarVisible(_aidKitInProgress);
        if (_aidKitInProgress)
        {
            PlayHealSound();
            SetWeaponButtons(fire: false, reload: false);
            DisableItemButtons();
            return;
        }

        if (progress == EProgressType.Break)
            Engine.Sound.Stop(_useSoundId);

        OnWeaponShot();
        UpdateGrenadeButton(isThrowing: false);
        UpdateAidKitButton();
    }

    private void PlayHealSound()
    {
        var clip = useAidKitView.GetUseClip();
        // The pitch fits the clip to the heal: a clip of 6 seconds for a heal of 4 would get 1.5.
        // Without a view there is nothing to play it at.
        if (_character.View is { } view)
            _useSoundId = Engine.Sound.PlayAt(clip, view.Owner, pitch: clip.Length / UseAidKitSystem.UseAidKitDuration);
    }

    private void OnRollProgress(EProgressType progress)
    {
        // The block on all input lifts at Finish, while the cooldown is followed separately by
        // OnFrame and holds back the roll button alone.
        if (progress == EProgressType.Finish)
            _input.Unblock(this);
        else
            _input.Block(this);

        _rollCooldownInProgress = true;
        _input.SetButtonEnable(EInputButtonType.RollButton, false);
    }

    private void UpdateItemButtons(IInventoryItem item)
    {
        switch (item.ItemType)
        {
            case EInventoryItemType.Grenade:
                UpdateGrenadeButton(_actions.ThrowGrenadeSystem.GetUseInProgress(_character));
                grenadeText.SetNumber(item.Count);
                break;
            case EInventoryItemType.AidKit:
                OnAidKitProgress(EProgressType.Finish);
                aidKitCountText.SetNumber(item.Count);
                break;
        }
    }

    private void UpdateGrenadeButton(bool isThrowing) =>
        _input.SetButtonEnable(EInputButtonType.ThrowGrenade, !isThrowing && Count(ItemIds.Grenade) > 0);

    private void UpdateAidKitButton()
    {
        // At 100 of 100 health the button is off even with kits in store; at 99 it comes on if
        // there is a kit and no heal is running.
        var needsHealing = !_aidKitInProgress && _character.CharacterModel.Hp < _character.CharacterModel.MaxHp;
        _input.SetButtonEnable(EInputButtonType.UseAidKit, needsHealing && Count(ItemIds.AidKit) > 0);
    }

    /// <summary>
    /// A gun with 12 of 30 rounds and 60 in store can reload; at 30 of 30, with no spare
    /// ammunition, or with ReloadProgress above 0, it cannot. Melee weapons and empty hands give
    /// false.
    /// </summary>
    private bool CheckPlayerCanReload() => Weapon is { IsMelee: false, ReloadProgress: 0f } gun
        && Count(gun.WeaponData.AmmoName) > 0
        && gun.BulletCount < gun.WeaponData.Capacity;

    private void SetWeaponButtons(bool fire, bool reload)
    {
        _input.SetButtonEnable(EInputButtonType.ShotButton, fire);
        // Follows the shot button, so that an empty gun silences the aim stick as well.
        _input.SetButtonEnable(EInputButtonType.ShotButtonAlternative, fire);
        _input.SetButtonEnable(EInputButtonType.ReloadButton, reload);
    }

    private void DisableItemButtons()
    {
        _input.SetButtonEnable(EInputButtonType.ThrowGrenade, false);
        _input.SetButtonEnable(EInputButtonType.UseAidKit, false);
    }

    private int Count(string id) => _character.InventoryStorage.GetCount(id);
}
