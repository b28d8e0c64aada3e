using Ringfall.Game.Actors.Avatars;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Actors.Characters;

/// <summary>One character of a match: the local player, a bot, or the copy of another room member.</summary>
public interface ICharacter : IDisposable
{
    /// <summary>Carries whether the spawn is a parachute landing.</summary>
    event Action<bool>? OnSpawn;

    event Action? OnDie;

    event Action? OnDispose;

    event Action<bool>? OnChangeIsLocal;

    int Id { get; }

    string Nickname { get; }

    bool IsLive { get; }

    Vector3 Position { get; }

    Vector3 BodyPosition { get; }

    /// <summary>True when this client simulates the character, as it does the local player and the bots.</summary>
    bool IsLocal { get; }

    bool IsBot { get; }

    ICharacterModel CharacterModel { get; }

    IInventoryStorage InventoryStorage { get; }

    ICharacterGameStats CharacterGameStats { get; }

    /// <summary>Null once the character has been disposed.</summary>
    CharacterView? View { get; }

    IAvatarAnimatorController AvatarAnimatorController { get; }

    IAvatarHittingController AvatarHittingController { get; }

    IAvatarMoveController AvatarMoveController { get; }

    IWeaponsController WeaponsController { get; }

    /// <summary>Supplies the levels and skins of the character's weapons.</summary>
    IPlayerWeaponsStorage WeaponsStorage { get; }

    /// <summary>Places the character at full health; only a landing keeps its weapons and items.</summary>
    void Spawn(Vector3 position, Quaternion rotation, bool langing);

    /// <summary>Lays the character down. Booking the death is up to the caller.</summary>
    void Die();

    void SetIsLocal(bool isLocal);
}
