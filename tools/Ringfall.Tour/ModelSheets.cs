/*
 * Renders the models whose paths match a pattern into numbered PNG sheets of up to sixteen. Write
 * finds and loads the meshes, WriteSheet lays out one sheet with three views and a caption per
 * mesh, and Paste copies each rendered view into the sheet pixel by pixel. A model that fails to
 * load is reported and left out, which changes the result but doesn't stop the rest.
 */
using System.Text.RegularExpressions;
using Raylib_cs;
using Ringfall.Desktop.Rendering;
using Ringfall.Desktop.Windowing;
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Graphics.Models;
using Mesh = Ringfall.Engine.Graphics.Mesh;

namespace Ringfall.Tour;

/// <summary>Contact sheets for whoever writes models: each large, from the south, and as a match shows it.</summary>
internal static class ModelSheets
{
    private const int Width = 1800;
    private const int MostColumns = 4;
    private const int PerSheet = 16;
    private const int TextSize = 20;

    private static readonly Rgba Backdrop = Rgba.Hex(0x8FA3B8);
    private static readonly SpriteView Portrait = SpriteView.ThreeQuarter with { Background = Backdrop };
    private static readonly SpriteView Side = new(0f, 8f) { Background = Backdrop.Darker(0.1f) };
    private static readonly SpriteView Match =
        new(0f, 68f) { Background = Rgba.Hex(0x7FAE5E), Lighting = Lighting.Daylight, HasShadows = true };

    /// <summary>Returns false when nothing matches or a model is malformed; the others are still shown.</summary>
    public static bool Write(string pattern, string folder)
    {
        // Disposal runs in reverse, so the renderer goes before the window, and the window before
        // the engine both were built on.
        using var rig = new EngineRig();
        using var window = new GameWindow(rig.Engine);
        using var renderer = new SceneRenderer(rig.Engine);

        var resources = rig.Engine.Resources;
        // The pattern is a regular expression without anchors, so it matches anywhere in a path.
        var paths = resources.Paths<Mesh>(ModelLibrary.Folder).Where(path => Regex.IsMatch(path, pattern)).ToList();
        // TryLoad gives null for a malformed model, and OfType drops the nulls, so meshes can be
        // shorter than paths.
        var meshes = paths.Select(path => TryLoad(resources, path)).OfType<Mesh>().ToList();
        if (paths.Count == 0)
            Console.Error.WriteLine($"No model matches \"{pattern}\".");

        Directory.CreateDirectory(folder);
        foreach (var (index, sheet) in meshes.Chunk(PerSheet).Index())
            WriteSheet(renderer, sheet, Path.Combine(folder, $"models-{index + 1}.png"));

        // Fewer meshes than paths means that some model failed to load; no meshes at all also
        // counts as failure.
        return meshes.Count > 0 && meshes.Count == paths.Count;
    }

    private static Mesh? TryLoad(ResourceLibrary resources, string path)
    {
        try
        {
            return resources.Get<Mesh>(path);
        }
        catch (ContentException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return null;
        }
    }

    private static void WriteSheet(SceneRenderer renderer, Mesh[] meshes, string path)
    {
        // The rounded-up square root keeps the grid near square, within 2 to 4 columns: 1 mesh
        // gives 2, 5 give 3, 16 give 4.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(meshes.Length)), 2, MostColumns);
        // A cell is three units wide: the portrait takes two by two, and the side and match views
        // are stacked in the third. With four columns a unit is 150 pixels and a cell 450.
        var unit = Width / columns / 3;
        var rowHeight = 2 * unit + TextSize + 4;
        // Adding columns - 1 rounds the row count up, so 5 meshes in 3 columns get 7 / 3 = 2 rows.
        var sheet = Raylib.GenImageColor(Width, (meshes.Length + columns - 1) / columns * rowHeight, Color.Black);
        foreach (var (index, mesh) in meshes.Index())
        {
            var (x, y) = (index % columns * 3 * unit, index / columns * rowHeight);
            Paste(sheet, renderer, new ModelSprite(mesh.Name, Portrait, mesh), x, y, 2 * unit);
            Paste(sheet, renderer, new ModelSprite(mesh.Name, Side, mesh), x + 2 * unit, y, unit);
            Paste(sheet, renderer, new ModelSprite(mesh.Name, Match, mesh), x + 2 * unit, y + unit, unit);

            var size = mesh.Bounds.Size;
            var caption = FormattableString.Invariant(
                $"{mesh.Name}  {mesh.TriangleCount}t  {size.X:0.#} x {size.Y:0.#} x {size.Z:0.#}");
            Raylib.ImageDrawText(ref sheet, caption, x + 4, y + 2 * unit + 2, TextSize, Color.White);
        }

        Raylib.ExportImage(sheet, path);
        // The image lives in native memory, which the garbage collector doesn't free.
        Raylib.UnloadImage(sheet);
        Console.WriteLine(path);
    }

    private static void Paste(Image sheet, SceneRenderer renderer, ModelSprite sprite, int left, int top, int size)
    {
        // Each chunk of four bytes is one pixel, stored row by row; the fourth byte is ignored. At
        // size 150, index 151 lands at column 1 of row 1.
        foreach (var (index, pixel) in renderer.RenderSprite(sprite, size, size).Chunk(4).Index())
        {
            var color = new Color(pixel[0], pixel[1], pixel[2]);
            Raylib.ImageDrawPixel(ref sheet, left + index % size, top + index / size, color);
        }
    }
}
