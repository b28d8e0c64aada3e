/*
 * Stages the opening of a box in the 3D scene, with a dark shade, turning rays and a burst of
 * particles. A run goes in order: SetDesign, SetColor, StartAnimation, and StartParticle a little
 * later; Reset hides it all again. While the box is active, OnFrame moves _time on, and Pose
 * derives the box, the shade and the rays from that time.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>The box that is opened on the hangar's platform, with the lights turned down round it.</summary>
public sealed class LootboxObjectView : Component, IFrameListener
{
    private const float Yaw = 166f;
    // Small enough that its open lid stays clear of the row of cards above it, from 4:3 to 21:9.
    private const float Size = 0.9f;
    private const float ShadeAlpha = 0.86f;
    private const float RaysAlpha = 0.2f;
    private const float RaysDegreesPerSecond = 10f;
    private const float FadeSeconds = 0.25f;

    private static readonly Vector3 Mouth = new(0f, 0.58f, -0.1f);
    private static readonly Vector3 RaysCenter = new(0f, 0.8f, 0.85f);

    private SceneObject _object = null!;
    private SceneObject _particles = null!;
    private MeshRenderer _shade = null!;
    private MeshRenderer _rays = null!;
    private SoundClip _shakeSound = null!;
    private LootboxModel _box = null!;
    private float _time;

    /// <summary>Chooses the design of a kind of box, or the plain one for a key that has none.</summary>
    public void SetDesign(string key)
    {
        // The new model comes with its own tint, so SetColor has to follow a change of design.
        _object.DestroyChildren();
        _box = new LootboxModel(_object, key);
    }

    public void SetColor(Rgba color)
    {
        _box.Color = color;
        _rays.Tint = color.WithAlpha(RaysAlpha);
        // A new colour needs a new emitter, as the colours are given when it is made. It plays
        // once enabled, so _particles should be inactive here, as Reset leaves it.
        _particles.DestroyChildren();
        _particles.CreateChild("Burst").Add(LootboxParticles.Create(color));
    }

    public void StartAnimation()
    {
        // Posed before it is shown, so that the last run's final pose is not seen.
        Pose(_time = 0f);
        SetShown(true);
    }

    public void StartParticle() => _particles.SetActive(true);

    public void Reset()
    {
        SetShown(false);
        _particles.SetActive(false);
    }

    public void OnFrame(float deltaTime)
    {
        if (!_object.IsActive)
            return;

        // True in just the one frame whose step crosses LandsAt, so the sound plays once a run at
        // any frame rate.
        if (_time < LootboxAnimation.LandsAt && _time + deltaTime >= LootboxAnimation.LandsAt)
            Engine.Sound.PlayInterface(_shakeSound);

        Pose(_time += deltaTime);
    }

    protected override void OnCreated()
    {
        _object = Owner.CreateChild("Box");
        (_object.LocalRotation, _object.LocalScale) = (Rotations.Yaw(Yaw), new Vector3(Size));
        _particles = Owner.CreateChild("Particles", Mouth);
        _shade = AddLight("Shade", Material.Translucent, Vector3.Zero);
        _rays = AddLight("Rays", Material.Additive, RaysCenter);
        _shakeSound = Engine.Resources.Get<SoundClip>("Sounds/LootboxShake");

        SetDesign(LootboxModel.PlainDesign);
        Reset();
    }

    private MeshRenderer AddLight(string name, Material material, Vector3 position)
    {
        var mesh = Engine.Resources.Get<Mesh>($"Models/Lootboxes/{name}");
        return Owner.CreateChild(name, position).Add(new MeshRenderer(mesh, material) { CastsShadow = false });
    }

    private void SetShown(bool shown)
    {
        _object.SetActive(shown);
        _shade.Enabled = _rays.Enabled = shown;
    }

    private void Pose(float time)
    {
        LootboxAnimation.Pose(_box, time);
        // The shade darkens over the first 0.25 seconds: at 0.125 its alpha is 0.86 * 0.5 = 0.43.
        _shade.Tint = Rgba.White.WithAlpha(ShadeAlpha * Scalars.Clamp01(time / FadeSeconds));

        // The rays have no width until BurstsAt, then grow to full size within 0.25 seconds.
        var spread = Scalars.Clamp01((time - LootboxAnimation.BurstsAt) / FadeSeconds);
        _rays.Owner.LocalScale = new Vector3(spread, spread, 1f);
        _rays.Owner.LocalRotation = Rotations.Euler(0f, 0f, time * RaysDegreesPerSecond);
    }
}
