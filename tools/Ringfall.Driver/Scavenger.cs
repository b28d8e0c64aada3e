/*
 * Prepares a Battleroyale match in which loot can be picked up undisturbed. Land starts the match
 * and neutralises the bots, and WalkToCrate then creates a crate with the given items and steers
 * the player to it; Gun and Ammo build such items. Land has to run first, because WalkToCrate
 * reads the player and the current map of a match in progress.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Navigation;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core;
using Ringfall.Game.Match.World;
using Ringfall.Game.Profile.Items;

namespace Ringfall.Driver;

/// <summary>Sets a Battleroyale up for looting in peace.</summary>
public static class Scavenger
{
    private const float CrateDistance = 2.5f;
    /// <summary>
    /// Smaller than CrateDistance, so the player really has to walk before the crate counts as
    /// reached.
    /// </summary>
    private const float WithinReach = 1.3f;

    /// <summary>Lands, and then takes the bots out of play and the map's own crates away.</summary>
    public static void Land(GameDriver game)
    {
        game.StartMatch(EGameMode.Battleroyale);
        game.WaitUntil(() => game.Match.SceneObjectStorage.InputController.InputEnabled, seconds: 30f);
        game.Player.CharacterModel.SetInvulnerability(true);
        foreach (var bot in game.Match.CharacterMediator.GetCharacters().Where(character => character.IsBot))
        {
            game.Shared.EngineEventMediator.UnRegister(bot.AvatarMoveController);
            bot.AvatarHittingController.SetCollisionState(false);
            bot.CharacterModel.SetInvulnerability(true);
        }

        // ToList copies the crates first, so one that leaves the storage when destroyed can't
        // disturb the loop.
        foreach (var crate in game.Match.DropBoxStorage.GetDropBoxes().ToList())
            crate.Destroy();

        game.Step();
    }

    /// <summary>Puts a crate a few free steps from the player, and walks up to it.</summary>
    public static IDropBox WalkToCrate(GameDriver game, params IInventoryItem[] items)
    {
        var player = game.Player;
        var grid = game.Match.MapController.CurrentMapGo!.Get<NavigationGrid>();
        // Tries eight directions 45 degrees apart, beginning with +z, and takes the first whose
        // five points, 0.5 apart up to 2.5, are all walkable. First throws when every direction is
        // blocked.
        var way = Enumerable.Range(0, 8)
            .Select(eighth => Rotations.Yaw(45f * eighth).Rotate(Vector3.UnitZ) * CrateDistance)
            .First(way => Enumerable.Range(1, 5).All(step => grid.IsWalkable(player.Position + way * step / 5f)));

        var crate = game.Match.DropBoxFactory.CreateDropBox(items, player.Position + way, Rotations.Yaw(20f), true);
        game.WalkToward(player, crate.Position, () => (crate.Position - player.Position).Length() < WithinReach);
        return crate;
    }

    public static IInventoryItem Gun(string key) => new InventoryItem(key, EInventoryItemType.Weapon, 1);

    public static IInventoryItem Ammo(string key, int count) =>
        new InventoryItem($"Ammo_{key}", EInventoryItemType.Ammo, count);
}
