/*
 * Covers what dresses up a match: particles, outlines and the merging of static scenery into
 * chunks. The engine tests build small scenes in an EngineRig, while the scenery tests need no
 * engine and inspect the meshes that StaticScenery builds.
 */
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;

namespace Ringfall.Engine.Tests.Graphics;

public sealed class LooksTests
{
    /// <summary>
    /// Raised by half its height so that it stands on the ground, with its underside at y = 0.
    /// </summary>
    private static readonly Mesh Crate =
        new MeshBuilder { Transform = Matrix4x4.CreateTranslation(Vector3.UnitY) }.Box(new Vector3(2f)).Build();

    [Fact]
    public void A_watched_effect_leaves_the_chance_of_the_match_alone_and_is_gone_when_reused()
    {
        using var watched = new EngineRig(seed: 7);
        using var unwatched = new EngineRig(seed: 7);
        watched.Engine.Graphics.IsWatched = true;
        var emitter = watched.Engine.Scene.Root.CreateChild("Sparks")
            .Add(new ParticleEmitter(new ParticleStyle(ParticleShape.Streak, 5) { Speed = (1f, 2f) }));

        emitter.Play();

        Assert.Equal(5, emitter.Particles.Length);
        // Both engines have the same seed, so their next random values agree only if the particles
        // drew nothing from the engine's own sequence. Otherwise watching a match would change its
        // course.
        Assert.Equal(unwatched.Engine.Random.Value(), watched.Engine.Random.Value());

        // Switching an object off and on stands for its reuse, which must not bring back old
        // particles.
        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);

        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void An_outline_takes_in_a_new_weapon_once_and_never_the_ignored_layer()
    {
        using var rig = new EngineRig();
        var figure = rig.Engine.Scene.Root.CreateChild("Figure");
        var body = figure.Add(new MeshRenderer(Crate));
        // The layer is set before the outline is added, so the parachute is already to be ignored
        // at the first search.
        figure.CreateChild("Parachute").Add(new MeshRenderer(Crate)).Owner.Layer = Outline.IgnoreOutlineLayer;
        var outline = figure.Add(new Outline());

        var weapon = figure.CreateChild("Weapon").Add(new MeshRenderer(Crate));
        // Calling it twice shows that a renderer already taken in is not added again.
        outline.UpdateOutlines();
        outline.UpdateOutlines();

        Assert.Equal([body, weapon], outline.Renderers);
    }

    [Fact]
    public void Scenery_far_apart_lies_in_small_chunks_and_loses_only_its_undersides()
    {
        var scenery = new StaticScenery();
        scenery.Add(Crate, Matrix4x4.CreateTranslation(4f, 0f, 4f));
        // The crates are 64 apart along x, which puts them in different chunks.
        scenery.Add(Crate, Matrix4x4.CreateTranslation(-60f, 0f, 4f));

        var chunks = scenery.Build();

        Assert.Equal(2, chunks.Count);
        Assert.All(chunks, chunk =>
        {
            // A box has 12 triangles, and the two of its underside are dropped.
            Assert.Equal(Crate.TriangleCount - 2, chunk.TriangleCount);
            Assert.Equal(chunk.Bounds, Assert.Single(chunk.Props));
        });
    }

    [Fact]
    public void Ground_in_one_chunk_is_drawn_from_its_top_layer_down_each_layer_in_the_order_it_came()
    {
        // Tiles 1 and 3 are highest, then 4, then 0 and 2. Tiles of equal height must keep the
        // order in which they were added.
        float[] heights = [0f, 0.02f, 0f, 0.02f, 0.01f];
        var scenery = new StaticScenery();
        for (var i = 0; i < heights.Length; i++)
            scenery.Add(Tile(i, heights[i]), Matrix4x4.Identity);

        var ground = Assert.Single(scenery.Build());

        // A tile's corners have an X of its number or half a unit more, so cutting off the
        // fraction gives the number back. It appears twice because a tile is two triangles.
        var tiles = ground.Indices.ToArray().Chunk(3).Select(triangle => (int)ground.Vertices[triangle[0]].Position.X);
        Assert.Equal([1, 1, 3, 3, 4, 4, 0, 0, 2, 2], tiles);
        Assert.Equal(4 * heights.Length, ground.Vertices.Length);
    }

    /// <summary>A flat square of ground that faces up, one unit along for each number.</summary>
    private static Mesh Tile(int number, float height)
    {
        var (near, far) = (new Vector3(number, height, 0f), new Vector3(number + 0.5f, height, 0.5f));
        // The order of the corners decides which way the face looks; reversed, the tile would face
        // down.
        return new MeshBuilder()
            .Face(near, near with { Z = far.Z }, far, far with { Z = near.Z })
            .Build();
    }
}
