using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Weapons;

/// <summary>A character's weapon slots and the weapon in its hand.</summary>
public interface IWeaponsController : IDisposable
{
    event Action<IWeapon>? OnChangeWeapon;

    event Action<IWeapon>? OnAddWeapon;

    event Action<IWeapon>? OnRemoveWeapon;

    event Action? OnCurrentWeaponShot;

    event Action<EProgressType>? OnCurrentWeaponReload;

    IWeapon? CurrentWeapon { get; }

    int CurrentWeaponIndex { get; }

    int WeaponCount { get; }

    bool HasEmptySlot { get; }

    /// <summary>Adds a weapon, and draws it when the hand is empty or it is a gun that beats a melee weapon.</summary>
    void AddWeapon(IWeapon weapon);

    /// <summary>Destroys a held weapon. Whoever takes the one in hand must select the next.</summary>
    void RemoveWeapon(IWeapon weapon);

    void SelectWeapon(IWeapon? weapon);

    void SelectWeaponByIndex(int index);

    /// <summary>True unless a weapon of that key is held already.</summary>
    bool CheckCanTakeWeapon(string id);

    /// <summary>The live list, in the order the weapons were added.</summary>
    IReadOnlyList<IWeapon> GetWeapons();

    void Shot();

    void Reload();

    void RemoveAll();

    void Build(ICharacter character);
}
