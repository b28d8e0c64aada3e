/*
 * Turns character events into the mode's rules. Initialization subscribes to spawns and deaths,
 * and WatchDepartures adds removals once the drop begins. Each loss only prompts the end stage to
 * check whether the match is decided. Dispose undoes the subscriptions and disposes that stage as
 * well.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Network.OnlineMatch.Battleroyale;

/// <summary>Protects whoever enters the waiting area, arms the player, and watches for the end.</summary>
public sealed class OnlineBattleroyaleSpawnEventsController(
    SharedContainer shared,
    GameEntitiesContainer entities,
    BattleroyaleEndGameStage endGameStage) : IGameModeSpawnEventsController
{
    private readonly ICharacterMediator _characters = entities.CharacterMediator;

    public void Initialization()
    {
        _characters.OnSpawnCharacter += OnSpawnCharacter;
        _characters.OnDieCharacter += OnLoseCharacter;
    }

    /// <summary>From the drop on, an opponent who quits decides the match just as one who dies.</summary>
    public void WatchDepartures() => _characters.OnRemoveCharacter += OnLoseCharacter;

    public void Dispose()
    {
        _characters.OnSpawnCharacter -= OnSpawnCharacter;
        _characters.OnDieCharacter -= OnLoseCharacter;
        // Harmless if WatchDepartures was never called, since removing an absent handler does
        // nothing.
        _characters.OnRemoveCharacter -= OnLoseCharacter;
        endGameStage.Dispose();
    }

    private void OnSpawnCharacter(ICharacter character, bool landing)
    {
        // Protection and the melee weapon belong to the waiting area, so a landing character gets
        // neither here.
        if (landing)
            return;

        character.CharacterModel.SetInvulnerability(true);
        // PlayerData describes this client's player, so other characters must not be armed from
        // it.
        if (character.IsLocal)
        {
            var melee = shared.PlayerData.WeaponsStorage.GetWeaponBySlotIndex((int)EWeaponSlotType.Melee);
            entities.WeaponCreator.CreateEquipWeapon(character, melee);
        }
    }

    private void OnLoseCharacter(ICharacter character) => endGameStage.EndIfDecided();
}
