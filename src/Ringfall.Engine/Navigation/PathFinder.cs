/*
 * Queues path requests and runs one resumable search for the agent at the head of the list. Each
 * Step begins that search if needed and advances it by a fixed budget. The finished search, or
 * null when none could begin, goes to the agent after its removal from the queue.
 */
namespace Ringfall.Engine.Navigation;

/// <summary>Serves the agents' requests in turn on the grid scanned last, doing a bounded share each tick.</summary>
internal sealed class PathFinder
{
    private const int CellsPerTick = 1500;

    private readonly List<PathAgent> _waiting = [];
    private PathSearch? _search;
    private bool _hasBegun;

    public void Use(WalkableCells cells) => (_search, _hasBegun) = (new PathSearch(cells), false);

    public void Forget(WalkableCells? cells)
    {
        if (_search?.Cells == cells)
            (_search, _hasBegun) = (null, false);
    }

    public void Enqueue(PathAgent agent)
    {
        Cancel(agent);
        _waiting.Add(agent);
    }

    public void Cancel(PathAgent agent)
    {
        // Only losing the head, at index 0, discards a begun search; an absent agent gives -1 and
        // leaves it running.
        _hasBegun &= _waiting.IndexOf(agent) != 0;
        _waiting.Remove(agent);
    }

    /// <summary>Answers one request at most.</summary>
    public void Step()
    {
        if (_waiting is not [var agent, ..])
            return;

        _hasBegun = _hasBegun || (_search?.TryBegin(agent.Start, agent.End) ?? false);
        var search = _hasBegun ? _search : null;
        if (search?.Advance(CellsPerTick) == false)
            return;

        Cancel(agent);
        agent.Complete(search);
    }
}
