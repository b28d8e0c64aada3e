/*
 * Lands one player, fills the weapon slots from two crates, then stands at a third crate for the
 * loot picture and opens the bag for the second. The last crate must come after the other two,
 * because its gun is only a swap when there are guns to give up.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Profile.Items;
using static Ringfall.Driver.Scavenger;

namespace Ringfall.Tour.Tours;

/// <summary>The loot window with a swap on offer, and the bag after it.</summary>
internal static class LootTour
{
    public static void Run(Studio studio)
    {
        var game = studio.SetUp(new GameDriver()).StartInLobby();
        Land(game);
        foreach (var gun in new[] { "Glock", "M16" })
        {
            var crate = WalkToCrate(game, Ammo(gun, 60), Gun(gun));
            // An empty crate means that both the ammo and the gun were picked up, so it can go
            // before the next one is met.
            game.WaitUntil(() => crate.ItemsCount == 0);
            crate.Destroy();
            game.Step();
        }

        game.Tap(Key.Digit3);
        game.PointAt(game.Engine.Viewport.Size * new Vector2(0.68f, 0.55f));
        game.Wait(2.5f);
        WalkToCrate(
            game,
            Gun("S1897"),
            Ammo("S1897", 15),
            new InventoryItem(ItemIds.Grenade, EInventoryItemType.Grenade, 2),
            new InventoryItem(ItemIds.AidKit, EInventoryItemType.AidKit, 1));
        game.Wait(0.4f);
        studio.Shoot(game, "loot");

        game.Wait(1.5f);
        game.Tap(Key.Digit3);
        game.Tap(Key.Tab);
        game.Wait(0.8f);
        studio.Shoot(game, "inventory");
    }
}
