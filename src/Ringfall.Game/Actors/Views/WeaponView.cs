/*
 * Turns the calls of a weapon's logic into what is seen and heard, using the scene pieces in its
 * parts and the numbers in its style. GunWeapon and MeleeWeapon call it to flash, kick, play
 * sounds or switch the trigger volume. In the other direction it passes trigger contacts on as
 * events, which those classes subscribe to. A kick is only started by Recoil; OnFrame then plays
 * it out over the following frames.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Physics;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Actors.Views.Poses;

namespace Ringfall.Game.Actors.Views;

/// <summary>A weapon as it is seen and heard: its points, skin, flash, kick, sounds and trigger volume.</summary>
public sealed class WeaponView(WeaponParts parts, WeaponStyle style) : Component, IFrameListener, ITriggerListener
{
    private const float HandlingSoundDistance = 30f;

    /// <summary>
    /// The resting place that a kick is measured from, so repeated kicks do not add up to a drift.
    /// </summary>
    private Vector3 _startPosition;
    /// <summary>
    /// The share of the kick still to play, from 1 down to 0, not a time in seconds.
    /// </summary>
    private float _recoilTime;

    public event Action<SceneObject>? OnContactEnter;

    public event Action<SceneObject>? OnContactExit;

    internal event Action? OnRecoil;

    /// <summary>Raised with the seconds that the reload will take.</summary>
    internal event Action<float>? OnReloadBegun;

    /// <summary>The skin texture last applied, if any.</summary>
    public string? TextureName { get; set; }

    internal Hold Hold => style.Hold;

    internal bool IsMelee => style.IsMelee;

    public MeshRenderer GetRenderer() => parts.Renderer;

    public SceneObject GetLeftHandPoint() => parts.LeftHandPoint;

    public SceneObject GetFirePoint() => parts.FirePoint;

    public void ShowMuzzleEffect() => parts.MuzzleEffect?.Play();

    public void Recoil()
    {
        // A shot during a kick restarts it at full strength instead of adding to it.
        _recoilTime = 1f;
        OnRecoil?.Invoke();
    }

    public void PlayShotSound(float speed) => Play(parts.ShotClip, style.ShotSoundDistance, speed);

    /// <summary>Plays the reload at the pitch that makes it last the given time.</summary>
    public void PlayReloadSound(float reloadTime)
    {
        if (reloadTime <= 0f)
            return;

        OnReloadBegun?.Invoke(reloadTime);
        // A clip of 3 s for a reload of 2 s plays at pitch 1.5. The event above is raised even
        // when there is no clip.
        if (parts.ReloadClip is { } clip)
            Play(clip, HandlingSoundDistance, clip.Length / reloadTime);
    }

    public void PlayHitSound() => Play(parts.HitClip, HandlingSoundDistance, pitch: 1f);

    public void SetColliderState(bool state) => parts.Collider?.Enabled = state;

    /// <summary>Without a texture the weapon keeps the look that it has.</summary>
    public void SetSkinTexture(Texture? texture)
    {
        if (texture is null)
            return;

        TextureName = texture.Name;
        // The material is replaced by a changed copy, so whatever else holds the former one keeps
        // its texture.
        parts.Renderer.Material = parts.Renderer.Material with { Texture = texture };
    }

    public void SetLobbyTransformSettings()
    {
        Owner.LocalPosition = style.LobbyViewPosition;
        Owner.LocalRotation = Rotations.Euler(style.LobbyViewRotation);
        Owner.LocalScale = Vector3.One;
    }

    public void Destroy()
    {
        // Subscribers are dropped first, so a contact reported while the owner is being destroyed
        // reaches none of them.
        OnContactEnter = null;
        OnContactExit = null;
        Owner.Destroy();
    }

    public void OnFrame(float deltaTime)
    {
        if (_recoilTime <= 0f)
            return;

        // With the default speed 3 and force 0.08, a first frame of 0.1 s leaves 0.7 of the kick
        // and puts the gun 0.056 behind its rest along the barrel.
        _recoilTime -= deltaTime * style.RecoilSpeed;
        Owner.LocalPosition = _startPosition - Vector3.UnitX * (_recoilTime * style.RecoilForce);
    }

    public void OnTriggerEntered(SceneObject other) => OnContactEnter?.Invoke(other);

    public void OnTriggerExited(SceneObject other) => OnContactExit?.Invoke(other);

    protected override void OnCreated() => _startPosition = Owner.LocalPosition;

    private void Play(SoundClip? clip, float distance, float pitch) =>
        Engine.Sound.PlayAt(clip, Owner, rollOff: RollOff.Curved(distance), pitch: pitch);
}
