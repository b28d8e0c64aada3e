/*
 * Draws the emblem's SVG at 128 by 128 pixels and hands it to the already open window.
 */
using Raylib_cs;
using Ringfall.Desktop.Rendering;
using Ringfall.Engine.Assets;

namespace Ringfall.Desktop.Widgets;

/// <summary>Gives the window the game's emblem.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    public static unsafe void Set(ContentIndex content)
    {
        // The image holds a bare pointer, so the pixels stay pinned until the call returns.
        fixed (byte* pixels = Raster.OfSvg(content.Get("Icons/App.svg").ReadText(), Side, Side).Pixels)
        {
            const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = pixels, Width = Side, Height = Side, Mipmaps = 1, Format = format });
        }
    }
}
