/*
 * Chooses weapon keys for bots and builds their AI system from the shared services and the match's
 * entities, keeping no state. Both weapon lists come from one query, which differs only in kind
 * and in the number of keys.
 */
using Ringfall.Game.Actors.Bots;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Setup;
using Ringfall.Game.Profile.Weapons;

namespace Ringfall.Game.Match.Modes;

/// <summary>What both local modes give their bots: their number, their choice of weapons and their minds.</summary>
internal static class BotSquad
{
    public const int Size = 9;

    private const int MeleeChoices = 2;
    private const int GunChoices = 4;

    public static string[] MeleeWeapons(SharedContainer shared) => Strongest(shared, melee: true, MeleeChoices);

    public static string[] Guns(SharedContainer shared) => Strongest(shared, melee: false, GunChoices);

    public static AiBehaviourExecuteSystem CreateAi(
        SharedContainer shared,
        GameEntitiesContainer entities,
        IAiModelsStorage models) => new(
        entities.CharacterMediator,
        shared.EngineApi,
        entities.UseItemController,
        models,
        entities.DropBoxStorage,
        entities.WeaponCreator,
        entities.MapController.DeathZoneController,
        shared.Engine.Random);

    /// <summary>
    /// Any type but Melee counts as a gun. The level limit applies before the cut, so the list may
    /// be shorter than count, or empty. At a shared level of 5, guns of levels 7, 5, 4, 3, 2 and 1
    /// give 5, 4, 3 and 2.
    /// </summary>
    private static string[] Strongest(SharedContainer shared, bool melee, int count) =>
    [
        .. shared.WeaponDataProvider.GetAllWeaponDatas()
            .Where(weapon => weapon.WeaponType is EWeaponType.Melee ? melee : !melee)
            .Where(weapon => weapon.Level <= shared.WeaponsLevel)
            .OrderByDescending(weapon => weapon.Level)
            .Take(count)
            .Select(weapon => weapon.Key),
    ];
}
