/*
 * Owns an image of the screen in native memory, which can be checked for content or saved as a PNG
 * until Dispose frees it.
 */
using Raylib_cs;
using SkiaSharp;

namespace Ringfall.Desktop.Windowing;

/// <summary>The pixels of one frame.</summary>
public sealed class Screenshot : IDisposable
{
    private const int FewestColorsOfAPicture = 64;

    private readonly Image _image;

    internal Screenshot(Image image) => _image = image;

    /// <summary>True when the frame holds too few colours to show anything.</summary>
    public bool IsBlank
    {
        get
        {
            var colors = new HashSet<uint>();
            foreach (var pixel in Pixels)
            {
                // Counting stops at the 64th distinct colour; a frame with 63 is still blank.
                if (colors.Add(pixel) && colors.Count >= FewestColorsOfAPicture)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Looks straight into the image's memory, one uint for each pixel, so the image must have four
    /// bytes a pixel and outlive the span.
    /// </summary>
    private unsafe ReadOnlySpan<uint> Pixels => new(_image.Data, _image.Width * _image.Height);

    public unsafe void SavePng(string path)
    {
        // Declared opaque, so that alpha left in the frame does not turn into transparency.
        var format = new SKImageInfo(_image.Width, _image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var pixels = new SKPixmap(format, (nint)_image.Data);
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose() => Raylib.UnloadImage(_image);
}
