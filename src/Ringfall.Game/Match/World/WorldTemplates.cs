/*
 * Assembles the barrel, the grenade and both crates by adding components to an empty root object.
 * Register gives the pool the grenade and the crates, while the barrel is offered as a template of
 * its own. Each builder adds the parts first and then passes them to the constructor of the
 * component that controls them, so the order of creation matters.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Effects;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.World;

/// <summary>Builds the barrel, the grenade and the two crates, and holds their numbers.</summary>
public static class WorldTemplates
{
    /// <summary>
    /// These names identify the pooled templates, so code that spawns by name should use the
    /// constants.
    /// </summary>
    public const string GrenadeName = "Grenade";
    public const string DropBoxName = "DropBox";
    public const string InvisibleDropBoxName = "DropBoxInvisible";

    private const float BarrelHp = 250f;
    private const float BarrelRadius = 0.45f;
    private const float BarrelHeight = 1.2f;
    private const float GrenadeRadius = 0.12f;
    private const float GrenadeBounciness = 0.3f;

    // Bots stop up to 1.3 from a crate, and must be within its reach by then.
    private const float CrateReach = 1.3f;

    /// <summary>
    /// Barrels are tagged CanTakeDamage, which this list leaves out and the grenade's includes: a
    /// grenade's blast is aimed at barrels too, a barrel's only at players.
    /// </summary>
    private static readonly Blast BarrelBlast = new(DamagePercent: 100f, DamageRadius: 4.5f, [Tags.Player]);

    // Over 100 percent, or only a grenade at a barrel's very centre would set it off.
    private static readonly Blast GrenadeBlast =
        new(DamagePercent: 135f, DamageRadius: 4.5f, [Tags.Player, Tags.CanTakeDamage]);

    public static Template Barrel { get; } = Template.Of("Barrel", BuildBarrel);

    public static void Register(ObjectPool pool)
    {
        pool.Register(Template.Of(GrenadeName, BuildGrenade));
        pool.Register(Template.Of(DropBoxName, BuildCrate));
        // Has the same tag and trigger as the visible crate, but no mesh and a null outline.
        pool.Register(Template.Of(InvisibleDropBoxName, root => AddDropBox(root, outline: null)));
    }

    private static void BuildBarrel(SceneObject root)
    {
        // The collider made from this shape is raised by half the height, 1.2 / 2 = 0.6, so that
        // the barrel stands on the root's position instead of being centred on it.
        var shape = ColliderShape.Cylinder(BarrelRadius, BarrelHeight);
        root.Tag = Tags.CanTakeDamage;
        root.Add(new ExplosiveBarrel(
            BarrelHp,
            BarrelBlast,
            AddLook(root, PropMeshes.Barrel),
            root.Add(new Collider(shape, Vector3.UnitY * BarrelHeight / 2f)),
            Explosion.Attach(root),
            Clip(root, "HitMetal"),
            Clip(root, "BarrelBlast")));
    }

    private static void BuildGrenade(SceneObject root)
    {
        // Shots pass through a grenade, and it flies over the fences that they pass through.
        root.Layer = Layers.IgnoreCasts;
        // Made before the body, which takes it over: Grenade later switches the collider on and
        // off through the body.
        var collider = root.Add(new Collider(ColliderShape.Sphere(GrenadeRadius)) { Meets = Layers.CastMask });
        root.Add(new Grenade(
            GrenadeBlast,
            AddLook(root, PropMeshes.Grenade),
            root.Add(new Body(collider) { Bounciness = GrenadeBounciness }),
            Explosion.Attach(root),
            Clip(root, "GrenadeThrow"),
            Clip(root, "GrenadeBlast")));
    }

    private static void BuildCrate(SceneObject root)
    {
        AddLook(root, PropMeshes.LootCrate);
        // The outline is both a component of the root and an argument, so that the crate can
        // control the one that is drawn.
        AddDropBox(root, root.Add(new Outline()));
    }

    private static void AddDropBox(SceneObject root, Outline? outline)
    {
        root.Tag = Tags.DropBox;
        root.Add(new DropBox(root.Add(new Trigger(ColliderShape.Sphere(CrateReach))), outline));
    }

    private static MeshRenderer AddLook(SceneObject root, string meshPath) =>
        root.Add(new MeshRenderer(root.Engine.Resources.Get<Mesh>(meshPath)));

    private static SoundClip Clip(SceneObject root, string name) =>
        root.Engine.Resources.Get<SoundClip>($"Sounds/{name}");
}
