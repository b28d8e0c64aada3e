/*
 * Covers the two things that change a map during play: the shrinking death zone and the roofs that
 * are cut away above the local player. The first two tests place characters, let the rig run and
 * read the zone or the cutting plane. The last one simulates nothing: it loads the buildings of
 * the maps and searches their meshes for holes above the height of the cut.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Match.Maps;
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
        // Until Initialization is called the zone is inactive and reports radius 0, whatever start
        // radius it was given.
        Assert.Equal((false, 0f), (zone.ZoneIsActive, zone.Radius));

        zone.Initialization(duration: 10f);
        _arena.Rig.Wait(10f);

        // From 50 the zone loses 45 in 10 s. The inner character is 2 from the centre at x = 10
        // and is never passed; the outer one is 10 away and is passed shortly before the end.
        Assert.Equal(5f, zone.Radius, 0.01f);
        Assert.True(zone.CheckPointInRadius(inside.BodyPosition) && !zone.CheckPointInRadius(outside.Position));
        Assert.Equal(Arena.MaxHp, inside.CharacterModel.Hp);
        Assert.InRange(outside.CharacterModel.Hp, 780f, 810f);
        // At 4.5 per second the remaining 5 last about 1.1 s.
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
        // The object's name is all that differs between the two cases, so it decides whether the
        // roof opens.
        visitor.View!.Owner.Name = visitorName;

        visitor.AvatarMoveController.SetPosition(house.Position);
        // Entering and leaving are noticed in a step, not by setting the position.
        _arena.Rig.Step();
        Assert.Equal(cutNormalY, renderer.Material.CuttingPlane.Y);
        visitor.AvatarMoveController.SetPosition(Vector3.Zero);
        _arena.Rig.Step();

        Assert.Equal(Vector4.Zero, renderer.Material.CuttingPlane);
    }

    [Fact]
    public void What_the_cut_takes_off_a_building_is_closed_so_that_it_leaves_no_print_on_the_cut()
    {
        var engine = _arena.Rig.Engine;
        // A building can occur on several maps, so one of each name is enough.
        var buildings = MapList.All(engine)
            .SelectMany(map => map.Template.Instantiate(engine.Scene.Root).FindBelow<CutSceneObject>())
            .Select(cut => cut.Owner)
            .DistinctBy(building => building.Name);

        Assert.All(buildings, building => Assert.Empty(OpenEdgesAboveTheCut(building)));
    }

    // An edge of a closed surface is walked once each way; one walked only once borders a hole.
    private static IEnumerable<(Vector3, Vector3)> OpenEdgesAboveTheCut(SceneObject building)
    {
        var mesh = building.Get<MeshRenderer>().Mesh!;
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var world = building.WorldMatrix;
        // Corners are compared by place, since vertices at one place can have different indices
        // where their normals or texture coordinates differ.
        Vector3 At(int index) => Round(Vector3.Transform(vertices[indices[index]].Position, world));

        var edges = new List<(Vector3 From, Vector3 To)>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corners = new[] { At(i), At(i + 1), At(i + 2) };
            // One corner above the cut is enough, so that a triangle reaching below it can still
            // close the edge of its neighbour.
            if (corners.Any(corner => corner.Y > CutSceneObject.CutHeight))
                edges.AddRange(Enumerable.Range(0, 3).Select(k => (corners[k], corners[(k + 1) % 3])));
        }

        var walked = edges.ToHashSet();
        // A triangle A, B, C walks AB, BC and CA, and its neighbour across AB has to walk BA.
        // Edges with an end at or below the cut are not asked for a partner, as the triangles
        // lying wholly below were left out.
        return edges.Where(edge => edge.From.Y > CutSceneObject.CutHeight && edge.To.Y > CutSceneObject.CutHeight)
            .Where(edge => !walked.Contains((edge.To, edge.From)))
            .Distinct();
    }

    /// <summary>
    /// Transformed corners that should meet may differ in their last digits; 0.99998 and 1.00004
    /// both become 1 and match as keys.
    /// </summary>
    private static Vector3 Round(Vector3 point) =>
        new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3), MathF.Round(point.Z, 3));
}
