using System.Globalization;

namespace Ringfall.Game.Core.Facade;

/// <summary>The text form x!y!z in which crate positions travel between players.</summary>
public static class Vector3Extensions
{
    public const char Separator = '!';

    public static string Serialize(this Vector3 vector) =>
        string.Create(CultureInfo.InvariantCulture, $"{vector.X:G7}{Separator}{vector.Y:G7}{Separator}{vector.Z:G7}");

    /// <summary>Reads the first three numbers, with a point or a comma as their decimal separator.</summary>
    /// <exception cref="FormatException">There are fewer than three finite numbers.</exception>
    public static Vector3 Deserialize(string value)
    {
        if (value.Replace(',', '.').Split(Separator) is [var x, var y, var z, ..]
            && TryRead(x, out var first) && TryRead(y, out var second) && TryRead(z, out var third))
        {
            return new Vector3(first, second, third);
        }

        throw new FormatException("A vector is three finite numbers in the form x!y!z.");
    }

    private static bool TryRead(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
