using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Views;

/// <summary>The pieces of a weapon that its view works with; those that are absent are skipped.</summary>
public sealed record WeaponParts(MeshRenderer Renderer, SceneObject LeftHandPoint, SceneObject FirePoint)
{
    public ParticleEmitter? MuzzleEffect { get; init; }

    /// <summary>A melee weapon's reach, or the sensor that tells a gun of a wall.</summary>
    public Trigger? Collider { get; init; }

    public SoundClip? ShotClip { get; init; }

    public SoundClip? ReloadClip { get; init; }

    public SoundClip? HitClip { get; init; }
}
