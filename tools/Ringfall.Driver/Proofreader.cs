using System.Text.RegularExpressions;
using Ringfall.Engine.Ui;
using Ringfall.Engine.Ui.Text;

namespace Ringfall.Driver;

/// <summary>Reads the screen for the flaws that a machine can see in its texts.</summary>
public static partial class Proofreader
{
    public static IEnumerable<string> Flaws(EngineRig rig) =>
        from label in rig.ShownLabels()
        where label.Text.Length > 0 && IsVisible(label.Box)
        let flaw = FlawOf(label)
        where flaw is not null
        select $"{flaw}: \"{label.Text}\" in {label.Box}";

    private static string? FlawOf(Label label)
    {
        if (MissingKey().IsMatch(label.Text))
            return "No translation";

        if (label.Text.Any(letter => letter != '\n' && !Typeface.Of(label.Font).Has(letter)))
            return "A missing glyph";

        if (label.Text.Split('\n').Any(UngroupedAmount().IsMatch))
            return "An amount without the blanks between its thousands";

        if (WordingFlaw(label.Text) is { } wording)
            return wording;

        if (label.Typeset().IsCutShort)
            return "Cut short";

        // A line break that the text asks for may well stand before a number; one that wrapping makes may not.
        if (!label.Text.Contains('\n') && LinesOf(label.Typeset()).Skip(1).Any(CountAlone().IsMatch))
            return "A number wrapped onto a line of its own";

        var screen = new Rect(Vector2.Zero, label.Engine.Viewport.Size).Inset(-1f);
        var (place, isClipped) = (label.Box.ScreenRect, Ancestry(label.Box).Any(box => box.ClipsChildren));
        return isClipped || (screen.Contains(place.Min) && screen.Contains(place.Max)) ? null : "Off the screen";
    }

    /// <summary>What is wrong with the words of a text in any language, whether or not it is on the screen.</summary>
    public static string? WordingFlaw(string text)
    {
        if (ModeSpeltApart().IsMatch(text))
            return "A mode spelt otherwise than Deathmatch or Battleroyale";

        if (RussianModeInSmallLetters().IsMatch(text))
            return "A mode named in small letters";

        return FamiliarRussian().IsMatch(text) ? "The familiar \u0442\u044b where the game says \u0432\u044b" : null;
    }

    private static IEnumerable<string> LinesOf(TextBlock text)
    {
        var letters = text.Letters.ToArray();
        return letters.GroupBy(letter => MathF.Round(letter.Position.Y))
            .Select(line => string.Concat(line.OrderBy(letter => letter.Position.X).Select(letter => letter.Character)));
    }

    private static bool IsVisible(LayoutBox box) => Ancestry(box).All(above => above.Group is not { Alpha: 0f });

    private static IEnumerable<LayoutBox> Ancestry(LayoutBox? box)
    {
        for (; box is not null; box = box.ParentBox)
            yield return box;
    }

    [GeneratedRegex("#[A-Za-z][A-Za-z0-9_/]*#")]
    private static partial Regex MissingKey();

    // A line that shows nothing but an amount, or a range of them, such as a price, a balance or a box's contents.
    // The modes keep the one spelling that the game gives them wherever a language writes them in English.
    [GeneratedRegex(@"battle[\s-]+royale|death[\s-]+match", RegexOptions.IgnoreCase)]
    private static partial Regex ModeSpeltApart();

    // In Russian the modes are names, and a name starts with a capital in every case of the word.
    [GeneratedRegex(@"(?<![А-ЯЁа-яё])(королевск[а-яё]+\s+битв|бо[йюя]\s+насмерть)")]
    private static partial Regex RussianModeInSmallLetters();

    // The game speaks to the player with the polite вы throughout, so the familiar pronouns never appear.
    [GeneratedRegex(@"(?<![А-ЯЁа-яё])(ты|тебя|тебе|тобой|тво(й|я|ё|и|его|ей|их|им|ю|ему|ими))(?![А-ЯЁа-яё])",
        RegexOptions.IgnoreCase)]
    private static partial Regex FamiliarRussian();

    [GeneratedRegex(@"^\W*\d[\d\u00A0]*\W*$")]
    private static partial Regex CountAlone();

    [GeneratedRegex(@"^[+×]?(\d{4,}(-\d+)?|\d+-\d{4,})$")]
    private static partial Regex UngroupedAmount();
}
