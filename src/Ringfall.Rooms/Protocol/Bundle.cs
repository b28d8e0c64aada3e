using System.Buffers.Binary;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// The form of all that the server sends unreliably: messages behind their lengths, one packet's worth. A client gets
/// nine positions a frame, and handing them to the transport one by one costs more than everything else together.
/// </summary>
internal sealed class Bundle
{
    private const int Capacity = 1000;
    private const int HeaderBytes = sizeof(ushort);

    private readonly byte[] _buffer = new byte[Capacity];
    private int _length;

    public ReadOnlySpan<byte> Bytes => _buffer.AsSpan(0, _length);

    /// <summary>Splits the first message off; false when no whole one is left.</summary>
    public static bool TryTake(ref ReadOnlySpan<byte> bundle, out ReadOnlySpan<byte> message)
    {
        message = [];
        if (!BinaryPrimitives.TryReadUInt16LittleEndian(bundle, out var length) || HeaderBytes + length > bundle.Length)
            return false;

        message = bundle.Slice(HeaderBytes, length);
        bundle = bundle[(HeaderBytes + length)..];
        return true;
    }

    public bool HasRoomFor(ReadOnlySpan<byte> message) => _length + HeaderBytes + message.Length <= Capacity;

    public void Add(ReadOnlySpan<byte> message)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(_buffer.AsSpan(_length), (ushort)message.Length);
        message.CopyTo(_buffer.AsSpan(_length + HeaderBytes));
        _length += HeaderBytes + message.Length;
    }

    public void Clear() => _length = 0;
}
