using Ringfall.Engine.Graphics;
using Ringfall.Engine.Physics;
using Ringfall.Game.Match.World;
using Ringfall.Game.Tests.Actors;

namespace Ringfall.Game.Tests.Match.World;

public sealed class ZoneTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void The_zone_loses_nine_tenths_in_its_duration_hurts_those_it_passes_and_vanishes()
    {
        var zone = DeathZoneTemplate.AddTo(_arena.Rig.Engine.Scene.Root, new Vector3(10f, 0f, 0f), startRadius: 50f);
        var (inside, outside) = (_arena.Spawn(x: 12f), _arena.Spawn(x: 20f));
        Assert.Equal((false, 0f), (zone.ZoneIsActive, zone.Radius));

        zone.Initialization(duration: 10f);
        _arena.Rig.Wait(10f);

        Assert.Equal(5f, zone.Radius, 0.01f);
        Assert.True(zone.CheckPointInRadius(inside.BodyPosition) && !zone.CheckPointInRadius(outside.Position));
        Assert.Equal(Arena.MaxHp, inside.CharacterModel.Hp);
        Assert.InRange(outside.CharacterModel.Hp, 780f, 810f);
        _arena.Rig.Wait(1.2f);
        Assert.False(zone.ZoneIsActive);
    }

    [Theory]
    [InlineData("LOCAL_PLAYER", 1f)]
    [InlineData("Bot", 0f)]
    public void A_roof_is_cut_away_only_while_the_local_player_is_under_it(string visitorName, float cutNormalY)
    {
        var house = _arena.Rig.Engine.Scene.Root.CreateChild("House", Vector3.UnitZ * 10f);
        var renderer = house.Add(new MeshRenderer());
        house.Add(new Trigger(ColliderShape.Box(new Vector3(4f))));
        house.Add(new CutSceneObject(renderer));
        var visitor = _arena.Spawn();
        visitor.View!.Owner.Name = visitorName;

        visitor.AvatarMoveController.SetPosition(house.Position);
        _arena.Rig.Step();
        Assert.Equal(cutNormalY, renderer.Material.CuttingPlane.Y);
        visitor.AvatarMoveController.SetPosition(Vector3.Zero);
        _arena.Rig.Step();

        Assert.Equal(Vector4.Zero, renderer.Material.CuttingPlane);
    }
}
