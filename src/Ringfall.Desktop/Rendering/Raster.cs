/*
 * Holds pixels apart from any Skia object, and makes them by running a drawing callback on a
 * temporary bitmap; SVG text and scaled copies both go through Draw.
 */
using SkiaSharp;
using Svg.Skia;

namespace Ringfall.Desktop.Rendering;

/// <summary>Premultiplied red, green, blue and alpha, the top row first.</summary>
internal readonly record struct Raster(byte[] Pixels, int Width, int Height)
{
    public static Raster Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        // Bytes is a copy, so it outlives the bitmap disposed here.
        return new Raster(bitmap.Bytes, width, height);
    }

    public static Raster OfSvg(string text, int width, int height) => Draw(width, height, canvas =>
    {
        using var svg = new SKSvg();
        // Text that yields no picture, or an empty one, leaves the raster transparent and avoids
        // dividing by zero below.
        if (svg.FromSvg(text) is not { CullRect.IsEmpty: false } picture)
            return;

        // Each axis scales by itself, so a 24 by 24 picture drawn at 48 by 24 is stretched.
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    });

    public Raster ScaledDown(int width, int height)
    {
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul), Pixels);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        return Draw(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling));
    }
}
