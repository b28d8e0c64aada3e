namespace Ringfall.Engine.Ui;

/// <summary>
/// Equal cells in reading order, widened to fill each line: <c>Columns</c> of them or, when that is 0,
/// as many as fit at the width of <c>Cell</c>.
/// </summary>
public sealed record GridFlow(Vector2 Cell, float Gap = 0f, int Columns = 0) : Flow
{
    internal override float MeasureWidth(LayoutBox box) => Span(Columns > 0 ? Columns : box.InFlow.Count, Cell.X);

    internal override float MeasureHeight(LayoutBox box, float width)
    {
        var columns = ColumnsIn(width);
        return Span((box.InFlow.Count + columns - 1) / columns, Cell.Y);
    }

    internal override void Arrange(LayoutBox box, Rect room)
    {
        var columns = ColumnsIn(room.Width);
        var width = (room.Width - Gaps(columns, Gap)) / columns;
        var index = 0;
        foreach (var child in box.InFlow)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var x = room.Min.X + column * (width + Gap);
            child.Place(new Rect(x, room.Max.Y - Span(row + 1, Cell.Y), width, Cell.Y));
        }
    }

    private float Span(int cells, float size) => cells * size + Gaps(cells, Gap);

    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Gap) / (Cell.X + Gap)));
}
