/*
 * Builds a character for each remote member and dresses it from the properties that the member
 * published. Build handles those already present; GameOnlineEventsBuilder calls the same methods
 * for newcomers and later changes, and GameOnlineSyncReceiver equips the weapons again at each
 * spawn. Every property passes through Read and is checked by type and against the catalogues or a
 * range before it reaches the character. A missing value is passed over silently, while an unfit
 * one is reported against its member.
 */
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Network.OnlineMatch.Sync;
using Ringfall.Game.Network.Services.Players;
using Ringfall.Game.Profile.Skins;
using Keys = Ringfall.Game.Network.Services.NetworkProperties.Player;

namespace Ringfall.Game.Network.OnlineMatch.Members;

/// <summary>Gives the other members their characters, with what they publish once the catalogues bear it out.</summary>
public sealed class GameOnlineRemotePlayersBuilder(SharedContainer shared, GameEntitiesContainer entities)
{
    /// <summary>
    /// The member's real ammunition is not read, so each replica weapon gets this fixed stock
    /// instead.
    /// </summary>
    private const int RemoteAmmo = 9999;

    private readonly PeerFaults _faults = new(shared.Engine.Log);

    /// <summary>Creates the characters of those who are in the room already.</summary>
    public void Build()
    {
        foreach (var member in shared.NetworkContainer.NetworkPlayersProvider.GetPlayers())
        {
            if (member.IsLocal)
                continue;

            var character = CreateCharacterByNetworkPlayer(member);
            // These members may have published before this client was listening, so their values
            // are read here instead of waiting for a change.
            EquipCharacterSkins(character);
            EquipCharacterWeapons(character);
            ReadScore(character, Keys.Kills, character.CharacterGameStats.SetKills);
            ReadScore(character, Keys.Deaths, character.CharacterGameStats.SetDeaths);
        }
    }

    /// <summary>Everyone fights at the room's level. Hits on a member are for its own client to judge.</summary>
    public ICharacter CreateCharacterByNetworkPlayer(NetworkPlayerData member)
    {
        var view = entities.CharacterViewFactory.CreateCharacterView();
        view.Owner.Name = $"REMOTE_{member.Nickname}";

        var weapons = new BotWeaponsStorage();
        // Every known weapon gets the room's level, not only those carried now, because the
        // weapons can be replaced at any later spawn or property change.
        foreach (var weapon in shared.WeaponDataProvider.GetAllWeaponDatas())
            weapons.SetTemporaryWeaponLevel(weapon.Key, shared.WeaponsLevel);

        // GameOnlineMineBuilder must have run: it stores the room's level in WeaponsLevel after
        // checking that the level has data.
        var maxHp = shared.PlayerLevelDataProvider.Require(shared.WeaponsLevel).PlayerHp;
        var character = entities.CharacterFactory.CreateCharacter(
            member.Id, member.Nickname, maxHp, view, weapons, isBot: false);
        // GameOnlineSyncSender tests this flag at each send, and GameOnlineSyncReceiver replays
        // events only on characters where it is false.
        character.SetIsLocal(false);
        character.AvatarHittingController.SetCanTakeDamageState(false);
        return character;
    }

    public void EquipCharacterSkins(ICharacter character)
    {
        // The body goes on last: it has the last word on whether the head shows.
        var skins = character.View?.GetCharacterSkinView();
        // A missing or unknown skin leaves the one that the character wears.
        if (ReadSkin(character, Keys.HeadSkinKey, shared.SkinHeadDataProvider) is { } head)
            skins?.SetHeadSkin(head);
        if (ReadSkin(character, Keys.BodySkinKey, shared.SkinDataProvider) is { } body)
            skins?.SetSkin(body);
    }

    /// <summary>Replaces whatever the character carries.</summary>
    public void EquipCharacterWeapons(ICharacter character)
    {
        // Comes before the reading, so a member with no usable list ends up with no weapons.
        character.WeaponsController.RemoveAll();
        foreach (var key in ReadWeapons(character))
        {
            entities.WeaponCreator.CreateEquipWeaponWithAmmo(character, key, RemoteAmmo)
                .SetWeaponSettgins(WeaponSettings.RemoteSettings);
        }
    }

    public void ReadScore(ICharacter character, string key, Action<int> set)
    {
        // Zero is a valid count. For -1 or a value that is not an int, the setter is not called
        // and the old score stays.
        var value = Read(character, key);
        if (value is int score and >= 0)
            set(score);
        else if (value is not null)
            Report(character, key, "It is not a count.");
    }

    private TSkin? ReadSkin<TSkin>(ICharacter character, string key, ISkinDataProvider<TSkin> catalogue)
        where TSkin : class, ISkinData
    {
        if (Read(character, key) is not { } value)
            return null;

        // The comparison starts from the untyped value, so one of the wrong type matches nothing
        // and is reported like an unknown key.
        var skin = catalogue.GetSkinDatas().FirstOrDefault(known => value.Equals(known.Key));
        if (skin is null)
            Report(character, key, "There is no such skin.");
        return skin;
    }

    private List<string> ReadWeapons(ICharacter character)
    {
        var value = Read(character, Keys.Weapons);
        var listed = value as string[];
        var known = shared.WeaponDataProvider.GetAllWeaponDatas().Select(weapon => weapon.Key);
        // Filters first and caps second, so unknown keys use up no slot. Were SlotCount 2, a list
        // of A, unknown, B, C would give A and B.
        var sound = (listed ?? []).Where(known.Contains).Take(WeaponsController.SlotCount).ToList();

        // A value that is no string array leaves listed null, and 0 differs from null, so it is
        // reported too. An empty array is not. The usable part is returned either way.
        if (value is not null && sound.Count != listed?.Length)
            Report(character, Keys.Weapons, "These are not weapons that one character can carry.");
        return sound;
    }

    private object? Read(ICharacter character, string key) =>
        shared.NetworkContainer.NetworkPlayersProperties.GetProperty(character.Id, key);

    private void Report(ICharacter character, string key, string fault) =>
        _faults.Report(character.Id, $"property \"{key}\"", fault);
}
