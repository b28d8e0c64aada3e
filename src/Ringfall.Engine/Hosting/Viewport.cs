namespace Ringfall.Engine.Hosting;

/// <summary>The size of the picture, in pixels and in interface units (origin bottom left, y up).</summary>
public sealed class Viewport
{
    public const float Height = 720f;

    public int PixelWidth { get; private set; } = 1280;

    public int PixelHeight { get; private set; } = 720;

    public float Aspect => (float)PixelWidth / PixelHeight;

    public float PixelsPerUnit => PixelHeight / Height;

    public Vector2 Size => new(Height * Aspect, Height);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
    }

    /// <summary>Converts a window pixel, counted from the top left, to interface units.</summary>
    public Vector2 PixelToUnits(Vector2 pixel) => new Vector2(pixel.X, PixelHeight - pixel.Y) / PixelsPerUnit;
}
