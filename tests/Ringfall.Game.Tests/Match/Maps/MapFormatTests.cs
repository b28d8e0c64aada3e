/*
 * Tests the text format of maps by parsing short snippets, each appended to a common header. Read
 * turns the text into a plan, which is enough for points, surfaces, props and error messages.
 * Ground areas are measured on meshes built from the plan. One test goes further and instantiates
 * the map in a rig, to cast rays and walk a player through a building.
 */
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.Maps.Scenery;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Tests.Match.Maps;

public sealed class MapFormatTests
{
    /// <summary>
    /// A square of 30 by 30 covered with grass. The blank last line leaves a line feed at the end,
    /// so appended lines start on their own.
    /// </summary>
    private const string Field = """
        map 40 Deathmatch
        edge -15,-15 -15,15 15,15 15,-15
        zone 0,0 30
        surface grass #00FF00
        earth grass

        """;

    [Fact]
    public void A_site_is_turned_with_its_points_pavings_and_the_points_of_its_props()
    {
        var plan = Read("""
            surface slabs #808080
            site Yard
              spawn 0,3
              pave slabs -1,2 1,8
              put Cabin 0,-4
            end
            build Yard 5,0,90
            """);

        // A turn of 90 degrees sends the site's z axis along world x, so the spawn at 0,3 lands at
        // 5 + 3 = 8 on x and faces 90 degrees.
        var spawn = Assert.Single(plan.PointsOf(MapPointKind.Spawn));
        Assert.Equal(0f, Vector3.Distance(new Vector3(8f, 0f, 0f), spawn.Position), 0.001f);
        Assert.Equal(90f, spawn.Rotation.Rotate(Vector3.UnitZ).Yaw(), 0.01f);
        // The paving's z range of 2 to 8 becomes x 7 to 13, and its x range becomes z -1 to 1. The
        // first probe lies inside; the second, at z 2, lies just beside it.
        Assert.Equal("slabs", plan.Ground.SurfaceAt(new Vector2(12.5f, 0.5f)).Name);
        Assert.Equal("grass", plan.Ground.SurfaceAt(new Vector2(10f, 2f)).Name);

        // No crate is written in the snippet: it comes with the cabin and must lie more than one
        // unit inside its footprint.
        var crate = Assert.Single(plan.PointsOf(MapPointKind.Crate));
        Assert.True(plan.Props[0].Footprint.DistanceTo(crate.Position.FromAbove()) < -1f);
    }

    [Fact]
    public void Paints_share_the_ground_without_a_hole_or_an_overlap()
    {
        const string Paints = """
            surface sand #FF0000
            surface pond #0000FF
            spot sand:12 pond:8 0,0 ragged=0
            """;

        // Each vector holds the red, green and blue area. Half the upward part of a triangle's
        // cross product is its signed area, so overlaps raise the sum and holes lower it.
        var (plain, painted) = (AreasByColor(Read("")), AreasByColor(Read(Paints)));

        // The pond is a disc of radius 8, about 201 square units; sand keeps only the ring from 8
        // to 12, about 251. The ranges allow for circles built from triangles.
        Assert.InRange(painted.Z / (MathF.PI * 8f * 8f), 0.97f, 1.01f);
        Assert.InRange(painted.X / (MathF.PI * (12f * 12f - 8f * 8f)), 0.97f, 1.03f);
        // The bare field is all green, so its green area is what the three colours must add up to.
        Assert.Equal(plain.Y, Vector3.Sum(painted), 0.5f);
    }

    [Fact]
    public void Shots_pass_a_low_fence_and_the_edge_but_not_cover_and_a_building_opens_for_the_player()
    {
        using var rig = new GameRig(content: ContentWith("row Fence -3,2 3,2\nput Sandbags 0,-4\nput Cabin 9,9"));
        var map = rig.Engine.Resources.Get<MapInfo>("Maps/Test").Template.Instantiate(rig.Engine.Scene.Root);
        var gun = Vector3.UnitY * 0.85f;

        // Without a mask the ray meets the fence at z 2. With the cast mask it must pass both the
        // fence and the edge at z 15, though the sandbags on the other side stop it.
        Assert.True(rig.Engine.Physics.Raycast(gun, Vector3.UnitZ, out _, 5f));
        Assert.False(rig.Engine.Physics.Raycast(gun, Vector3.UnitZ, out _, 30f, Layers.CastMask));
        Assert.True(rig.Engine.Physics.Raycast(gun, -Vector3.UnitZ, out var cover, 30f, Layers.CastMask));
        Assert.Equal(Tags.Obstacle, cover.Collider.Tag);

        var walls = map.FindBelow<CutSceneObject>().Single().Owner.Get<MeshRenderer>();
        var player = rig.Engine.Resources.Get<Template>(CharacterTemplate.MatchPath).Instantiate(map);
        // The building looks for the local player, so the template needs that name before the
        // first step.
        player.Name = CutSceneObject.LocalPlayerName;
        // The cabin's centre is at z 9: the player stands in front of it, inside, and behind it. A
        // cutting plane other than zero means the walls are cut open.
        foreach (var (z, isOpen) in ((float, bool)[])[(5.6f, false), (9f, true), (12.4f, false)])
        {
            player.Position = new Vector3(9.5f, 0f, z);
            rig.Step();
            Assert.Equal(isOpen, walls.Material.CuttingPlane != Vector4.Zero);
        }
    }

    /// <summary>
    /// The last case builds a site within its own definition, which must be reported as an unknown
    /// site and not recurse.
    /// </summary>
    [Theory]
    [InlineData("put Castle 0,0", "no prop \"Castle\"")]
    [InlineData("path lava:2 0,0 5,5", "no surface \"lava\"")]
    [InlineData("pave grass 0,0 4,4 tiles=2", "no option \"tiles\"")]
    [InlineData("spawn 1,north", "\"north\" is not a number")]
    [InlineData("site Loop\nbuild Loop 0,0\nend\nbuild Loop 0,0", "no site \"Loop\"")]
    public void A_mistake_is_reported_with_its_file(string lines, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read(lines));

        // The message must lead with the file and line, so that an author can find the mistake.
        Assert.StartsWith("Maps/Test.map, line ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private static ContentIndex ContentWith(string lines) =>
        ContentIndex.Shipped().With("Maps/Test.map", Field + lines);

    private static MapPlan Read(string lines)
    {
        var content = ContentWith(lines);
        return MapReader.Read(content.Get("Maps/Test.map"), content);
    }

    /// <summary>The areas of red, green and blue ground at height 0.</summary>
    private static Vector3 AreasByColor(MapPlan plan) => (
        from chunk in new MapMeshes(plan, Vector2.Zero, reach: 20f).Chunks
        from triangle in chunk.Indices.ToArray().Select(index => chunk.Vertices[index]).Chunk(3)
        let a = triangle[0].Position
        where a.Y == 0f
        let area = Vector3.Cross(triangle[1].Position - a, triangle[2].Position - a).Y / 2f
        select Vector3.Round(Rgba.FromPacked(triangle[0].Color).ToVector().AsVector3()) * area).Aggregate(Vector3.Add);
}
