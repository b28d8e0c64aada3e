/*
 * Holds a colour as four floats and converts it to and from hexadecimal text and packed integers.
 * Arithmetic does not clamp the channels; that happens in ToByte, through which ToPacked and ToHex
 * pass. Darker and Lighter are built on Lerp.
 */
using System.Globalization;

namespace Ringfall.Engine.Graphics;

/// <summary>A colour as it is seen on screen, with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1f, 1f, 1f);
    public static readonly Rgba Black = new(0f, 0f, 0f);
    public static readonly Rgba Red = new(1f, 0f, 0f);
    public static readonly Rgba Magenta = new(1f, 0f, 1f);
    public static readonly Rgba Clear = new(0f, 0f, 0f, 0f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>The reverse of <see cref="ToPacked"/>.</summary>
    public static Rgba FromPacked(uint packed) =>
        new((byte)packed / 255f, (byte)(packed >> 8) / 255f, (byte)(packed >> 16) / 255f, (packed >> 24) / 255f);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba color)
    {
        // A failed parse leaves the colour at zero in all channels, alpha included.
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Three or four digits mean one per channel, otherwise two.
        var width = digits.Length <= 4 ? 1 : 2;
        // Alpha starts at 1, so text without alpha digits gives an opaque colour.
        Span<float> channels = [1f, 1f, 1f, 1f];
        for (var i = 0; i * width < digits.Length; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var value))
                return false;

            // A single digit is divided by 15, so "#F80" equals "#FF8800": 8/15 and 136/255 are
            // both 0.533.
            channels[i] = value / (width == 1 ? 15f : 255f);
        }

        color = new Rgba(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    public static Rgba Lerp(Rgba from, Rgba to, float share)
    {
        // A share outside 0 to 1 gives the nearer end rather than a colour beyond it.
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(share, 0f, 1f));
        return new Rgba(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes on this colour's alpha first, so the blend changes only red, green and blue.
    /// </summary>
    public Rgba Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Rgba Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>A byte for each channel, red in the lowest.</summary>
    public uint ToPacked() => (uint)(ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24);

    /// <summary>The colour as RRGGBBAA.</summary>
    public string ToHex() => Convert.ToHexString([ToByte(R), ToByte(G), ToByte(B), ToByte(A)]);

    /// <summary>
    /// Adding a half rounds to the nearest byte, where the cast alone would cut off: 0.5 becomes
    /// 128, and 1 stays at 255. A byte divided by 255 thus comes back unchanged.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
