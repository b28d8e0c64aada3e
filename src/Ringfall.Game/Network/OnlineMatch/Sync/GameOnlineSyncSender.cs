/*
 * Watches every character and turns what the local one does into network events, which
 * GameOnlineSyncReceiver replays on the other clients. Build subscribes to the mediator and to the
 * item systems, while a CharacterEventsHandler per character covers weapons and target;
 * CustomUpdate adds the position on each update. All of it ends in Send, which drops characters
 * that are not local. Remote characters are therefore watched as well, but their events go no
 * further.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Network.Services;
using static Ringfall.Game.Network.Services.NetworkEventCodes;

namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>Tells the room what the local character does. What is replayed on remote ones is never echoed.</summary>
public sealed class GameOnlineSyncSender(SharedContainer shared, GameEntitiesContainer entities) : IUpdatable
{
    /// <summary>
    /// A weapon with this texture is sent without a skin index.
    /// </summary>
    private const string DefaultTexture = "Default";
    /// <summary>
    /// Sent in place of a missing killer. Were the id null, Send would leave the victim's own id in
    /// the field, and the death would look self-inflicted.
    /// </summary>
    private const int NoKiller = -1;

    private readonly INetworkContainer _network = shared.NetworkContainer;
    private readonly Dictionary<ICharacter, CharacterEventsHandler> _characterHandlers = [];
    /// <summary>
    /// One table reused for every event; its content belongs to the latest Send only.
    /// </summary>
    private readonly Dictionary<byte, object?> _content = [];

    public void Build()
    {
        var characters = entities.CharacterMediator;
        characters.OnAddCharacter += OnAddCharacter;
        characters.OnRemoveCharacter += OnRemoveCharacter;
        characters.OnSpawnCharacter += OnSpawnCharacter;
        characters.OnKillCharacter += OnKillCharacter;
        entities.UseItemController.ThrowGrenadeSystem.OnProgress += OnThrowGrenade;
        entities.UseItemController.UseRollSystem.OnProgress += OnRoll;
        shared.EngineEventMediator.Register(this);

        // Characters added before the subscription raise no event for it, so they are taken in
        // here.
        foreach (var character in characters.GetCharacters())
            OnAddCharacter(character);
    }

    public void CustomUpdate(float deltaTime)
    {
        var characters = entities.CharacterMediator.GetCharacters();
        for (var i = 0; i < characters.Count; i++)
        {
            if (characters[i].IsLocal)
                SyncPosition(characters[i]);
        }
    }

    /// <summary>
    /// Zero when the character has no view to take a direction from.
    /// </summary>
    private static float YawOf(ICharacter character) => character.View?.Owner.Forward.Yaw() ?? 0f;

    private void OnAddCharacter(ICharacter character)
    {
        var handler = new CharacterEventsHandler(
            _ => SyncWeapon(Events.SyncChangeWeapon, character),
            () => SyncWeapon(Events.SyncWeaponShot, character),
            progress => Send(Events.SyncReloadWeapon, character, (Fields.ProgressType, (int)progress)),
            target => SyncChangeTarget(character, target));

        // Attaches only on the first adding; a second handler on the same character would send
        // each of its actions twice.
        if (_characterHandlers.TryAdd(character, handler))
            handler.Attach(character);
    }

    private void OnRemoveCharacter(ICharacter character)
    {
        if (_characterHandlers.Remove(character, out var handler))
            handler.Detach(character);
    }

    private void SyncPosition(ICharacter character) => Send(
        Events.SyncPosition,
        character,
        (Fields.Position, character.Position),
        (Fields.Rotation, YawOf(character)),
        (Fields.MoveDirection, character.CharacterModel.MoveDirection),
        (Fields.Timestamp, _network.NetworkStatus.ServerTime));

    /// <summary>
    /// With no target the id is null, so Send leaves the field out and the receiver clears the
    /// target.
    /// </summary>
    private void SyncChangeTarget(ICharacter character, ICharacter? target) =>
        Send(Events.SyncTarget, character, (Fields.TargetId, target?.Id));

    private void SyncWeapon(byte code, ICharacter character)
    {
        // With nothing in hand there is no key to send, and the receiver requires one.
        if (character.WeaponsController.CurrentWeapon is not { } weapon)
            return;

        // Stays null for melee weapons and the default texture, which leaves the field out of the
        // event.
        int? skin = weapon is { IsMelee: false, View.TextureName: { } texture and not DefaultTexture }
            ? entities.WeaponSkinTextureProvider.GetIndexByTextureName(texture)
            : null;
        Send(code, character, (Fields.Weapon, weapon.WeaponData.Key), (Fields.WeaponSkin, skin));
    }

    private void OnSpawnCharacter(ICharacter character, bool landing) => Send(
        Events.SyncSpawn,
        character,
        (Fields.Position, character.Position),
        (Fields.Rotation, YawOf(character)),
        (Fields.IsLanging, landing),
        (Fields.Weapon, character.WeaponsController.CurrentWeaponIndex));

    /// <summary>
    /// Passing the victim as the character makes its own client the one that reports. If 4 kills 7,
    /// Send first writes 7 under Id, then the field replaces it with 4, and TargetId holds 7.
    /// </summary>
    private void OnKillCharacter(ICharacter? killer, EDamageType damageType, ICharacter killed) => Send(
        Events.SyncKillEvent,
        killed,
        (Fields.Id, killer?.Id ?? NoKiller),
        (Fields.TargetId, killed.Id),
        (Fields.DamageType, (int)damageType));

    private void OnThrowGrenade(ICharacter character, EProgressType progress)
    {
        // Only the beginning is sent, since the receiver starts the whole action itself; later
        // progress would start it again.
        if (progress == EProgressType.Begin)
            Send(Events.SyncThrowGrenade, character, (Fields.Rotation, YawOf(character)));
    }

    private void OnRoll(ICharacter character, EProgressType progress)
    {
        if (progress == EProgressType.Begin)
            Send(Events.SyncRoll, character, (Fields.Rotation, YawOf(character)));
    }

    /// <summary>For a local character only, under its id unless a field gives another. Nulls are left out.</summary>
    private void Send(byte code, ICharacter character, params ReadOnlySpan<(byte Key, object? Value)> fields)
    {
        if (!character.IsLocal)
            return;

        _content.Clear();
        // Written before the fields, so that one with the same key can replace it.
        _content[Fields.Id] = character.Id;
        foreach (var (key, value) in fields)
        {
            if (value is not null)
                _content[key] = value;
        }

        // A lost position is soon replaced by the next update's. Nothing repeats the other events,
        // so they go reliably.
        _network.TellOthers(code, _content, reliable: code != Events.SyncPosition);
    }
}
