/*
 * Encodes messages as MessagePack for MessageReader to decode. Begin drops the message before,
 * chained calls append values one after another, and Bytes shows the result. The typed methods go
 * through Pack, which puts a short-lived writer over the shared buffer, while Raw copies bytes as
 * they are. The order of values is not checked here, so a chain must match what the reading side
 * asks for.
 */
using System.Buffers;
using System.Buffers.Binary;
using MessagePack;

namespace Ringfall.Rooms.Protocol;

/// <summary>Writes one message after another into a buffer that it reuses.</summary>
internal sealed class MessageWriter
{
    private readonly ArrayBufferWriter<byte> _buffer = new();

    private delegate void Packer<T>(ref MessagePackWriter writer, T value);

    /// <summary>
    /// A view of the buffer itself, not a copy: use it before the next Begin or append.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => _buffer.WrittenSpan;

    public MessageWriter Begin()
    {
        _buffer.ResetWrittenCount();
        return this;
    }

    public MessageWriter Begin(Request request) => Begin().Int((int)request);

    public MessageWriter Begin(Notice notice) => Begin().Int((int)notice);

    public MessageWriter BeginEvent(EventReceivers receivers, int count, byte code) =>
        Begin(Request.RaiseEvent).Int((int)receivers).Int(count).Int(code);

    public MessageWriter Int(int value) => Pack(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Bool(bool value) => Pack(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Double(double value) => Pack(value, static (ref writer, value) => writer.Write(value));

    public MessageWriter Text(string value) => Pack(value, static (ref writer, value) => writer.Write(value));

    /// <summary>
    /// Writes the header alone. The items that follow may take several values each, as a
    /// RegionListing takes two.
    /// </summary>
    public MessageWriter Count(int count) => Pack(count, static (ref writer, count) => writer.WriteArrayHeader(count));

    public MessageWriter Texts(IReadOnlyCollection<string> texts) => Pack(texts, PackTexts);

    public MessageWriter Properties(IReadOnlyDictionary<string, object?> properties) =>
        Pack(properties, static (ref writer, properties) =>
        {
            writer.WriteMapHeader(properties.Count);
            foreach (var (key, value) in properties)
            {
                writer.Write(key);
                PackValue(ref writer, value);
            }
        });

    /// <summary>An event's content: a table with byte keys, or a single value.</summary>
    public MessageWriter Content(object? content) =>
        content is IReadOnlyDictionary<byte, object?> table ? Pack(table, PackTable) : Pack(content, PackValue);

    public MessageWriter Raw(ReadOnlySpan<byte> bytes)
    {
        _buffer.Write(bytes);
        return this;
    }

    private MessageWriter Pack<T>(T value, Packer<T> pack)
    {
        var writer = new MessagePackWriter(_buffer);
        pack(ref writer, value);
        // MessagePackWriter holds its output back until the flush commits it. Without this, the
        // value would be missing from Bytes and the next one would be written over it.
        writer.Flush();
        return this;
    }

    private static void PackTable(ref MessagePackWriter writer, IReadOnlyDictionary<byte, object?> table)
    {
        writer.WriteMapHeader(table.Count);
        foreach (var (key, value) in table)
        {
            writer.Write(key);
            PackValue(ref writer, value);
        }
    }

    private static void PackValue(ref MessagePackWriter writer, object? value)
    {
        // The runtime type picks the form, and it must match exactly: a boxed byte or long is not
        // an int and ends in the default case.
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case int number:
                writer.Write(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case Vector2 vector:
                PackFloats(ref writer, Wire.Vector2Type, [vector.X, vector.Y]);
                break;
            case Vector3 vector:
                PackFloats(ref writer, Wire.Vector3Type, [vector.X, vector.Y, vector.Z]);
                break;
            case IReadOnlyCollection<string> texts:
                PackTexts(ref writer, texts);
                break;
            default:
                // What earlier calls packed stays in the buffer until the next Begin, so a message
                // that fails here has to be begun again.
                throw new ArgumentException($"A {value.GetType().Name} cannot be sent to a room.", nameof(value));
        }
    }

    private static void PackTexts(ref MessagePackWriter writer, IReadOnlyCollection<string> texts)
    {
        writer.WriteArrayHeader(texts.Count);
        foreach (var text in texts)
            writer.Write(text);
    }

    private static void PackFloats(ref MessagePackWriter writer, sbyte type, scoped ReadOnlySpan<float> values)
    {
        // The length is in bytes: two floats give 8 and three give 12, which MessageReader.Vector
        // checks.
        writer.WriteExtensionFormatHeader(new ExtensionHeader(type, values.Length * sizeof(float)));
        foreach (var value in values)
        {
            // Big-endian, to match RawFloat. Advance must follow each write, or the next float
            // would land on the same bytes.
            BinaryPrimitives.WriteSingleBigEndian(writer.GetSpan(sizeof(float)), value);
            writer.Advance(sizeof(float));
        }
    }
}
