using Ringfall.Engine.Mathematics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Graphics;

/// <summary>Looks along its object's +z. The one enabled last is the main camera, whose picture is drawn.</summary>
public sealed class Camera : Component
{
    private PoseTrail _trail;

    /// <summary>The vertical angle in degrees, the same at every window size.</summary>
    public float FieldOfView { get; set; } = 45f;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 200f;

    /// <summary>Interface units on the screen for each world unit, at a distance of 1.</summary>
    private float FocalLength => Engine.Viewport.Size.Y / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);

    /// <summary>A point's place in interface units, and as z its distance ahead: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        var scale = seen.Z == 0f ? 0f : FocalLength / seen.Z;
        return new Vector3(Engine.Viewport.Size / 2f + seen.AsVector2() * scale, seen.Z);
    }

    /// <summary>The direction from the camera through a place in interface units.</summary>
    private Vector3 ScreenToDirection(Vector2 screen) =>
        Owner.Rotation.Rotate(new Vector3(screen - Engine.Viewport.Size / 2f, FocalLength)).Normalized();

    /// <summary>The point at a height that lies under a place in interface units; none beyond the horizon.</summary>
    public Vector3? ScreenToHeight(Vector2 screen, float height)
    {
        var direction = ScreenToDirection(screen);
        var distance = (height - Owner.Position.Y) / direction.Y;
        return float.IsFinite(distance) && distance >= 0f ? Owner.Position + direction * distance : null;
    }

    /// <summary>The camera's world matrix, a share of the way from the last tick but one to the last.</summary>
    public Matrix4x4 GetPose(float share = 1f) => _trail.Blend(Owner.WorldMatrix, share);

    internal void RememberPose() => _trail.Remember(Owner.WorldMatrix);

    protected override void OnEnabled()
    {
        _trail = default;
        Engine.Graphics.RunningCameras.Add(this);
    }

    protected override void OnDisabled() => Engine.Graphics.RunningCameras.Remove(this);
}
