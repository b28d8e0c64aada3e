/*
 * Eight particle styles, layered in one emitter, make up the blast. They are static because each
 * explosion looks the same, and Attach only hangs an emitter with them on a new child of the given
 * object. Pairs of numbers are ranges, so equal ends leave nothing to chance.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Effects;

/// <summary>The blast of a grenade or a barrel. It is over within three seconds.</summary>
public static class Explosion
{
    private static readonly ParticleStyle Flash = new(ParticleShape.Glow, 1)
    {
        Lifetime = (0.32f, 0.32f), Direction = Vector3.UnitY, Spread = 0f, Offset = (1.8f, 1.8f),
        Size = (5f, 5f), Growth = 1.4f, Color = Fire.White, EndColor = Fire.Red.WithAlpha(0.4f),
    };

    private static readonly ParticleStyle ShockWave = new(ParticleShape.Ring, 1)
    {
        Lifetime = (0.4f, 0.4f), Size = (1.5f, 1.5f), Growth = 6f, Color = Fire.White.WithAlpha(0.8f),
    };

    /// <summary>
    /// Must stay above Fireball, which copies it: static fields are initialised in the order in
    /// which they are written.
    /// </summary>
    private static readonly ParticleStyle Core = new(ParticleShape.Flame, 7)
    {
        Lifetime = (0.45f, 0.65f), Direction = Vector3.UnitY, Spread = 50f, Speed = (9f, 16f), Drag = 8f,
        Size = (0.7f, 1f), Growth = 2f, Color = Fire.Yellow.Lighter(0.35f), EndColor = Fire.Orange,
    };

    /// <summary>
    /// Takes its shape, direction, drag and growth from Core, so a change to those there alters
    /// both layers.
    /// </summary>
    private static readonly ParticleStyle Fireball = Core with
    {
        Count = 16, Lifetime = (0.45f, 0.85f), Spread = 88f, Speed = (11f, 18f), Gravity = -3f,
        Size = (0.55f, 0.9f), Color = Fire.Orange, EndColor = Fire.Red,
    };

    private static readonly ParticleStyle Sparks = new(ParticleShape.Streak, 18)
    {
        Lifetime = (0.25f, 0.5f), Direction = Vector3.UnitY, Spread = 88f, Speed = (16f, 28f), Drag = 5f,
        Size = (0.12f, 0.18f), Stretch = 7f, Color = Fire.White, EndColor = Fire.Orange,
    };

    private static readonly ParticleStyle Debris = new(ParticleShape.Chunk, 12)
    {
        Lifetime = (1.2f, 2f), Direction = Vector3.UnitY, Spread = 60f, Speed = (9f, 15f), Drag = 2.2f, Gravity = 11f,
        Size = (0.16f, 0.34f), Color = Rgba.Hex(0x4A4048),
    };

    /// <summary>
    /// The delay lets the fire show first: smoke starts after 0.22 to 0.45 seconds, as the flash
    /// fades, and the last of it is gone by 1.95.
    /// </summary>
    private static readonly ParticleStyle Smoke = new(ParticleShape.Puff, 12)
    {
        Delay = (0.22f, 0.45f), Lifetime = (0.8f, 1.5f), Direction = Vector3.UnitY, Spread = 85f, Offset = (1f, 1.8f),
        Speed = (1.5f, 3.5f), Drag = 3f, Gravity = -2.2f, Size = (0.3f, 0.5f), Growth = 3.2f,
        Color = Rgba.Hex(0x77707A), EndColor = Rgba.Hex(0xE4E1E6),
    };

    /// <summary>
    /// Outlasts the other layers, so its 2.9 seconds set the length of the whole effect.
    /// </summary>
    private static readonly ParticleStyle Scorch = new(ParticleShape.Stain, 1)
    {
        Lifetime = (2.9f, 2.9f), Size = (4.2f, 4.2f), Color = Rgba.Hex(0x1C1418).WithAlpha(0.6f),
    };

    /// <summary>The blast rises along its object's +y.</summary>
    public static ParticleEmitter Attach(SceneObject parent) => parent.CreateChild("Explosion")
        .Add(new ParticleEmitter(Scorch, ShockWave, Core, Fireball, Debris, Smoke, Sparks, Flash));
}
