/*
 * Describes a span of the parent by two corners, with 0 at the left or bottom and 1 at the right
 * or top.
 */
namespace Ringfall.Engine.Ui;

/// <summary>Where a box hangs in its parent, in shares of the parent's size; unequal shares stretch it.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0f, 1f);
    public static readonly Anchor Top = Point(0.5f, 1f);
    public static readonly Anchor TopRight = Point(1f, 1f);
    public static readonly Anchor Left = Point(0f, 0.5f);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1f, 0.5f);
    public static readonly Anchor BottomLeft = Point(0f, 0f);
    public static readonly Anchor Bottom = Point(0.5f, 0f);
    public static readonly Anchor BottomRight = Point(1f, 0f);

    /// <summary>
    /// An edge runs from 0 to 1 on one axis and is fixed on the other: here x stretches while y
    /// stays at 1.
    /// </summary>
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);
    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// The midpoint of the span: (0.5, 1) for TopEdge, and the point itself where Min equals Max.
    /// </summary>
    public Vector2 Middle => (Min + Max) / 2f;

    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
