using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics.Particles;

/// <summary>Bursts of particles in one or more styles. They vanish when the object is switched off.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Component
{
    private Particle[] _particles = [];
    private int _count;
    private int _next;
    private double _endTime;
    private PoseTrail _trail;

    /// <summary>Plays whenever the object is switched on, as suits a pooled effect.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>How many bursts can be in the air before the oldest gives way.</summary>
    public int Bursts { get; init; } = 1;

    /// <summary>The longest that a burst can last, in seconds.</summary>
    public float Duration { get; } =
        styles.Max(style => style.Loops ? float.PositiveInfinity : style.Delay.Max + style.Lifetime.Max);

    public bool IsPlaying => Engine.Clock.Time < _endTime;

    /// <summary>The particles of the latest bursts, dead ones among them; none while nobody watches.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        if (!IsRunning)
            return;

        _endTime = Engine.Clock.Time + Duration;
        if (Engine.Graphics.IsWatched)
            Emit();
    }

    public void Stop() => (_count, _next, _endTime) = (0, 0, 0);

    /// <summary>The emitter's world matrix, a share of the way from the last tick but one to the last.</summary>
    public Matrix4x4 GetPose(float share) => _trail.Blend(Owner.WorldMatrix, share);

    internal void RememberPose() => _trail.Remember(Owner.WorldMatrix);

    protected override void OnEnabled()
    {
        _trail = default;
        Engine.Graphics.RunningEmitters.Add(this);
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Engine.Graphics.RunningEmitters.Remove(this);
    }

    private void Emit()
    {
        if (_particles.Length == 0)
            _particles = new Particle[styles.Sum(style => style.Count) * Bursts];

        foreach (var style in styles)
        {
            for (var i = 0; i < style.Count; i++)
            {
                _particles[_next] = Create(style);
                _count = Math.Max(_count, _next + 1);
                _next = (_next + 1) % _particles.Length;
            }
        }
    }

    private Particle Create(ParticleStyle style)
    {
        var direction = Scatter(style);
        var origin = direction * Draw(style.Offset);
        if (!style.IsAttached)
            (origin, direction) = (Owner.ToWorld(origin), Owner.Rotation.Rotate(direction));

        // Pictures run up to a tick behind the clock, and the first of them must show the burst already.
        var birth = Engine.Clock.Time - Engine.Clock.DeltaTime + Draw(style.Delay);
        return new Particle(
            style, birth, Draw(style.Lifetime), origin, direction, Draw(style.Speed), Draw(style.Size), Draw((0f, 1f)));
    }

    private Vector3 Scatter(ParticleStyle style)
    {
        var ahead = Draw((MathF.Cos(float.DegreesToRadians(style.Spread)), 1f));
        var (sin, cos) = MathF.SinCos(Draw((0f, MathF.Tau)));
        var aside = new Vector2(cos, sin) * MathF.Sqrt(1f - ahead * ahead);
        return Rotations.Look(style.Direction).Rotate(new Vector3(aside, ahead));
    }

    private float Draw((float Min, float Max) range) => Engine.Graphics.Random.Range(range.Min, range.Max);
}
