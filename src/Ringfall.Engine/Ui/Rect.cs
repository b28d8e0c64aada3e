/*
 * Rectangle arithmetic with y up, in which each operation returns a new value. Inset and Intersect
 * go through Between, so they give an empty rectangle rather than a negative size.
 */
namespace Ringfall.Engine.Ui;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2f;

    public float Width => Size.X;

    public float Height => Size.Y;

    public bool IsEmpty => Size.X <= 0f || Size.Y <= 0f;

    /// <summary>
    /// Insetting a width of 10 by 8 on both sides gives a min of 8 and a max of 2, hence a width of
    /// 0 at 8.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Inset(Insets by) => Between(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // Adds up how far both sides reach along each axis: 4 by 2 turned by 90 degrees becomes 2
        // by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
