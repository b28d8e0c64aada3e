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
        // A row that stays is never switched off in between: that would swallow a click that is under way.
        for (var i = items.Count; i < _rows.Count; i++)
            _rows[i].SetActive(false);
        for (var i = 0; i < items.Count; i++)
            draw(GetView(i), items[i]);
        emptyState.SetActive(items.Count == 0);
    }

    public void Hide(TRow row)
    {
        row.SetActive(false);
        emptyState.SetActive(!_rows.Exists(other => other.IsActive));
    }

    /// <summary>Row i shown: the one kept from before, or a new one.</summary>
    private TRow GetView(int index)
    {
        if (index == _rows.Count)
            _rows.Add(makeRow().In(content));

        _rows[index].SetActive(true);
        return _rows[index];
    }
}
