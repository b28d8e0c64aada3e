/*
 * Turns the arguments into an immutable record by walking them in name and value pairs. Each pair
 * replaces the record with a changed copy, so a repeated option keeps its last value, and a
 * missing value, unknown name or malformed size throws.
 */
using System.Globalization;

namespace Ringfall.Bench.Frames;

/// <summary>
/// The frame benchmark's options: "--size WxH" runs at that size alone, "--yardstick-picture FILE" saves the
/// yardstick's frame.
/// </summary>
internal sealed record FrameOptions((int Width, int Height)? Size, string? YardstickPicture)
{
    public static FrameOptions Parse(string[] arguments)
    {
        var options = new FrameOptions(null, null);
        for (var i = 0; i < arguments.Length; i += 2)
        {
            // Checked before the name, so a lone unknown option is reported as lacking a value.
            var value = i + 1 < arguments.Length
                ? arguments[i + 1]
                : throw new ArgumentException($"The option {arguments[i]} needs a value.");
            options = arguments[i] switch
            {
                "--size" => options with { Size = SizeOf(value) },
                "--yardstick-picture" => options with { YardstickPicture = Path.GetFullPath(value) },
                var other => throw new ArgumentException(
                    $"The frame benchmark knows no option {other}; it takes --size WxH and --yardstick-picture FILE."),
            };
        }

        return options;
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so signs and spaces fail, as do numbers beyond int;
    /// 1920x1080x2 splits into three parts and fails too.
    /// </summary>
    private static (int Width, int Height) SizeOf(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, NumberStyles.None, CultureInfo.InvariantCulture, out var w)
        && int.TryParse(height, NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w > 0 && h > 0
            ? (w, h)
            : throw new ArgumentException($"A size is written as WIDTHxHEIGHT, such as 1920x1080, not \"{text}\".");
}
