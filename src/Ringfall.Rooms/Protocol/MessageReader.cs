/*
 * Decodes one MessagePack message into values, in the order in which MessageWriter put them. The
 * reading methods share one position and move it on, so callers must ask for values in the written
 * order and pass the struct by ref, lest a copy advance alone. Bad input ends in an exception,
 * thrown here or by MessagePack, and IsMalformed tells such failures from others.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using MessagePack;

namespace Ringfall.Rooms.Protocol;

/// <summary>
/// Reads a message that nobody vouches for. Nothing nests and every count is bounded, so the work and the memory
/// never exceed what the message's own length allows.
/// </summary>
internal ref struct MessageReader(ReadOnlyMemory<byte> message)
{
    private MessagePackReader _reader = new(message);

    /// <summary>The bytes that have not been read.</summary>
    public readonly ReadOnlyMemory<byte> Rest => message[(int)_reader.Consumed..];

    /// <summary>Tells the ways in which a bad message fails from the faults of our own code.</summary>
    public static bool IsMalformed(Exception failure) =>
        failure is InvalidDataException or MessagePackSerializationException or EndOfStreamException
            or OverflowException or ArgumentOutOfRangeException;

    public int Int() => _reader.ReadInt32();

    /// <summary>
    /// The encoding does not tie an integer to a width, so this also takes what was written with
    /// Int, such as 200; 300 overflows and throws.
    /// </summary>
    public byte Byte() => _reader.ReadByte();

    public bool Bool() => _reader.ReadBoolean();

    public double Double() => _reader.ReadDouble();

    public string Text() => _reader.ReadString() ?? throw new InvalidDataException("A text is missing.");

    public string Name() =>
        Text() is var name && Wire.IsName(name) ? name : throw new InvalidDataException("A name is unfit.");

    public T Choice<T>()
        where T : struct, Enum
    {
        // The cast only reinterprets the bits, so T must be an enum with int underneath. A number
        // that names no member, such as 1 for LobbyKind, is then refused.
        var choice = Unsafe.BitCast<int, T>(Int());
        return Enum.IsDefined(choice) ? choice : throw new InvalidDataException($"Unknown {typeof(T).Name}.");
    }

    public int Count() => Bounded(_reader.ReadArrayHeader());

    public string[] Texts()
    {
        var texts = new string[Count()];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = Text();
        return texts;
    }

    public Dictionary<string, object?> Properties()
    {
        var properties = new Dictionary<string, object?>();
        // The key is read before its value, and a key that comes twice keeps the later value.
        for (var left = Bounded(_reader.ReadMapHeader()); left > 0; left--)
            properties[Name()] = Value();
        return properties;
    }

    /// <summary>An event's content: a table with byte keys, or a single value.</summary>
    public object? Content()
    {
        if (_reader.NextMessagePackType != MessagePackType.Map)
            return Value();

        var count = Bounded(_reader.ReadMapHeader());
        var table = new Dictionary<byte, object?>(count);
        for (var i = 0; i < count; i++)
            table[Byte()] = Value();
        return table;
    }

    private object? Value()
    {
        // Nil has to be tried first, since the switch below would refuse it. A map is refused
        // there too, and an array may hold only texts, which keeps values from nesting.
        if (_reader.TryReadNil())
            return null;

        return _reader.NextMessagePackType switch
        {
            MessagePackType.Boolean => Bool(),
            MessagePackType.Integer => Int(),
            MessagePackType.Float when _reader.NextCode == MessagePackCode.Float32 => _reader.ReadSingle(),
            MessagePackType.Float => Double(),
            MessagePackType.String => Text(),
            MessagePackType.Array => Texts(),
            MessagePackType.Extension => Vector(),
            var other => throw new InvalidDataException($"A value cannot be of type {other}."),
        };
    }

    private object Vector()
    {
        // Type and length must both match before a float is read: a Vector3 takes 3 * 4 = 12
        // bytes, and its type with 10 bytes is refused.
        var header = _reader.ReadExtensionFormatHeader();
        return (header.TypeCode, header.Length) switch
        {
            (Wire.Vector2Type, 2 * sizeof(float)) => new Vector2(RawFloat(), RawFloat()),
            (Wire.Vector3Type, 3 * sizeof(float)) => new Vector3(RawFloat(), RawFloat(), RawFloat()),
            _ => throw new InvalidDataException("A value is of an unknown type."),
        };
    }

    /// <summary>
    /// The message is one block of memory, so the four raw bytes lie together in the first span.
    /// </summary>
    private float RawFloat() => BinaryPrimitives.ReadSingleBigEndian(_reader.ReadRaw(sizeof(float)).FirstSpan);

    private static int Bounded(int count) =>
        count is >= 0 and <= Wire.MaxListLength ? count : throw new InvalidDataException("A list is too long.");
}
