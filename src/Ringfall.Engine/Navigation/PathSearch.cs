using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Navigation;

/// <summary>An A* search over the cells that can pause between ticks and reuses its memory for the next one.</summary>
internal sealed class PathSearch(WalkableCells cells)
{
    private const float Diagonal = 1.4142135f;

    // Leaning toward the goal visits far fewer cells, and smoothing wins back most of the detour.
    private const float Greed = 1.3f;

    // A walker turns to the next waypoint a stride early. Two more just past a corner lead it round the wall.
    private const float CornerGuideSpacing = 0.75f;
    private const int CornerGuides = 2;

    private readonly Node[] _nodes = new Node[cells.Count];
    private readonly PriorityQueue<int, float> _frontier = new(cells.Count / 8);
    private int _search;
    private int _start;
    private int _goal;
    private Vector3 _end;

    public WalkableCells Cells => cells;

    /// <summary>Snaps both ends to ground that is connected, so a search that begins always finds its path.</summary>
    public bool TryBegin(Vector3 from, Vector3 to)
    {
        if (!from.IsFinite() || !to.IsFinite() || cells.FindNearest(from) is not { } start)
            return false;

        _start = start;
        _goal = cells.FindNearest(to, cells.RegionOf(start)) ?? start;
        _end = cells.CellAt(to) == _goal ? to.WithY(cells.CenterOf(_goal).Y) : cells.CenterOf(_goal);
        _search++;
        _frontier.Clear();

        // Searching backwards leaves every cell pointing the way that the walker goes.
        Reach(_goal, _goal, 0f);
        return true;
    }

    /// <summary>Visits cells until the path is found or the budget is spent; true when it is found.</summary>
    public bool Advance(int budget)
    {
        for (; budget > 0; budget--)
        {
            var cell = _frontier.Dequeue();
            if (cell == _start)
                return true;

            if (!_nodes[cell].IsClosed)
                Expand(cell);
        }

        return false;
    }

    /// <summary>Writes the path that was found, pulled straight wherever the ground allows.</summary>
    public void WriteWaypoints(List<Vector3> waypoints)
    {
        var corner = cells.CenterOf(_start);
        waypoints.Add(corner);
        var lastTurn = corner;
        for (var cell = _start; cell != _goal;)
        {
            cell = NextTurn(cell);
            var turn = cells.CenterOf(cell);
            if (lastTurn != corner && !cells.IsLineOpen(corner, turn))
                AddLeg(waypoints, corner = lastTurn);

            lastTurn = turn;
        }

        AddLeg(waypoints, _end);
    }

    private static void AddLeg(List<Vector3> waypoints, Vector3 end)
    {
        for (var i = 0; i < CornerGuides && Vector3.Distance(waypoints[^1], end) > CornerGuideSpacing; i++)
            waypoints.Add(Vectors.MoveTowards(waypoints[^1], end, CornerGuideSpacing));

        waypoints.Add(end);
    }

    private int NextTurn(int cell)
    {
        var step = _nodes[cell].Next - cell;
        while (_nodes[cell].Next - cell == step)
            cell += step;

        return cell;
    }

    private void Expand(int cell)
    {
        _nodes[cell].IsClosed = true;
        var cost = _nodes[cell].Cost;
        for (var side = -1; side <= 1; side += 2)
        {
            Reach(cell + side, cell, cost + 1f);
            Reach(cell + side * cells.Columns, cell, cost + 1f);
            for (var ahead = -cells.Columns; ahead <= cells.Columns; ahead += 2 * cells.Columns)
            {
                if (cells.IsOpen(cell + side) && cells.IsOpen(cell + ahead))
                    Reach(cell + side + ahead, cell, cost + Diagonal);
            }
        }
    }

    private void Reach(int cell, int from, float cost)
    {
        ref var node = ref _nodes[cell];
        if (!cells.IsOpen(cell) || (node.Search == _search && (node.IsClosed || node.Cost <= cost)))
            return;

        node = new Node { Search = _search, Next = from, Cost = cost };
        _frontier.Enqueue(cell, cost + Greed * StepsToStart(cell));
    }

    private float StepsToStart(int cell)
    {
        var across = Math.Abs(cell % cells.Columns - _start % cells.Columns);
        var along = Math.Abs(cell / cells.Columns - _start / cells.Columns);
        return Math.Max(across, along) + (Diagonal - 1f) * Math.Min(across, along);
    }

    private struct Node
    {
        public int Search;
        public int Next;
        public float Cost;
        public bool IsClosed;
    }
}
