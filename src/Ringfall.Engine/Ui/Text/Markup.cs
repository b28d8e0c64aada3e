/*
 * Walks the text from the front, taking one whole tag or one character at each step. A tag only
 * changes the font or colour held for what follows; a character goes to Append, which measures it
 * with its Typeface. Letters are added to the caller's list, which is not cleared here.
 */
using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Ui.Text;

/// <summary>Turns a text into letters, following its bold and colour tags. Any other tag is plain text.</summary>
internal static class Markup
{
    private const string ColorTag = "<color=";

    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        var font = style.Font;
        Rgba? color = null;
        while (!text.IsEmpty)
        {
            // Without a closing '>' IndexOf gives -1, so the slice is empty and the '<' stays a
            // plain character.
            var tag = style.HasMarkup && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            if (tag is "<b>")
                font = style.Font < Font.Black ? Font.Black : style.Font;
            else if (tag is "</b>")
                font = style.Font;
            else if (tag.StartsWith(ColorTag) && ReadColor(tag[ColorTag.Length..^1]) is { } parsed)
                color = parsed;
            else if (tag is "</color>")
                color = null;
            else
                tag = [];

            if (tag.IsEmpty)
                Append(style.UpperCase ? char.ToUpperInvariant(text[0]) : text[0], font, color, letters);

            text = text[Math.Max(1, tag.Length)..];
        }
    }

    private static Rgba? ReadColor(ReadOnlySpan<char> text) => text switch
    {
        "red" => Rgba.Hex(0xFF4D5E),
        "yellow" => Rgba.Hex(0xFFC233),
        _ => Rgba.TryParse(text, out var color) ? color : null,
    };

    private static void Append(char character, Font font, Rgba? color, List<Letter> letters)
    {
        var face = Typeface.Of(font);
        // Kerning is known only once the right letter is, so it is added afterwards to the left
        // letter's advance, and only within one font.
        if (letters is [.., var last] && last.Font == font)
            letters[^1] = last with { Advance = last.Advance + face.Kerning(last.Character, character) };

        if (char.IsControl(character) && character != '\n')
            character = ' ';

        letters.Add(new Letter(character, font, color, character == '\n' ? 0f : face.Advance(character)));
    }
}
