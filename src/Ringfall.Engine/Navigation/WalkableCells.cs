/*
 * Keeps one number per grid cell and answers which ground is open, connected or nearest. The
 * number is 0 for blocked, -1 for open but not yet grouped, and 1 upward for a connected region.
 * Blocking has to come before FindRegions, because a cell blocked later leaves the other numbers
 * as they were, even if it cuts a region in two. PathSearch takes both ends from one region, as
 * its loop dequeues without checking for an empty frontier.
 */
using Ringfall.Engine.Mathematics;

namespace Ringfall.Engine.Navigation;

/// <summary>Square cells of ground, numbered row by row, each blocked or part of a connected region.</summary>
internal sealed class WalkableCells
{
    private const float CellSize = 0.5f;

    private const int Blocked = 0;
    private const int Unassigned = -1;

    // A gap between props may hold a few free cells that lead nowhere.
    private const int SmallestRegion = 12;

    private readonly Vector3 _corner;
    private readonly int[] _regions;

    /// <summary>All cells start open, inside a blocked rim that spares every search its bounds checks.</summary>
    public WalkableCells(Vector3 southWest, Vector2 size)
    {
        _corner = southWest - new Vector3(CellSize, 0f, CellSize);
        // One rim cell is added on each side: a width of 10 gives 20 + 2 = 22 columns.
        Columns = (int)MathF.Ceiling(size.X / CellSize) + 2;
        Rows = (int)MathF.Ceiling(size.Y / CellSize) + 2;
        _regions = new int[Columns * Rows];
        for (var row = 1; row < Rows - 1; row++)
            _regions.AsSpan(row * Columns + 1, Columns - 2).Fill(Unassigned);
    }

    public int Columns { get; }

    public int Rows { get; }

    public int Count => _regions.Length;

    public bool IsOpen(int cell) => _regions[cell] != Blocked;

    public int RegionOf(int cell) => _regions[cell];

    public void Block(int cell) => _regions[cell] = Blocked;

    /// <summary>The cell under a point; a point off the grid falls on the rim.</summary>
    public int CellAt(Vector3 point)
    {
        var place = (point - _corner) / CellSize;
        return Math.Clamp((int)place.Z, 0, Rows - 1) * Columns + Math.Clamp((int)place.X, 0, Columns - 1);
    }

    public Vector3 CenterOf(int cell) =>
        _corner + new Vector3(cell % Columns + 0.5f, 0f, cell / Columns + 0.5f) * CellSize;

    public IEnumerable<int> Between(Vector3 min, Vector3 max)
    {
        var (firstRow, firstColumn) = Math.DivRem(CellAt(min), Columns);
        var (lastRow, lastColumn) = Math.DivRem(CellAt(max), Columns);
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                yield return row * Columns + column;
        }
    }

    public void FindRegions()
    {
        List<int> members = [];
        for (int seed = 0, region = 1; seed < Count; seed++)
        {
            if (_regions[seed] != Unassigned)
                continue;

            Flood(seed, region++, members);
            if (members.Count < SmallestRegion)
                members.ForEach(Block);
        }
    }

    /// <summary>The open cell nearest to a point, in one region or in any.</summary>
    public int? FindNearest(Vector3 point, int? region = null)
    {
        var (centerRow, centerColumn) = Math.DivRem(CellAt(point), Columns);
        // Pulls the point onto the grid and to the one height that the centres share, so that
        // distances compare on the flat.
        point = Vector3.Clamp(point, CenterOf(0), CenterOf(Count - 1));
        int? nearest = null;
        var nearestDistance = float.MaxValue;
        // A centre in ring r lies at least r - 0.5 cells from the point, so once (ring - 1) *
        // CellSize reaches the best distance, no later ring can beat it.
        for (var ring = 0; ring < Math.Max(Rows, Columns) && (ring - 1) * CellSize < nearestDistance; ring++)
        {
            for (var row = Math.Max(centerRow - ring, 0); row <= Math.Min(centerRow + ring, Rows - 1); row++)
            {
                // The ring's first and last rows are walked whole, those between only at both
                // ends: ring 2 steps by 4, from -2 to +2. Ring 0 takes the first case, as a stride
                // of 0 would never end.
                var stride = Math.Abs(row - centerRow) == ring ? 1 : 2 * ring;
                for (var column = centerColumn - ring; column <= centerColumn + ring; column += stride)
                {
                    var cell = row * Columns + column;
                    if (column < 0 || column >= Columns || !(region is null ? IsOpen(cell) : RegionOf(cell) == region))
                        continue;

                    var distance = Vector3.Distance(point, CenterOf(cell));
                    if (distance < nearestDistance)
                        (nearest, nearestDistance) = (cell, distance);
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether a straight walk between two points stays on open cells.</summary>
    public bool IsLineOpen(Vector3 from, Vector3 to)
    {
        // Samples lie less than half a cell apart: a length of 1.1 gives 4 + 1 = 5 parts of 0.22.
        // The two ends themselves are not tested.
        var samples = (int)((to - from).FromAbove().Length() / (CellSize / 2f)) + 1;
        for (var i = 1; i < samples; i++)
        {
            if (!IsOpen(CellAt(Vector3.Lerp(from, to, (float)i / samples))))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Grows the list while reading it, so that it is its own queue, and numbers a cell on adding
    /// it so that none enters twice. Steps go to the four sides only, and the blocked rim keeps
    /// them inside the array.
    /// </summary>
    private void Flood(int seed, int region, List<int> members)
    {
        members.Clear();
        members.Add(seed);
        _regions[seed] = region;
        ReadOnlySpan<int> steps = [1, -1, Columns, -Columns];
        for (var i = 0; i < members.Count; i++)
        {
            foreach (var step in steps)
            {
                var neighbour = members[i] + step;
                if (_regions[neighbour] != Unassigned)
                    continue;

                _regions[neighbour] = region;
                members.Add(neighbour);
            }
        }
    }
}
