/*
 * Keeps remote characters in step with the room's membership and published properties, and carries
 * the local player's own counts and weapons the other way. After Build has subscribed, joins,
 * departures and property changes are applied as they arrive, with remotePlayers doing the reading
 * and checking. Local changes only enter the publisher; CustomUpdate, driven by the engine's
 * mediator, lets them out.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Network.Services;
using Keys = Ringfall.Game.Network.Services.NetworkProperties.Player;

namespace Ringfall.Game.Network.OnlineMatch.Members;

/// <summary>
/// Follows the room's members through a match, and publishes the local player's score and weapons a few times a
/// second at most, however fast the others make them change.
/// </summary>
public sealed class GameOnlineEventsBuilder(
    SharedContainer shared,
    GameEntitiesContainer entities,
    GameOnlineRemotePlayersBuilder remotePlayers) : IUpdatable
{
    private readonly INetworkContainer _network = shared.NetworkContainer;
    private readonly ICharacterMediator _characters = entities.CharacterMediator;
    private readonly PropertyPublisher _publisher =
        new(shared.NetworkContainer.NetworkPlayersProperties.SetLocalPlayerProperties);

    /// <summary>
    /// Seconds summed from frame deltas; the publisher compares it only with times taken from this
    /// same clock.
    /// </summary>
    private double _time;

    public void Build(ICharacter localCharacter)
    {
        var events = _network.NetworkEventsProvider;
        events.OnPlayerConnected += OnPlayerConnected;
        events.OnPlayerDisconnected += OnPlayerDisconnected;
        events.OnChangePlayerProperty += OnChangePlayerProperty;

        localCharacter.CharacterGameStats.OnChangeKills += kills => Publish(Keys.Kills, kills);
        localCharacter.CharacterGameStats.OnChangeDeaths += deaths => Publish(Keys.Deaths, deaths);
        localCharacter.WeaponsController.OnAddWeapon += _ => UpdateWeapons(localCharacter);
        shared.EngineEventMediator.Register(this);
    }

    /// <summary>
    /// Time moves on before the publisher looks at it. If kills went out at 1.00, one scored at
    /// 1.10 waits for the first frame at 1.25 or later.
    /// </summary>
    public void CustomUpdate(float deltaTime) => _publisher.Update(_time += deltaTime);

    /// <summary>
    /// Sends the whole list, not just the added weapon, because receivers replace all that the
    /// character carries. It must be a string array: ReadWeapons accepts no other type.
    /// </summary>
    private void UpdateWeapons(ICharacter character) =>
        Publish(Keys.Weapons, character.WeaponsController.GetWeapons().Select(held => held.WeaponData.Key).ToArray());

    private void Publish(string key, object value) => _publisher.Set(key, value);

    private void OnPlayerConnected(int id)
    {
        // A member who already has a character is left alone, so a repeated announcement makes no
        // second one.
        if (_characters.GetCharacterById(id) is not null
            || _network.NetworkPlayersProvider.GetPlayerById(id) is not { } member)
        {
            return;
        }

        // The newcomer is still loading. Until it spawns there is nothing to see, and nothing to lock on to.
        var character = remotePlayers.CreateCharacterByNetworkPlayer(member);
        character.View?.Owner.SetActive(false);
        character.CharacterModel.SetInvulnerability(true);
        entities.SceneObjectStorage.GameEventsLogController.DrawEnter(character.Nickname);
    }

    private void OnPlayerDisconnected(int id)
    {
        if (_characters.GetCharacterById(id) is not { } character)
            return;

        entities.SceneObjectStorage.GameEventsLogController.DrawExit(character.Nickname);
        character.Dispose();
    }

    private void OnChangePlayerProperty(int id, string key)
    {
        // The local character is the source of its own properties, so a change reported under its
        // id is not written back into it.
        if (_characters.GetCharacterById(id) is not { IsLocal: false } character)
            return;

        // Either skin key applies both skins again, which keeps the order of head and body. Other
        // keys are ignored.
        switch (key)
        {
            case Keys.BodySkinKey or Keys.HeadSkinKey:
                remotePlayers.EquipCharacterSkins(character);
                break;
            case Keys.Weapons:
                remotePlayers.EquipCharacterWeapons(character);
                break;
            case Keys.Kills:
                remotePlayers.ReadScore(character, key, character.CharacterGameStats.SetKills);
                break;
            case Keys.Deaths:
                remotePlayers.ReadScore(character, key, character.CharacterGameStats.SetDeaths);
                break;
        }
    }
}
