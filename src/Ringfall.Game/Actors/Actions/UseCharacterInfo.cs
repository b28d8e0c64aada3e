/*
 * Ties one heal to the events that break it: the constructor subscribes to the character's hits,
 * moves and shots, and each of them leads to the callback. The owner must call Dispose when the
 * heal ends, or those events would go on calling back and keep this object alive.
 */
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Actors.Actions;

/// <summary>One running heal: how far it has come, and the watch for whatever would break it.</summary>
public sealed class UseCharacterInfo : IDisposable
{
    private readonly ICharacter _character;
    private readonly Action<ICharacter> _breakCallback;

    public UseCharacterInfo(ICharacter character, Action<ICharacter> breakCallback)
    {
        _character = character;
        _breakCallback = breakCallback;
        character.CharacterModel.OnHit += OnHit;
        character.CharacterModel.OnChangePosition += OnMoved;
        character.WeaponsController.OnCurrentWeaponShot += Break;
    }

    public float Progress { get; set; }

    public void Dispose()
    {
        _character.CharacterModel.OnHit -= OnHit;
        _character.CharacterModel.OnChangePosition -= OnMoved;
        _character.WeaponsController.OnCurrentWeaponShot -= Break;
    }

    private void OnHit(float damage, EDamageType damageType, int ownerId) => Break();

    /// <summary>
    /// Any report of a position breaks the heal, whatever the distance.
    /// </summary>
    private void OnMoved(Vector3 position) => Break();

    private void Break() => _breakCallback(_character);
}
