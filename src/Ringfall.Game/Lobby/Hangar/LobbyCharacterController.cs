/*
 * Dresses, arms and turns the character view given to `Initialization`, which has to run before
 * `AttachWeapon`. The current weapon and its key are set and cleared together, and the key decides
 * whether a new weapon skin concerns the weapon in hand. Dragging turns the model, and `OnFrame`
 * brings it back to its first rotation once the drag ends.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Skins;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Lobby.Hangar;

/// <summary>The character in the hangar: it wears what is chosen, and turns under a drag and back.</summary>
public sealed class LobbyCharacterController(float rotateSpeed, float rotateBackSpeed)
    : Widget, IDragListener, IFrameListener, IDisposable
{
    private CharacterView? _characterView;
    private IWeaponViewFactory _weaponViewFactory = null!;
    private IWeaponEquipController _weaponEquipController = null!;
    private IPlayerWeaponsStorage _weaponsStorage = null!;
    private ISkinDataProvider<SkinWeaponData> _skinDataProvider = null!;
    private IWeaponSkinTextureProvider _skinTextureProvider = null!;
    /// <summary>
    /// Kept so that a later change of head can apply the body again; null until a body skin is set.
    /// </summary>
    private SkinBodyData? _bodySkin;
    private WeaponView? _currentWeapon;
    private string? _currentWeaponKey;
    private Quaternion _startRotation;
    private bool _drag;

    /// <summary>Degrees of turn per unit of horizontal drag.</summary>
    public float RotateSpeed { get; } = rotateSpeed;

    /// <summary>The rate of the turn back to the start, per second.</summary>
    public float RotateBackSpeed { get; } = rotateBackSpeed;

    public void Initialization(
        CharacterView characterView,
        IWeaponViewFactory weaponViewFactory,
        IWeaponEquipController weaponEquipController,
        IPlayerWeaponsStorage weaponsStorage,
        ISkinDataProvider<SkinWeaponData> skinDataProvider,
        IWeaponSkinTextureProvider skinTextureProvider)
    {
        _characterView = characterView;
        _weaponViewFactory = weaponViewFactory;
        _weaponEquipController = weaponEquipController;
        _weaponsStorage = weaponsStorage;
        _skinDataProvider = skinDataProvider;
        _skinTextureProvider = skinTextureProvider;
        // The rotation at this moment becomes the rest pose for `OnFrame` and `Dispose`, so the
        // model must already face the right way.
        _startRotation = characterView.Owner.Rotation;
    }

    public void AttachWeapon(string weaponKey)
    {
        DropWeapon();
        _currentWeaponKey = weaponKey;
        _currentWeapon = _weaponViewFactory.CreateWeaponView(weaponKey);
        _weaponEquipController.AttachWeapon(_characterView!, _currentWeapon);
        _currentWeapon.SetLobbyTransformSettings();
        _characterView!.HoldInLobby(_currentWeapon);
        // This comes last because it paints `_currentWeapon`, which must be the new weapon by now.
        ApplyStoredSkin(weaponKey);
    }

    public void SetBodySkin(SkinBodyData skinData)
    {
        _bodySkin = skinData;
        _characterView?.GetCharacterSkinView().SetSkin(skinData);
    }

    public void SetHeadSkin(SkinHeadData skinData)
    {
        _characterView?.GetCharacterSkinView().SetHeadSkin(skinData);

        // The body has the last word on whether a head is seen.
        if (_bodySkin is { CanHead: false })
            SetBodySkin(_bodySkin);
    }

    /// <summary>Repaints the weapon if it is the one in the hand; the caller has stored the skin already.</summary>
    public void SetWeaponSkin(string weaponKey, string skinKey)
    {
        if (weaponKey == _currentWeaponKey)
            ApplyStoredSkin(weaponKey);
    }

    public void SetVisibleState(bool visible) => _characterView?.Owner.SetActive(visible);

    public void OnDrag(PointerEvent pointer)
    {
        _drag = true;
        // The sign turns the model against the drag's X: at a `RotateSpeed` of 0.5, a drag of 10
        // units gives a yaw of -5 degrees.
        _characterView?.Owner.Rotation *= Rotations.Yaw(-pointer.Delta.X * RotateSpeed);
    }

    public void OnDragEnd(PointerEvent pointer) => _drag = false;

    public void OnFrame(float deltaTime)
    {
        if (_drag || _characterView?.Owner is not { } model)
            return;

        // Each frame covers a share of the remaining turn, so the return slows towards its end: a
        // rate of 6 at 0.05 seconds a frame gives 0.3. The clamp holds a long frame at 1, which
        // lands on the start instead of passing it.
        model.Rotation = Quaternion.Lerp(model.Rotation, _startRotation, Scalars.Clamp01(deltaTime * RotateBackSpeed));
    }

    public void Dispose()
    {
        _characterView?.Owner.Rotation = _startRotation;
        DropWeapon();
    }

    private void ApplyStoredSkin(string weaponKey)
    {
        var skin = _skinDataProvider.GetSkinData(_weaponsStorage.GetSkinByWeaponKey(weaponKey));
        _currentWeapon?.SetSkinTexture(_skinTextureProvider.GetTextureByName(skin.TextureName));
    }

    /// <summary>
    /// Clearing the key along with the view makes `SetWeaponSkin` pass over the dropped weapon, and
    /// a second call finds nothing to destroy.
    /// </summary>
    private void DropWeapon()
    {
        _currentWeapon?.Destroy();
        (_currentWeapon, _currentWeaponKey) = (null, null);
    }
}
