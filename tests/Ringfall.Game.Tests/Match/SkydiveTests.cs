/*
 * Drops a player onto a character or a barrel and checks that landing there ends the skydive
 * completely. The proving ground supplies the match, and the landing callback records the player's
 * height.
 */
using Ringfall.Engine.Physics;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Match.World;
using Ringfall.Game.Tests.Hud;

namespace Ringfall.Game.Tests.Match;

public sealed class SkydiveTests
{
    [Theory]
    [InlineData("character")]
    [InlineData("barrel")]
    public void Coming_down_early_on_something_else_ends_the_drop_and_no_parachute_opens_later(string below)
    {
        using var match = new ProvingGround("Bat");
        var player = match.Player;
        var top = below == "character"
            ? match.AddDummy(10f, 0f).Position
            : WorldTemplates.Barrel.Instantiate(match.Rig.Engine.Scene.Root, new(10f, 0f, 0f), Quaternion.Identity)
                .Position;
        var landedAt = 0f;
        player.Spawn(top + Vector3.UnitY * 4f, Quaternion.Identity, langing: true);

        Skydive.Begin(player, match.Rig.Shared.EngineApi, () => landedAt = player.Position.Y);
        // Long enough to land and for a parachute that was still pending to open.
        match.Rig.Wait(3f);

        // A height of 1 to 3 shows that the callback ran on top of the obstacle; 0 would mean the
        // ground or no call.
        Assert.InRange(landedAt, 1f, 3f);
        Assert.Equal(Body.FreeFallSpeed, player.View!.Owner.Get<Body>().MaxFallSpeed);
        Assert.False(player.View.Owner.FindDescendant("Parachute") is { IsActive: true });
        Assert.True(match.InHand.View.Owner.IsActive);
    }
}
