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

        if (label.Typeset().IsCutShort)
            return "Cut short";

        var screen = new Rect(Vector2.Zero, label.Engine.Viewport.Size).Inset(-1f);
        var (place, isClipped) = (label.Box.ScreenRect, Ancestry(label.Box).Any(box => box.ClipsChildren));
        return isClipped || (screen.Contains(place.Min) && screen.Contains(place.Max)) ? null : "Off the screen";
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
    [GeneratedRegex(@"^[+×]?(\d{4,}(-\d+)?|\d+-\d{4,})$")]
    private static partial Regex UngroupedAmount();
}
