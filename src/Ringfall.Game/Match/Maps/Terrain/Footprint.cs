using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>A rectangle of ground that may be turned. Its own x runs along a unit vector.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 Size, Vector2 Right)
{
    private Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>The ground under a box that is placed by a matrix.</summary>
    public static Footprint Of(Bounds box, Matrix4x4 placement) => new(
        Vector3.Transform(box.Center, placement).FromAbove(),
        box.Size.FromAbove() * new Vector2(placement.X.Length(), placement.Z.Length()),
        placement.X.AsVector3().FromAbove().Normalized());

    public static Footprint Along(Vector2 from, Vector2 to, float width) =>
        new((from + to) / 2f, new Vector2(Vector2.Distance(from, to), width), (to - from).Normalized());

    /// <summary>The point at shares of the width and the depth, each from 0 to 1.</summary>
    public Vector2 At(float across, float along) =>
        Center + Right * ((across - 0.5f) * Size.X) + Forward * ((along - 0.5f) * Size.Y);

    /// <summary>How far a point lies beyond the farthest side; it is negative within.</summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        var beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward))) - Size / 2f;
        return MathF.Max(beyond.X, beyond.Y);
    }

    /// <summary>One of the equal pieces into which so many columns and rows part it.</summary>
    public Footprint Piece(int column, int row, int columns, int rows) =>
        new(At((column + 0.5f) / columns, (row + 0.5f) / rows), Size / new Vector2(columns, rows), Right);
}
