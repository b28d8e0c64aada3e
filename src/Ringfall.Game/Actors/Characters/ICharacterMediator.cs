namespace Ringfall.Game.Actors.Characters;

/// <summary>All characters of one match, and the one place to hear of their spawns, hits and deaths.</summary>
public interface ICharacterMediator : IDisposable
{
    event Action<ICharacter>? OnAddCharacter;

    event Action<ICharacter>? OnRemoveCharacter;

    event Action<ICharacter>? OnDieCharacter;

    /// <summary>The character, and whether it comes by parachute.</summary>
    event Action<ICharacter, bool>? OnSpawnCharacter;

    /// <summary>The character that was hit, the damage and the id of its owner.</summary>
    event Action<ICharacter, float, int>? OnHitCharacter;

    /// <summary>The killer (none for the zone or one who has left), the damage type and the victim.</summary>
    event Action<ICharacter?, EDamageType, ICharacter>? OnKillCharacter;

    int Count { get; }

    void Register(ICharacter character);

    void UnRegister(ICharacter character);

    void InvokeOnDie(ICharacter character);

    void InvokeOnSpawn(ICharacter character, bool langing);

    void InvokeOnHit(ICharacter character, float damage, int damageOwnerId);

    /// <summary>Books the victim's death and, unless it was its own doing, the killer's kill.</summary>
    void InvokeOnKill(ICharacter? character, EDamageType damageType, int damageOwnerId);

    ICharacter? GetCharacterById(int id);

    /// <summary>The live list, in the order of registration.</summary>
    IReadOnlyList<ICharacter> GetCharacters();
}
