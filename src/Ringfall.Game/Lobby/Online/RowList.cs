using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Online;

/// <summary>The rows of a list, made when first needed and kept for reuse, and what stands in for none.</summary>
public sealed class RowList<TRow>(LayoutBox content, LayoutBox emptyState, Func<TRow> makeRow)
    where TRow : Widget
{
    private readonly List<TRow> _rows = [];

    public IReadOnlyList<TRow> Rows => _rows;

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem> draw)
    {
        while (_rows.Count < items.Count)
            _rows.Add(makeRow().In(content));

        // A row that stays is never switched off in between: that would swallow a click that is under way.
        for (var i = 0; i < _rows.Count; i++)
            _rows[i].SetActive(i < items.Count);
        for (var i = 0; i < items.Count; i++)
            draw(_rows[i], items[i]);
        emptyState.SetActive(items.Count == 0);
    }

    public void Hide(TRow row)
    {
        row.SetActive(false);
        emptyState.SetActive(!_rows.Exists(other => other.IsActive));
    }
}
