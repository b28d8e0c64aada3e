using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>Chance that depends on the place alone, so that a map is the same for every player.</summary>
internal static class GroundNoise
{
    /// <summary>A number from 0 to 1 for one cell of one stream.</summary>
    public static float OfCell(int x, int z, int stream)
    {
        var hash = (uint)x * 0x27D4EB2Du + (uint)z * 0x165667B1u + (uint)stream * 0x9E3779B9u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 12) * 0x297A2D39u;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>An offset of up to half a cell each way, which takes two streams.</summary>
    public static Vector2 Jitter(int x, int z, int stream) =>
        new Vector2(OfCell(x, z, stream), OfCell(x, z, ~stream)) - new Vector2(0.5f);

    /// <summary>Hills and hollows from -1 to 1, about a given size across.</summary>
    public static float Rolling(Vector2 point, float size, int stream)
    {
        point /= size;
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Scalars.SmoothStep(point.X - x), Scalars.SmoothStep(point.Y - z));
        var near = float.Lerp(OfCell(x, z, stream), OfCell(x + 1, z, stream), across);
        var far = float.Lerp(OfCell(x, z + 1, stream), OfCell(x + 1, z + 1, stream), across);
        return 2f * float.Lerp(near, far, along) - 1f;
    }
}
