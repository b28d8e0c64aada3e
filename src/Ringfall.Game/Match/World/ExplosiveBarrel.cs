/*
 * Counts down a barrel's hit points and, once they are spent, runs its explosion as a routine.
 * TakeDamage hides the barrel and starts ExplosionProcess, which waits, deals the blast and
 * finally disposes the object. The last hit's damage type and owner travel through the routine
 * into the blast.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Particles;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Characters;

namespace Ringfall.Game.Match.World;

/// <summary>A barrel whose blast is credited to the hit that destroyed it.</summary>
public sealed class ExplosiveBarrel(
    float hp,
    Blast blast,
    MeshRenderer renderer,
    Collider collider,
    ParticleEmitter explosion,
    SoundClip takeDamageClip,
    SoundClip explosionClip) : Component, IBarrel
{
    private const float HitVolume = 0.8f;
    private const float ExplosionVolume = 2f;
    private const float SmoulderSeconds = 4.5f;

    private float _hp = hp;

    public event Action? OnExplosive;

    public event Action? OnDisposed;

    public bool IsInvulnerability => false;

    public float MaxHp { get; } = hp;

    public Vector3 Position => Owner.Position;

    public void TakeDamage(float damage, EDamageType damageType, int ownerId)
    {
        // Lets the explosion start only once: of hits of 200, 60 and 50 on 250 points, the second
        // leaves -10 and the third ends here.
        if (_hp <= 0f)
            return;

        _hp -= damage;
        if (_hp <= 0f)
        {
            collider.Enabled = renderer.Enabled = false;
            explosion.Play();
            StartRoutine(ExplosionProcess(damageType, ownerId));
        }

        Engine.Sound.PlayAt(takeDamageClip, Owner, HitVolume, Blast.Earshot);
    }

    public void Dispose()
    {
        // Raised before the handlers are cleared and the owner destroyed, so listeners can still
        // read Position.
        OnDisposed?.Invoke();
        OnDisposed = OnExplosive = null;
        Owner.Destroy();
    }

    private IEnumerator<Wait> ExplosionProcess(EDamageType damageType, int ownerId)
    {
        yield return Wait.Seconds(Blast.Delay);

        Engine.Sound.PlayAt(explosionClip, Owner, ExplosionVolume, Blast.Earshot);
        OnExplosive?.Invoke();
        blast.MakeDamage(Owner, damageType, ownerId);
        yield return Wait.Seconds(SmoulderSeconds);

        Dispose();
    }
}
