using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>Level faces, which are all that ground is made of.</summary>
internal static class FlatFaces
{
    /// <summary>The corners, clockwise as seen from above.</summary>
    public static Vector2[] Corners(this Footprint area) =>
        [area.At(0f, 0f), area.At(0f, 1f), area.At(1f, 1f), area.At(1f, 0f)];

    public static void FlatFace(this MeshBuilder mesh, ReadOnlySpan<Vector2> corners, float height, Rgba color)
    {
        mesh.Color = color;
        Span<Vector3> raised = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            raised[i] = corners[i].OnGround().WithY(height);

        mesh.Face(raised);
    }
}
