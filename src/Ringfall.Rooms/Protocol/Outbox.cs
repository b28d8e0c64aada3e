using System.Buffers;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// Packets kept in order until the thread that owns their connection sends them: a transport is touched by its own
/// thread alone, while any thread may have something to tell its clients.
/// </summary>
internal sealed class Outbox
{
    /// <summary>What an ordinary tick keeps for one client fits in the outbox's own page.</summary>
    private const int OwnPageBytes = 1024;

    /// <summary>
    /// A burst, such as a lobby's listing, goes into pages borrowed for the tick, each small enough to stay out of the
    /// runtime's heap of large objects, whose every allocation brings a full collection nearer.
    /// </summary>
    private const int BorrowedPageBytes = 16 * 1024;

    private readonly byte[] _ownPage = new byte[OwnPageBytes];
    private readonly List<byte[]> _borrowed = [];
    private readonly List<(byte[] Page, int Start, int Length)> _packets = [];
    private byte[] _page;
    private int _used;

    public Outbox() => _page = _ownPage;

    public void Add(ReadOnlySpan<byte> packet)
    {
        if (_used + packet.Length > _page.Length)
        {
            _page = ArrayPool<byte>.Shared.Rent(Math.Max(BorrowedPageBytes, packet.Length));
            _borrowed.Add(_page);
            _used = 0;
        }

        packet.CopyTo(_page.AsSpan(_used));
        _packets.Add((_page, _used, packet.Length));
        _used += packet.Length;
    }

    public void Clear()
    {
        foreach (var page in _borrowed)
            ArrayPool<byte>.Shared.Return(page);
        _borrowed.Clear();
        _packets.Clear();
        (_page, _used) = (_ownPage, 0);
    }

    /// <summary>The packets in the order they were added.</summary>
    public Enumerator GetEnumerator() => new(_packets);

    public ref struct Enumerator(List<(byte[] Page, int Start, int Length)> packets)
    {
        private int _index = -1;

        public readonly ReadOnlySpan<byte> Current
        {
            get
            {
                var (page, start, length) = packets[_index];
                return page.AsSpan(start, length);
            }
        }

        public bool MoveNext() => ++_index < packets.Count;
    }
}
