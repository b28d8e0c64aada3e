using System.Buffers;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// Packets kept in order until the thread that owns their connection sends them: a transport is touched by its own
/// thread alone, while any thread may have something to tell its clients.
/// </summary>
internal sealed class Outbox
{
    /// <summary>
    /// Room is borrowed when there is something to keep; up to this much is kept between ticks, and what a burst took
    /// beyond it is given back once the burst is sent.
    /// </summary>
    private const int KeptBytes = 1024;

    private readonly List<int> _lengths = [];
    private byte[] _bytes = [];
    private int _used;

    public bool IsEmpty => _lengths.Count == 0;

    public void Add(ReadOnlySpan<byte> packet)
    {
        if (_used + packet.Length > _bytes.Length)
        {
            var wanted = Math.Max(KeptBytes, Math.Max(_bytes.Length * 2, _used + packet.Length));
            var larger = ArrayPool<byte>.Shared.Rent(wanted);
            _bytes.AsSpan(0, _used).CopyTo(larger);
            GiveBack();
            _bytes = larger;
        }

        packet.CopyTo(_bytes.AsSpan(_used));
        _used += packet.Length;
        _lengths.Add(packet.Length);
    }

    public void Clear()
    {
        _lengths.Clear();
        _used = 0;
        if (_bytes.Length > KeptBytes)
        {
            GiveBack();
            _bytes = [];
        }
    }

    private void GiveBack()
    {
        if (_bytes.Length > 0)
            ArrayPool<byte>.Shared.Return(_bytes);
    }

    /// <summary>The packets in the order they were added.</summary>
    public Enumerator GetEnumerator() => new(this);

    public ref struct Enumerator(Outbox outbox)
    {
        private int _index = -1;
        private int _start;
        private int _length;

        public readonly ReadOnlySpan<byte> Current => outbox._bytes.AsSpan(_start, _length);

        public bool MoveNext()
        {
            _start += _length;
            if (++_index >= outbox._lengths.Count)
                return false;

            _length = outbox._lengths[_index];
            return true;
        }
    }
}
