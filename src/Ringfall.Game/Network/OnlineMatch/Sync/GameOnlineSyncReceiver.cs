/*
 * Turns the events that other members send into actions on their characters here. Build fills an
 * EventTable whose handlers are wrapped by OfSender, which finds the sender's remote character and
 * drops events about anyone else's. Each handler reads its fields first, so a format error reaches
 * the table before anything has changed. Spawns and positions are tied together by _spawnTimes: a
 * spawn records the server time, and positions stamped no later than that are ignored.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Network.OnlineMatch.Members;
using static Ringfall.Game.Network.Services.NetworkEventCodes;

namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>Replays what each member does on its remote character. A member speaks for that one alone.</summary>
public sealed class GameOnlineSyncReceiver(
    SharedContainer shared,
    GameEntitiesContainer entities,
    GameOnlineRemotePlayersBuilder remotePlayers)
{
    /// <summary>
    /// A position error up to this distance is worked off as drift; a larger one is corrected by a
    /// jump.
    /// </summary>
    private const float SnapDistance = 1f;

    // Two clocks never agree exactly, and an age of zero or less would stop the character or turn it round.
    private const double LeastAge = 0.01;
    /// <summary>
    /// Caps what a late event can do: one that is 5 seconds old counts as 1, so the direction is at
    /// most twice the heading sent.
    /// </summary>
    private const double GreatestAge = 1;

    private readonly ICharacterMediator _characters = entities.CharacterMediator;
    /// <summary>
    /// By character id, the server time at which this client handled the last spawn, not a time
    /// sent by the member.
    /// </summary>
    private readonly Dictionary<int, double> _spawnTimes = [];

    private double ServerTime => shared.NetworkContainer.NetworkStatus.ServerTime;

    /// <summary>
    /// A death is matched on TargetId because the victim's client reports it, and Id in that event
    /// names the killer.
    /// </summary>
    public void Build() => new EventTable(shared)
    {
        [Events.SyncPosition] = OfSender(OnReciveSyncPosition),
        [Events.SyncChangeWeapon] = OfSender(OnReciveSyncChangeWeapon),
        [Events.SyncWeaponShot] = OfSender(OnReciveSyncWeaponShot),
        [Events.SyncThrowGrenade] = OfSender(OnReciveSyncThrowGrenade),
        [Events.SyncReloadWeapon] = OfSender(OnReciveSyncWeaponReload),
        [Events.SyncSpawn] = OfSender(OnReciveSyncSpawn),
        [Events.SyncKillEvent] = OfSender(OnReciveKillEvent, actorKey: Fields.TargetId),
        [Events.SyncTarget] = OfSender(OnReceiveChangeTarget),
        [Events.SyncRoll] = OfSender(OnReceiveSyncRoll),
    }.Listen();

    private static Quaternion RotationIn(EventContent content) => Rotations.Yaw(content.Get<float>(Fields.Rotation));

    /// <summary>
    /// The character turns first, so that the item is used in the direction that its member faced.
    /// </summary>
    private static void Replay(IUseItemSystem action, ICharacter character, EventContent content)
    {
        character.AvatarMoveController.SetRotation(RotationIn(content));
        action.UseItem(character);
    }

    /// <summary>Lets an event through only when the character that it names is its sender's.</summary>
    private EventTable.Handler OfSender(Action<ICharacter, EventContent> handler, byte actorKey = Fields.Id) =>
        (content, senderId) =>
        {
            // Member 3 naming character 5 is dropped without a report, whereas a missing or
            // non-integer id throws and is logged by the table.
            if (content.Get<int>(actorKey) == senderId
                && _characters.GetCharacterById(senderId) is { IsLocal: false } character)
            {
                handler(character, content);
            }
        };

    private void OnReciveSyncPosition(ICharacter character, EventContent content)
    {
        var (position, rotation) = (content.Get<Vector3>(Fields.Position), RotationIn(content));
        var (heading, stamp) = (content.Get<Vector2>(Fields.MoveDirection), content.Get<double>(Fields.Timestamp));

        // A position can trail behind the spawn that followed it, and would pull a parachutist out of the sky.
        if (stamp <= _spawnTimes.GetValueOrDefault(character.Id, double.NegativeInfinity))
            return;

        // Shows the character even when no spawn event has come for it.
        character.View?.Owner.SetActive(true);
        var mover = character.AvatarMoveController;
        // The rotation sent counts only while the character has no target.
        if (character.CharacterModel.Target is null)
            mover.SetRotation(rotation);

        // An event 0.05 seconds old with heading (0, 1) gives the direction (0, 0.1). If the
        // clocks make the age -0.02, it becomes 0.01 and the direction (0, 0.02), still pointing
        // forward.
        var age = (float)Math.Clamp(ServerTime - stamp, LeastAge, GreatestAge);
        var direction = heading * (age + age);
        mover.SetMoveDirection(direction);
        character.AvatarAnimatorController.SetMoveDirection(direction);

        // An error of 1.5 moves the character at once; one of 0.4 is handed over as drift, from
        // where it stands towards where it should be.
        if (Vector3.Distance(character.Position, position) > SnapDistance)
            mover.SetPosition(position);
        else
            mover.SetDrift((position - character.Position).FromAbove());
    }

    private void OnReciveSyncChangeWeapon(ICharacter character, EventContent content)
    {
        var (key, skin) = (content.Get<string>(Fields.Weapon), content.GetOptionalInt(Fields.WeaponSkin));
        Draw(character.WeaponsController, key, skin);
    }

    private void OnReciveSyncWeaponShot(ICharacter character, EventContent content)
    {
        var (key, skin) = (content.Get<string>(Fields.Weapon), content.GetOptionalInt(Fields.WeaponSkin));
        var weapons = character.WeaponsController;
        // A weapon already in hand is not selected again. Otherwise it is drawn first, so the shot
        // is right even if no weapon change came before it; if it is not carried, nothing is
        // fired.
        if (weapons.CurrentWeapon?.WeaponData.Key == key || Draw(weapons, key, skin))
            weapons.Shot();
    }

    /// <summary>False when the character does not carry that weapon.</summary>
    private bool Draw(IWeaponsController weapons, string key, int? skin)
    {
        if (weapons.GetWeapons().FirstOrDefault(held => held.WeaponData.Key == key) is not { } weapon)
            return false;

        weapons.SelectWeapon(weapon);
        // No index means a melee weapon or the default texture at the sender's end, and the
        // present texture stays.
        if (skin is { } index)
            weapon.View.SetSkinTexture(entities.WeaponSkinTextureProvider.GetTextureByIndex(index));
        return true;
    }

    private void OnReciveSyncThrowGrenade(ICharacter character, EventContent content) =>
        Replay(entities.UseItemController.ThrowGrenadeSystem, character, content);

    private void OnReceiveSyncRoll(ICharacter character, EventContent content) =>
        Replay(entities.UseItemController.UseRollSystem, character, content);

    private static void OnReciveSyncWeaponReload(ICharacter character, EventContent content)
    {
        // The number is cast unchecked, but any value other than Begin or Break falls through and
        // does nothing.
        var progress = (EProgressType)content.Get<int>(Fields.ProgressType);
        if (progress == EProgressType.Begin)
            character.WeaponsController.CurrentWeapon?.Reload();
        else if (progress == EProgressType.Break)
            character.WeaponsController.CurrentWeapon?.BreakReload();
    }

    private void OnReciveSyncSpawn(ICharacter character, EventContent content)
    {
        var (position, rotation) = (content.Get<Vector3>(Fields.Position), RotationIn(content));
        var (landing, weaponIndex) = (content.Get<bool>(Fields.IsLanging), content.Get<int>(Fields.Weapon));

        // From here on, positions stamped at or before this moment are stale, even those still on
        // their way.
        _spawnTimes[character.Id] = ServerTime;
        character.View?.Owner.SetActive(true);
        character.Spawn(position, rotation, landing);
        // Equipping empties the slots and fills them again, so it has to come before the selection
        // by index.
        remotePlayers.EquipCharacterWeapons(character);
        character.WeaponsController.SelectWeaponByIndex(weaponIndex);

        if (landing)
            Skydive.Begin(character, shared.EngineApi);
        else
            Protect(character);
    }

    private void Protect(ICharacter character)
    {
        character.CharacterModel.SetInvulnerability(true);
        character.View?.StartInvulnerabilityEffect(CharacterSpawner.BlinkDuration, () =>
        {
            // In a Battleroyale the truce outlasts the blink, and ends for everyone at the drop.
            if (shared.GameMode == EGameMode.Deathmatch)
                character.CharacterModel.SetInvulnerability(false);
        });
    }

    private void OnReciveKillEvent(ICharacter killed, EventContent content)
    {
        // Read before the check for life, so that a malformed event is reported even for a dead
        // character. The killer may be null.
        var killer = _characters.GetCharacterById(content.Get<int>(Fields.Id));
        // A second report of the same death stops here, so the local killer is not credited twice.
        if (!killed.IsLive)
            return;

        // The victim publishes its own count of deaths; adding one here would count this one twice.
        killed.CharacterGameStats.MarkDeathsTime();
        killed.Die();
        // Only the killer's own client adds the kill; the others learn the new count from the
        // property that it publishes.
        if (killer is { IsLocal: true })
            killer.CharacterGameStats.AddKills(1);
    }

    /// <summary>
    /// A left-out id clears the target, and so does one that belongs to no character here.
    /// </summary>
    private void OnReceiveChangeTarget(ICharacter character, EventContent content) =>
        character.CharacterModel.SetTarget(
            content.GetOptionalInt(Fields.TargetId) is { } id ? _characters.GetCharacterById(id) : null);
}
