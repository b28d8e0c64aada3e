/*
 * Keeps the zone hidden until Initialization reads its starting scale and sets the speed, then
 * shrinks it a little each frame. Radius and Diameter follow from the scale, so the point check
 * always matches the last frame's size.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Match.World;

/// <summary>Shrinks a map's zone object, wall and trigger together, until nothing is left of it.</summary>
public sealed class DeathZoneController(SceneObject deathZoneObject) : Component, IDeathZoneController, IFrameListener
{
    /// <summary>The radius of the zone object at a scale of 1.</summary>
    public const float UnitRadius = 310f;

    private const float ShareLostInDuration = 0.9f;

    private float _speed;
    private float _scale;

    public bool ZoneIsActive => deathZoneObject.IsActive;

    public Vector3 Position { get; private set; }

    public float Diameter => 2f * Radius;

    public float Radius => _scale * UnitRadius;

    public void Initialization(float duration)
    {
        _scale = deathZoneObject.LocalScale.X;
        // Loses nine tenths over the duration: from a scale of 1 in 100 seconds the speed is
        // 0.009, which leaves 0.1, a radius of 31, at the end and nothing after about 111 seconds.
        _speed = _scale / duration * ShareLostInDuration;
        deathZoneObject.SetActive(true);
        Position = deathZoneObject.Position.WithY(1f);
    }

    /// <summary>
    /// Compared from above and squared, which spares a root; a point exactly on the edge counts as
    /// outside.
    /// </summary>
    public bool CheckPointInRadius(Vector3 point) => (point - Position).FromAbove().LengthSquared() < Radius * Radius;

    void IFrameListener.OnFrame(float deltaTime)
    {
        if (!ZoneIsActive)
            return;

        _scale = deathZoneObject.LocalScale.X - _speed * deltaTime;
        deathZoneObject.LocalScale = new Vector3(_scale, 1f, _scale);
        if (_scale <= 0f)
            deathZoneObject.SetActive(false);
    }

    protected override void OnCreated() => deathZoneObject.SetActive(false);
}
