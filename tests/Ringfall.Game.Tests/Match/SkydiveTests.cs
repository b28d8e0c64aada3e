using Ringfall.Engine.Physics;
using Ringfall.Game.Match.Battleroyale;
using Ringfall.Game.Tests.Hud;

namespace Ringfall.Game.Tests.Match;

public sealed class SkydiveTests
{
    [Fact]
    public void Coming_down_early_on_a_character_ends_the_drop_and_no_parachute_opens_later()
    {
        using var match = new ProvingGround("Bat");
        var (player, below) = (match.Player, match.AddDummy(10f, 0f));
        var landedAt = 0f;
        player.Spawn(below.Position + Vector3.UnitY * 4f, Quaternion.Identity, langing: true);

        Skydive.Begin(player, match.Rig.Shared.EngineApi, () => landedAt = player.Position.Y);
        match.Rig.Wait(3f);

        Assert.InRange(landedAt, 1f, 3f);
        Assert.Equal(Body.FreeFallSpeed, player.View!.Owner.Get<Body>().MaxFallSpeed);
        Assert.True(match.InHand.View.Owner.IsActive);
    }
}
