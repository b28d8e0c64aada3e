using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;

namespace Ringfall.Game.Match.World;

/// <summary>A pooled grenade that bounces off characters and goes off at its first touch of wall or ground.</summary>
public sealed class Grenade(
    Blast blast,
    MeshRenderer renderer,
    Body body,
    ParticleEmitter explosion,
    SoundClip throwClip,
    SoundClip explosionClip) : Component, IContactListener
{
    private const float SmokeSeconds = 3f;

    private Action? _onExplosive;
    private int _damageOwnerId;

    public Vector3 Position => Owner.Position;

    /// <summary>Readies the grenade at rest; the thrower then pushes its body.</summary>
    public void Initialize(int damageOwner, Action? onExplosive)
    {
        _damageOwnerId = damageOwner;
        _onExplosive = onExplosive;
        explosion.Stop();
        SetFlying(true);
        Engine.Sound.PlayAt(throwClip, Owner, rollOff: Blast.Earshot);
    }

    public void SetRenderState(bool state) => renderer.Enabled = state;

    void IContactListener.OnContact(SceneObject other)
    {
        if (other.Tag != Tags.Obstacle)
            return;

        SetFlying(false);
        explosion.Play();
        StartRoutine(ExplosionProcess());
    }

    // The body stops with the collider, which keeps the damage where the flash is seen.
    private void SetFlying(bool flying)
    {
        SetRenderState(flying);
        body.Enabled = body.Collider.Enabled = flying;
        body.Velocity = Vector3.Zero;
    }

    private IEnumerator<Wait> ExplosionProcess()
    {
        yield return Wait.Seconds(Blast.Delay);

        Engine.Sound.PlayAt(explosionClip, Owner, rollOff: Blast.Earshot);
        blast.MakeDamage(Owner, EDamageType.Grenade, _damageOwnerId);
        _onExplosive?.Invoke();
        _onExplosive = null;
        yield return Wait.Seconds(SmokeSeconds);

        Engine.Pool.Despawn(Owner);
    }
}
