/*
 * Checks the text side of the widgets: glyph coverage, wrapping and shrinking, markup tags and
 * translated labels. Each test puts a label or two on the canvas of a fresh rig, calls Typeset
 * where layout matters, and reads back letters with their position, font and colour. Dispose frees
 * the rig after each test.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Engine.Ui.Text;

namespace Ringfall.Engine.Tests.Ui;

public sealed class TextTests : IDisposable
{
    private readonly WidgetRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_font_has_every_letter_of_every_translation_and_kerns()
    {
        var translations = _rig.Engine.Translations;
        var texts = translations.Languages.SelectMany(language => translations.TextsOf(language).Values).Append("∞×…");
        // Upper-case forms are tested as well, since a translation may hold only the lower-case
        // one. Line breaks are left out because they need no glyph.
        var letters = texts.SelectMany(text => text + text.ToUpperInvariant()).Where(letter => letter != '\n');

        foreach (var face in Enum.GetValues<Font>().Select(Typeface.Of))
        {
            Assert.DoesNotContain(letters.Distinct(), letter => !face.Has(letter));
            Assert.InRange(face.Advance('Ж'), 2f * face.Advance('i'), 1.2f);
            Assert.InRange(face.Kerning('A', 'T'), -0.2f, -0.01f);
        }
    }

    /// <summary>
    /// Size 20 comes from the rig's label. At width 130 without wrapping the text shrinks to 16; at
    /// 70 even 13 is too wide, so it keeps 13 and ends in an ellipsis.
    /// </summary>
    [Theory]
    [InlineData(300f, 30f, false, "Last one standing", 20f)]
    [InlineData(100f, 60f, true, "Last one|standing", 20f)]
    [InlineData(130f, 30f, false, "Last one standing", 16f)]
    [InlineData(70f, 30f, false, "Last one s…", 13f)]
    [InlineData(40f, 34f, true, "Last|one…", 13f)]
    public void A_text_wraps_then_shrinks_and_is_cut_short_last(
        float width, float height, bool wraps, string lines, float size)
    {
        var label = _rig.Label("Last one standing").Sized(width, height);
        label.Wraps = wraps;

        Assert.Equal((lines, size), (Lines(label), label.Typeset().FontSize));
    }

    [Fact]
    public void Tags_are_followed_only_where_markup_is_on()
    {
        // The last tag is never closed, so with markup on its '<' must come out as a plain letter.
        const string text = "<b>A</b><color=#00FF00FF>B</color><C";
        var label = _rig.Label(text);
        Assert.Equal(text, Lines(label));

        label.HasMarkup = true;

        Assert.Equal(
            [('A', Font.Black, null), ('B', Font.Bold, new Rgba(0f, 1f, 0f)), ('<', Font.Bold, null)],
            label.Typeset().Letters[..3].ToArray().Select(letter => (letter.Character, letter.Font, letter.Color)));
    }

    [Fact]
    public void A_hidden_label_follows_the_language_until_it_is_given_a_text()
    {
        var (following, overwritten) = (_rig.Label("").Hidden(), _rig.Label(""));
        following.Key = overwritten.Key = "CANCEL";
        overwritten.Text = "Maverick";

        _rig.Engine.Translations.Language = "Russian";

        Assert.Equal(("Отмена", "Maverick"), (following.Text, overwritten.Text));
    }

    /// <summary>
    /// Letters of equal Y form one line, and GroupBy keeps the order in which lines first appear.
    /// </summary>
    private static string Lines(Label label) => string.Join('|', label.Typeset().Letters.ToArray()
        .GroupBy(letter => letter.Position.Y, letter => letter.Character)
        .Select(line => string.Concat(line)));
}
