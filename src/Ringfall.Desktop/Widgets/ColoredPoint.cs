namespace Ringfall.Desktop.Widgets;

/// <summary>A corner of a plain triangle, with a premultiplied colour.</summary>
internal readonly record struct ColoredPoint(Vector2 Position, Vector4 Color);
