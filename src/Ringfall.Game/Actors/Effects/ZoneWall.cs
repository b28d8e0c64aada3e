using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Actors.Effects;

/// <summary>The look of the death zone: a wall of light, and a tint on all the ground outside it.</summary>
public static class ZoneWall
{
    // Higher than the camera gets in a drop; the shader fades out whatever lies above the camera.
    private const float Height = 40f;
    private const int Sides = 96;

    // Far enough to reach past the picture's edge until the zone is a few steps wide.
    private const float TintReachInRadii = 40f;
    private const float TintHeight = 0.1f;

    private static readonly Rgba Color = Rgba.Hex(0xB838FF);

    /// <summary>The wall stands on the zone object's origin, and is scaled with it.</summary>
    public static void Attach(SceneObject zone, float radius)
    {
        var wall = new MeshBuilder { Color = Color.WithAlpha(0.34f) }
            .Lathe([new(radius, 0f), new(radius, Height)], Sides, capped: false);
        var tint = new MeshBuilder { Color = Color.Darker(0.15f).WithAlpha(0.38f) }
            .Lathe([new(radius * TintReachInRadii, TintHeight), new(radius, TintHeight)], Sides, capped: false);

        zone.CreateChild("Wall").Add(new MeshRenderer(wall.Build("ZoneWall"), new Material(Shading.Barrier)));
        zone.CreateChild("Outside").Add(new MeshRenderer(tint.Build("ZoneOutside"), Material.Translucent));
    }
}
