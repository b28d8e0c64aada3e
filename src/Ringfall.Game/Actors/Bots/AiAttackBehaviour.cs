/*
 * Chooses one attack step per call for a living bot that has a target and a weapon. Distance
 * settles the kind of weapon, and a wrong one is swapped before anything else happens. At arm's
 * length the bot strikes; farther off it needs a ready weapon and a clear line, and then
 * ShootOrThrow picks between bullet and grenade.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Actors.Actions;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Actors.Weapons;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Actors.Bots;

/// <summary>Strikes a bot's target at arm's length, and shoots or throws a grenade at it from farther away.</summary>
public sealed class AiAttackBehaviour(IEngineAPI engineApi, IUseItemController useItemController, RandomSource random)
    : IAiBehaviour
{
    private const float AngleToTarget = 20f;
    private const int ChanceThrowGrenade = 15;
    private const float DistanceForThrowGrenade = 7f;
    private const float HpWorthAGrenade = 50f;

    public void Execute(ICharacter character, AiModel aiModel, float deltaTime)
    {
        var weapons = character.WeaponsController;
        if (!character.IsLive || character.CharacterModel.Target is not { } target)
            return;

        if (weapons.CurrentWeapon is not { } weapon)
            return;

        var isNear = character.IsInMeleeReachOf(target);
        // A swap uses up the call: a bot with a rifle at arm's length selects its melee weapon now
        // and strikes in a later call.
        if (weapon.IsMelee != isNear)
            SelectFirst(weapons, melee: isNear);
        else if (isNear)
            weapons.Shot();
        else if (weapon.ShotAvailable && HasClearShot(character, target))
            ShootOrThrow(character, target);
    }

    private static void SelectFirst(IWeaponsController weapons, bool melee)
    {
        // If no held weapon is of the wanted kind, the bot keeps the one it has and does not
        // attack in this call.
        var held = weapons.GetWeapons();
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].IsMelee == melee)
            {
                weapons.SelectWeapon(held[i]);
                return;
            }
        }
    }

    /// <summary>
    /// The tests stop at the first failure, so the line is cast just for a bot that is not rolling
    /// and faces its target. A line that hits nothing counts as blocked.
    /// </summary>
    private bool HasClearShot(ICharacter bot, ICharacter target) =>
        !useItemController.UseRollSystem.GetUseInProgress(bot)
        && bot.IsFacing(target, AngleToTarget)
        && engineApi.PhysicsLinecast(bot.BodyPosition, target.BodyPosition, out var hit)
        && hit.Collider.Tag == Tags.Player;

    private void ShootOrThrow(ICharacter bot, ICharacter target)
    {
        // A grenade needs a target above 50 health and more than 7 away, one in the inventory and
        // a lucky draw; failing any of these, the bot shoots.
        var throwsGrenade = target.CharacterModel.Hp > HpWorthAGrenade
            && bot.InventoryStorage.GetCount(ItemIds.Grenade) > 0
            && random.Range(0, 100) <= ChanceThrowGrenade
            && !bot.IsWithin(DistanceForThrowGrenade, target.Position);

        if (throwsGrenade)
            useItemController.ThrowGrenadeSystem.TryUseItem(bot);
        else
            bot.WeaponsController.Shot();
    }
}
