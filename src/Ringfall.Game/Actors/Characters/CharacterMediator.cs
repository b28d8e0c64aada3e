/*
 * Characters report here, and the mediator passes each report on to the whole match. It keeps them
 * in one list, which Register and UnRegister maintain and GetCharacterById searches. A kill
 * updates the scores of both sides before it is announced.
 */
namespace Ringfall.Game.Actors.Characters;

/// <summary>Lists the characters of a match, books their kills and disposes them when the match ends.</summary>
public sealed class CharacterMediator : ICharacterMediator
{
    private readonly List<ICharacter> _characters = [];

    public event Action<ICharacter>? OnAddCharacter;

    public event Action<ICharacter>? OnRemoveCharacter;

    public event Action<ICharacter>? OnDieCharacter;

    public event Action<ICharacter, bool>? OnSpawnCharacter;

    public event Action<ICharacter, float, int>? OnHitCharacter;

    public event Action<ICharacter?, EDamageType, ICharacter>? OnKillCharacter;

    public int Count => _characters.Count;

    public void Register(ICharacter character)
    {
        // Registering twice has no effect, so OnAddCharacter is raised once for as long as a
        // character stays listed.
        if (_characters.Contains(character))
            return;

        _characters.Add(character);
        OnAddCharacter?.Invoke(character);
    }

    public void UnRegister(ICharacter character)
    {
        if (_characters.Remove(character))
            OnRemoveCharacter?.Invoke(character);
    }

    public void InvokeOnDie(ICharacter character) => OnDieCharacter?.Invoke(character);

    public void InvokeOnSpawn(ICharacter character, bool langing) => OnSpawnCharacter?.Invoke(character, langing);

    public void InvokeOnHit(ICharacter character, float damage, int damageOwnerId) =>
        OnHitCharacter?.Invoke(character, damage, damageOwnerId);

    public void InvokeOnKill(ICharacter? character, EDamageType damageType, int damageOwnerId)
    {
        if (character is null)
            return;

        // The owner may be missing, as with NoOwner (-1) when no character has that id; the death
        // still counts, but no one gets a kill.
        var killer = GetCharacterById(damageOwnerId);
        // Someone who kills himself gains a death and no kill, yet is still passed to the event as
        // the killer.
        if (killer is not null && killer != character)
            killer.CharacterGameStats.AddKills(1);

        character.CharacterGameStats.AddDeaths(1);
        OnKillCharacter?.Invoke(killer, damageType, character);
    }

    public ICharacter? GetCharacterById(int id)
    {
        foreach (var character in _characters)
        {
            if (character.Id == id)
                return character;
        }

        return null;
    }

    /// <summary>
    /// Disposing a character shrinks this list, so a caller that does so while looping over it must
    /// loop over a copy.
    /// </summary>
    public IReadOnlyList<ICharacter> GetCharacters() => _characters;

    public void Dispose()
    {
        // Each character unregisters itself as it goes.
        foreach (var character in _characters.ToArray())
            character.Dispose();

        // The events are cleared only after the characters are gone, so OnRemoveCharacter is still
        // raised for each one that unregisters.
        _characters.Clear();
        OnAddCharacter = null;
        OnRemoveCharacter = null;
        OnDieCharacter = null;
        OnHitCharacter = null;
        OnSpawnCharacter = null;
        OnKillCharacter = null;
    }
}
