/*
 * Writes a ground's pavings, then its markings, into a MeshBuilder that the caller supplies. Areas
 * are split into near-equal pieces, so that a paving piece wholly under one higher paving can be
 * left out of the mesh. Pieces that still overlap are kept apart by height, as each level lies a
 * small step above the one below.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;

namespace Ringfall.Game.Match.Maps.Terrain;

/// <summary>Lays the pavings tile by tile, with their joints, walls and markings.</summary>
internal sealed class PavingMesher(Ground ground, MeshBuilder mesh)
{
    private const float LevelStep = 0.004f;
    /// <summary>
    /// Clears tiles up to level 4, at 5 * 0.004 = 0.020, and joints up to level 3, at 0.018.
    /// </summary>
    private const float MarkingHeight = 0.022f;
    private const float JointWidth = 0.07f;
    private const float LongestStrip = 6f;
    private const int ToneStream = 4;

    public void Write()
    {
        foreach (var paving in ground.Pavings)
            Write(paving);

        foreach (var (area, color) in ground.Markings)
        {
            foreach (var piece in Pieces(area, new Vector2(LongestStrip)))
                mesh.FlatFace(piece.Corners(), MarkingHeight, color);
        }
    }

    /// <summary>
    /// Pieces stretch or shrink to fill the length: 10 in pieces of 3 gives 3 of about 3.33, and 8
    /// in pieces of 6 stays whole.
    /// </summary>
    private static int Count(float length, float piece) => Math.Max(1, (int)MathF.Round(length / piece));

    private static IEnumerable<Footprint> Pieces(Footprint area, Vector2 size)
    {
        var (columns, rows) = (Count(area.Size.X, size.X), Count(area.Size.Y, size.Y));
        return Enumerable.Range(0, columns * rows).Select(i => area.Piece(i % columns, i / columns, columns, rows));
    }

    private static IEnumerable<Footprint> Joints(Footprint area, Vector2 tileSize)
    {
        // Must count as Pieces does, or the joints would miss the tile edges. Both outer edges are
        // included, so 3 columns get 4 lines.
        var (columns, rows) = (Count(area.Size.X, tileSize.X), Count(area.Size.Y, tileSize.Y));
        for (var i = 0f; i <= columns; i++)
            yield return Footprint.Along(area.At(i / columns, 0f), area.At(i / columns, 1f), JointWidth);
        for (var i = 0f; i <= rows; i++)
            yield return Footprint.Along(area.At(0f, i / rows), area.At(1f, i / rows), JointWidth);
    }

    private void Write(Paving paving)
    {
        var height = (paving.Level + 1) * LevelStep;
        foreach (var (index, tile) in Pieces(paving.Area, paving.TileSize).Index())
        {
            var tone = GroundNoise.OfCell(index, (int)paving.Area.Center.X, ToneStream);
            Lay(tile, height, Rgba.Lerp(paving.Surface.Tone, paving.Surface.OtherTone, tone));
        }

        if (paving.Joint is { } jointColor)
        {
            foreach (var strip in Joints(paving.Area, paving.TileSize).SelectMany(it => Pieces(it, new(LongestStrip))))
                Lay(strip, height + LevelStep / 2f, jointColor);
        }

        if (paving.Wall is { } wallColor)
            WriteWall(paving.Area, wallColor);

        void Lay(Footprint piece, float y, Rgba color)
        {
            // Asking one level up keeps a paving from hiding its own tiles.
            if (!ground.Hides(piece.Corners(), paving.Level + 1))
                mesh.FlatFace(piece.Corners(), y, color);
        }
    }

    private void WriteWall(Footprint area, Rgba color)
    {
        // The wall goes on below the water, to close the view where the sea under the paving is left out.
        var foot = Vector3.UnitY * (ground.EarthHeight - 1f);
        mesh.Color = color;
        // Sides joins the last corner to the first only for a filled outline; otherwise one wall
        // would be missing.
        foreach (var (from, to) in new Region(area.Corners(), isFilled: true).Sides)
            mesh.Face(from.OnGround(), from.OnGround() + foot, to.OnGround() + foot, to.OnGround());
    }
}
