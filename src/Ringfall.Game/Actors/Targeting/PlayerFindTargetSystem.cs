/*
 * Keeps the player's target from frame to frame. CustomUpdate holds the present target while it is
 * alive, in range and ahead, and otherwise lets it go and looks for another; an aim stick off
 * centre suspends this. Pushing the stick far enough drops the lock through OnChangeAimAxis and
 * starts a pause. The target itself lives in the character model, and SelectTarget changes it
 * together with the outlines. A target within melee reach also switches the weapon, which
 * ReturnToGun undoes when the lock is lost, unless the player has died.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Hud.Controls;

namespace Ringfall.Game.Actors.Targeting;

/// <summary>Locks on to an enemy ahead of the player for as long as the aim stick is left alone.</summary>
public sealed class PlayerFindTargetSystem : IPlayerFindTargetSystem
{
    private const float TargetDistance = 8f;
    private const float AngleToTarget = 70f;
    /// <summary>
    /// Any push above zero suspends the search, but only one above this drops the lock: at 0.3 the
    /// target stays.
    /// </summary>
    private const float ResetTargetMagnute = 0.5f;

    // The lock reaches TargetDistance from this camera height, and as much further as the camera is higher.
    private const float BaseViewY = 10f;
    private const float PauseSeconds = 1f;
    private const int MeleeSlot = 0;

    private readonly ICharacter _character;
    private readonly ICharacterMediator _characterMediator;
    private readonly IInputController _inputController;
    private float _dontLockTimer;
    private float _aimMagnitude;
    /// <summary>
    /// The slot to go back to, or null when there is no drawn melee weapon to undo.
    /// </summary>
    private int? _prevGunWeapon;

    public PlayerFindTargetSystem(
        ICharacter character, ICharacterMediator characterMediator, IInputController inputController)
    {
        _character = character;
        _characterMediator = characterMediator;
        _inputController = inputController;
        inputController.OnChangeAimAxis += OnChangeAimAxis;
    }

    private ICharacter? Target => _character.CharacterModel.Target;

    private IWeaponsController Weapons => _character.WeaponsController;

    public void CustomUpdate(float deltaTime)
    {
        if (Weapons.CurrentWeapon is not { } weapon)
            return;

        // Forgetting the slot keeps a later ReturnToGun from acting on a choice made before death.
        if (Target is not null && !_character.IsLive)
        {
            _prevGunWeapon = null;
            SelectTarget(null);
        }

        _dontLockTimer = MathF.Max(0f, _dontLockTimer - deltaTime);
        if (_dontLockTimer > 0f || _aimMagnitude > 0f)
            return;

        // A ViewY of 14 gives 14 - 10 + 8 = 12.
        var range = weapon.WeaponData.ViewY - BaseViewY + TargetDistance;
        if (Target is { } target)
        {
            if (CanHold(target, range))
            {
                DrawMeleeWithinReach(target, weapon);
                return;
            }

            ReturnToGun();
            SelectTarget(null);
        }

        if (_character.IsLive && FindTarget(range) is { } found)
            SelectTarget(found);
    }

    public void SelectTarget(ICharacter? target)
    {
        if (target?.View is { } view)
        {
            view.SetOutlineColor(Rgba.Red);
            view.SetOutlineMode(Outline.Mode.OutlineAll);
        }

        if (Target is { View: { } previousView } previous)
        {
            previousView.SetOutlineMode(previous.IsLive ? Outline.Mode.OutlineHidden : Outline.Mode.OutlineAll);
            previousView.SetOutlineColor(Rgba.White);
        }

        // Written last, because Target reads the model and the step above needs the previous
        // enemy.
        _character.CharacterModel.SetTarget(target);
    }

    public void Dispose() => _inputController.OnChangeAimAxis -= OnChangeAimAxis;

    private void OnChangeAimAxis(Vector2 axis)
    {
        _aimMagnitude = axis.Length();
        if (Target is null || _aimMagnitude <= ResetTargetMagnute)
            return;

        _dontLockTimer = PauseSeconds;
        ReturnToGun();
        SelectTarget(null);
    }

    private ICharacter? FindTarget(float range)
    {
        var characters = _characterMediator.GetCharacters();
        // The first match in the mediator's order is taken, with no comparison of distances.
        for (var i = 0; i < characters.Count; i++)
        {
            var other = characters[i];
            if (other != _character && !other.CharacterModel.IsInvulnerability && CanHold(other, range))
                return other;
        }

        return null;
    }

    private bool CanHold(ICharacter other, float range) =>
        other.IsLive && _character.IsWithin(range, other.Position) && _character.IsFacing(other, AngleToTarget);

    private void DrawMeleeWithinReach(ICharacter target, IWeapon inHand)
    {
        // With a melee weapon already in hand, returning here keeps the remembered gun slot from
        // being overwritten by the melee one.
        if (inHand.IsMelee || !_character.IsInMeleeReachOf(target))
            return;

        _prevGunWeapon = Weapons.CurrentWeaponIndex;
        Weapons.SelectWeaponByIndex(MeleeSlot);
    }

    private void ReturnToGun()
    {
        if (_prevGunWeapon is { } index)
            Weapons.SelectWeaponByIndex(index);

        _prevGunWeapon = null;
    }
}
