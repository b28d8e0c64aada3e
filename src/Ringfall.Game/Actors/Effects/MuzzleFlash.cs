/*
 * Builds the flash of one weapon from five particle styles and hangs it on a child of the muzzle.
 * The styles are made anew for each call because their measures depend on the size given.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Effects;

/// <summary>The flame, sparks and smoke of a shot.</summary>
public static class MuzzleFlash
{
    /// <param name="direction">The way that the barrel points, in the muzzle's space; +z by default.</param>
    public static ParticleEmitter Attach(SceneObject muzzle, Vector3? direction = null, float size = 1f)
    {
        // The base for petals, glow and core, which inherit its 0.07 seconds and its attachment to
        // the muzzle. At size 2 its offset is 0.8 and its size 0.68 to 0.88.
        var tongue = new ParticleStyle(ParticleShape.Streak, 1)
        {
            Lifetime = (0.07f, 0.07f), Spread = 0f, Offset = (0.4f * size, 0.4f * size),
            Size = (0.34f * size, 0.44f * size), Stretch = 2.6f, Color = Fire.Yellow, IsAttached = true,
        };
        var petals = tongue with
        {
            Count = 4, Spread = 65f, Offset = (0.2f * size, 0.28f * size), Size = (0.15f * size, 0.2f * size),
            Color = Fire.Orange,
        };
        var glow = tongue with
        {
            Shape = ParticleShape.Glow, Offset = (0.25f, 0.25f), Size = (1.5f * size, 1.7f * size),
            Color = Fire.Orange.WithAlpha(0.7f),
        };
        var core = tongue with
        {
            Offset = (0.26f * size, 0.26f * size), Size = (0.22f * size, 0.22f * size), Color = Rgba.White,
        };
        // Written from scratch, so it inherits neither the short lifetime nor the attachment, and
        // it ignores the size. It starts at 0.04 seconds, just before the flame ends.
        var smoke = new ParticleStyle(ParticleShape.Puff, 1)
        {
            Delay = (0.04f, 0.04f), Lifetime = (0.25f, 0.35f), Spread = 20f, Offset = (0.2f, 0.3f), Speed = (2f, 3f),
            Drag = 6f, Gravity = -3f, Size = (0.08f, 0.1f), Growth = 2.2f, Color = Rgba.Hex(0xE8E6E2),
        };

        var flash = muzzle.CreateChild("MuzzleFlash");
        // No style sets a direction of its own, so turning this child aims them all.
        flash.LocalRotation = Rotations.Look(direction ?? Vector3.UnitZ);
        return flash.Add(new ParticleEmitter(glow, petals, tongue, core, smoke) { Bursts = 3 });
    }
}
