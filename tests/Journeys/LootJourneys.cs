/*
 * Fills the two free slots from crates, then swaps a gun at a third crate and fires the new one. A
 * crate is found empty or partly emptied once its ItemsCount has settled.
 */
using Ringfall.Driver;
using Ringfall.Engine.Input;

namespace Ringfall.Journeys;

public sealed class LootJourneys
{
    [Fact]
    public void The_player_fills_the_slots_from_crates_swaps_a_gun_and_fires_the_new_one()
    {
        using var game = new GameDriver().StartInLobby();
        Scavenger.Land(game);
        var weapons = game.Player.WeaponsController;
        foreach (var key in new[] { "Glock", "M16" })
        {
            var emptied = Scavenger.WalkToCrate(game, Scavenger.Gun(key), Scavenger.Ammo(key, 40));
            game.WaitUntil(() => emptied.ItemsCount == 0);
        }

        var crate = Scavenger.WalkToCrate(game, Scavenger.Gun("S1897"), Scavenger.Ammo("S1897", 15));
        // With the slots full, the ammunition is taken and the gun stays behind until the key
        // press swaps it for the Glock.
        game.WaitUntil(() => crate.ItemsCount == 1);
        game.Tap(Key.Digit2);

        Assert.Equal(["Bat", "M16", "S1897"], weapons.GetWeapons().Select(weapon => weapon.WeaponData.Key));
        Assert.Equal("Glock", Assert.Single(crate.GetItems()).Id);

        game.Player.CharacterModel.SetInvulnerability(false);
        game.PointAt(game.Engine.Viewport.Size * new Vector2(0.5f, 0.3f));
        game.Hold(Key.MouseLeft);
        game.WaitUntil(() => game.TextOf("Slot2/Ammo") == "4/14");
    }
}
