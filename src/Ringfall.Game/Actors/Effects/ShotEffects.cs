/*
 * Sets up three kinds of pooled object: blood, impacts and shells. Register hands the pool one
 * build method for each, and the two hits share AddBurst, which puts their particle styles in one
 * emitter and despawns the object after that emitter's duration. Sounds, bursts and despawn timers
 * all hang on enabling, so a reused object starts them afresh.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Behaviours;

namespace Ringfall.Game.Actors.Effects;

/// <summary>The pooled effects of a fight. A hit sprays along its object's x axis.</summary>
public static class ShotEffects
{
    public const string BloodFx = "BloodFx";
    public const string Impact = "Impact";
    public const string Shell = "Shell";

    private const float ShellRadius = 0.04f;
    private const float ShellSeconds = 2f;

    private static readonly ParticleStyle Spark = new(ParticleShape.Glow, 1)
    {
        Lifetime = (0.1f, 0.1f), Direction = Vector3.UnitX, Spread = 0f, Offset = (0.2f, 0.2f),
        Size = (0.7f, 0.7f), Growth = 1.6f, Color = Fire.White,
    };

    private static readonly ParticleStyle Splinters = new(ParticleShape.Streak, 6)
    {
        Lifetime = (0.12f, 0.22f), Direction = Vector3.UnitX, Spread = 75f, Offset = (0.1f, 0.2f), Speed = (6f, 11f),
        Drag = 9f, Size = (0.08f, 0.12f), Color = Fire.Yellow, EndColor = Fire.Orange,
    };

    private static readonly ParticleStyle Dust = new(ParticleShape.Puff, 3)
    {
        Lifetime = (0.25f, 0.45f), Direction = Vector3.UnitX, Spread = 55f, Speed = (1.5f, 3.5f), Drag = 6f,
        Gravity = -1.5f, Size = (0.12f, 0.18f), Growth = 2f, Color = Rgba.Hex(0xE6DFD2),
    };

    /// <summary>
    /// The direction leans up from the x axis by atan(0.6), about 31 degrees, and Gravity has the
    /// opposite sign to that of Dust.
    /// </summary>
    private static readonly ParticleStyle Drops = new(ParticleShape.Flame, 8)
    {
        Lifetime = (0.3f, 0.5f), Direction = new Vector3(1f, 0.6f, 0f), Spread = 80f, Offset = (0.1f, 0.3f),
        Speed = (3f, 7f), Drag = 5f, Gravity = 12f, Size = (0.14f, 0.3f),
        Color = Rgba.Hex(0xFF4D5E), EndColor = Rgba.Hex(0xB81B3A),
    };

    public static void Register(ObjectPool pool)
    {
        pool.Register(Template.Of(BloodFx, BuildBlood));
        pool.Register(Template.Of(Impact, root => AddBurst(root, Spark, Splinters, Dust)));
        pool.Register(Template.Of(Shell, BuildShell));
    }

    private static void BuildBlood(SceneObject root)
    {
        // The with expression recolours a copy, so Impact keeps its yellow splinters; these go
        // from white to the colour of the drops.
        AddBurst(root, Spark, Splinters with { Color = Rgba.White, EndColor = Drops.Color }, Drops);
        root.Add(new SoundOnEnable(root.Engine.Resources.Get<SoundClip>("Sounds/HitBody")));
    }

    private static void AddBurst(SceneObject root, params ParticleStyle[] styles)
    {
        // The emitter has to exist first, because its Duration sets the despawn time.
        var emitter = root.Add(new ParticleEmitter(styles) { PlaysOnEnable = true });
        root.Add(new DespawnByTimeOnEnable(emitter.Duration));
    }

    private static void BuildShell(SceneObject root)
    {
        root.Layer = Layers.IgnoreCasts;
        root.Add(new MeshRenderer(root.Engine.Resources.Get<Mesh>(PropMeshes.Shell)) { CastsShadow = false });
        // The inner Add runs first and returns the collider that the body is made from.
        root.Add(new Body(root.Add(new Collider(ColliderShape.Sphere(ShellRadius)))));
        root.Add(new DespawnByTimeOnEnable(ShellSeconds));
    }
}
