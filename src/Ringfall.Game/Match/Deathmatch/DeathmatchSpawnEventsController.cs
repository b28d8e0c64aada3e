/*
 * Adds bots to the player's loadout. A bot's spawn brings a random melee weapon, a random gun and
 * two grenades, while other spawns go to the base class, which serves only the local player.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Game.Match.Deathmatch;

/// <summary>The loadouts of a local Deathmatch: the player's own, and a fresh draw for a bot at each spawn.</summary>
public sealed class DeathmatchSpawnEventsController(
    SharedContainer shared,
    GameEntitiesContainer entities,
    ICharacter player) : DeathmatchLoadout(shared, entities, player)
{
    private const int BotAmmo = 60;
    private const int BotGrenades = 2;

    /// <summary>
    /// Both lists are made once and drawn from at each spawn, so a bot may return with another gun
    /// and two bots may carry the same one.
    /// </summary>
    private readonly string[] _meleeWeapons = BotSquad.MeleeWeapons(shared);
    private readonly string[] _gunWeapons = BotSquad.Guns(shared);
    private readonly RandomSource _random = shared.Engine.Random;

    protected override void OnSpawnCharacter(ICharacter character, bool langing)
    {
        if (character.IsBot)
            EquipBot(character);
        else
            base.OnSpawnCharacter(character, langing);
    }

    private void EquipBot(ICharacter bot)
    {
        Entities.WeaponCreator.CreateEquipWeapon(bot, _random.Pick(_meleeWeapons));
        var gun = Entities.WeaponCreator.CreateEquipWeaponWithAmmo(bot, _random.Pick(_gunWeapons), BotAmmo);
        Give(bot, EInventoryItemType.Grenade, BotGrenades);
        // Applies to the gun alone, which is why only its creation keeps the returned weapon.
        gun.SetWeaponSettgins(WeaponSettings.UnlimAmmos);
    }
}
