/*
 * Keeps an axis-aligned box as two corners; its operations return new boxes, so a union grows from
 * Empty, whose reversed extremes give way to the first point.
 */
namespace Ringfall.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start of a union.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool IsCrossedBy(Vector3 from, Vector3 to)
    {
        // Shares of the way at which the path meets each axis's two faces: from 0 to 10, faces at
        // 2 and 4 give 0.2 and 0.4. The segment crosses when the last entry is no later than the
        // first exit, within 0 to 1.
        var (toMin, toMax) = ((Min - from) / (to - from), (Max - from) / (to - from));
        var (entry, exit) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var lastEntry = MathF.Max(MathF.Max(entry.X, entry.Y), MathF.Max(entry.Z, 0f));
        return lastEntry <= MathF.Min(MathF.Min(exit.X, exit.Y), MathF.Min(exit.Z, 1f));
    }

    /// <summary>The smallest box that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var (center, half) = (Vector3.Transform(Center, matrix), Size / 2f);
        // Absolute values keep rotated or mirrored axes from cancelling each other's reach.
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}
