using System.Buffers.Binary;
using System.Text;

namespace Ringfall.Engine.Ui.Text;

/// <summary>A place in a font file, from which big-endian numbers are read at byte offsets.</summary>
internal readonly record struct FontTable(byte[] File, int Start = 0)
{
    public int this[int offset] => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(Start + offset));

    public int Signed(int offset) => (short)this[offset];

    public int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(Start + offset));

    private string Tag(int offset) => Encoding.ASCII.GetString(File, Start + offset, 4);

    public FontTable At(int offset) => this with { Start = Start + offset };

    /// <summary>The table that the 16-bit offset at a place points to.</summary>
    public FontTable Follow(int offset) => At(this[offset]);

    /// <summary>The records of an array that follows its 16-bit count.</summary>
    public IEnumerable<FontTable> Records(int countOffset, int size)
    {
        for (var i = 0; i < this[countOffset]; i++)
            yield return At(countOffset + 2 + i * size);
    }

    /// <summary>A table of the file's directory.</summary>
    public FontTable Find(string tag)
    {
        for (var i = 0; i < this[4]; i++)
        {
            if (Tag(12 + i * 16) == tag)
                return At(Long(12 + i * 16 + 8));
        }

        throw new InvalidDataException($"The font has no {tag} table.");
    }
}
