/*
 * Keeps SVG text together with its proportions, which are read from the view box during
 * construction, so a text without one throws there.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;

namespace Ringfall.Engine.Ui;

/// <summary>A sprite drawn from SVG text, whose view box gives its proportions.</summary>
public sealed partial class VectorSprite(string name, string svg) : Sprite(name)
{
    public const string Extension = ".svg";

    public string Svg { get; } = svg;

    public override float Aspect { get; } = ReadAspect(name, svg);

    public static VectorSprite Read(ContentFile file) => new(file.Name, file.ReadText());

    private static float ReadAspect(string name, string svg)
    {
        if (ViewBoxPattern().Match(svg) is not { Success: true, Groups: var groups })
            throw new ContentException($"The picture {name} has no viewBox.");

        // The invariant culture reads 1.5 alike where a decimal comma is usual; a view box of 0 0
        // 48 24 gives 2.
        return float.Parse(groups["width"].Value, CultureInfo.InvariantCulture)
            / float.Parse(groups["height"].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Matches only double quotes and one space between numbers; width and height are digits and
    /// points.
    /// </summary>
    [GeneratedRegex("""viewBox="\S+ \S+ (?<width>[\d.]+) (?<height>[\d.]+)["]""")]
    private static partial Regex ViewBoxPattern();
}
