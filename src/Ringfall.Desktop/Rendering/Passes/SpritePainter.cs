/*
 * Renders a sprite's meshes through the shared pipeline into a temporary target and returns the
 * pixels with the top row first. Paint builds a draw list, has Frame aim a parallel lens by the
 * extent of the posed vertices, draws at a multiple of the size asked for, and lets ScaleDown
 * average and flip the result.
 */
using Ringfall.Desktop.Rendering.Gpu;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Photographs the meshes of a model sprite: larger than asked, then scaled down for smooth edges.</summary>
internal sealed class SpritePainter(GL gl, Pipeline pipeline)
{
    private const int LargestFineSize = 384;
    private const int LargestOversampledSize = 1536;
    private const float ContourPixels = 1.4f;
    private const float DepthMargin = 2f;

    public byte[] Paint(ModelSprite sprite, int width, int height)
    {
        var (view, meshes) = (sprite.View, sprite.GatherMeshes());
        var list = new DrawList();
        list.Items.AddRange(meshes.Select(DrawList.ItemOf));
        list.Outlined.AddRange(
            from item in list.Items
            where view.Contour.A > 0f
            select new OutlinedItem(item, Outline.Mode.OutlineAll, view.Contour, ContourPixels));

        // A longer side of 384 is drawn at 1536, one of 385 at 770 and one of 1536 at 3072;
        // anything larger is drawn as asked, which bounds the cost of oversampling.
        var factor = Math.Max(width, height) switch { <= LargestFineSize => 4, <= LargestOversampledSize => 2, _ => 1 };
        using var target = new RenderTarget(gl, width * factor, height * factor);
        var lens = Frame(view, meshes, (float)width / height);
        pipeline.Draw(list, new Shot(lens, view.Lighting, target.Framebuffer, target.Width, target.Height)
        {
            Background = view.Background,
            Shadows = view.HasShadows ? QualityLevel.High : QualityLevel.Low,
            UnitsHigh = height,
            HasGround = view.HasShadows,
        });

        return ScaleDown(target, width, height);
    }

    private static Lens Frame(SpriteView view, IEnumerable<PlacedMesh> meshes, float aspect)
    {
        var rotation = Rotations.Euler(view.Pitch, view.Yaw, view.Roll);
        var toView = Quaternion.Conjugate(rotation);
        var seen = Extent(meshes, toView);

        // Without a set frame, the height must hold both sides of the extent. A 4 by 1 extent at
        // an aspect of 2 needs max(1, 4 / 2) = 2, and a margin of 0.1 at each edge makes it 2 /
        // 0.8 = 2.5. The margin must stay below 0.5.
        var (center, height) = view.Frame is { } frame
            ? (toView.Rotate(frame.Center), frame.Height)
            : (seen.Center, MathF.Max(seen.Size.Y, seen.Size.X / aspect) / (1f - 2f * view.Margin));
        var half = new Vector2(aspect, 1f) * height / 2f;
        // The depth range comes from the meshes even when the sprite sets its own frame, so that
        // nothing is clipped in front or behind.
        return Lens.Parallel(rotation, new Bounds(
            new Vector3(center.AsVector2() - half, seen.Min.Z - DepthMargin),
            new Vector3(center.AsVector2() + half, seen.Max.Z + DepthMargin)));
    }

    private static Bounds Extent(IEnumerable<PlacedMesh> meshes, Quaternion toView)
    {
        var extent = Bounds.Empty;
        foreach (var (mesh, _, pose) in meshes)
        {
            foreach (var vertex in mesh.Vertices)
            {
                // A pose of several matrices has one for each part of the mesh; with a single
                // matrix, all vertices share it.
                var point = Vector3.Transform(vertex.Position, pose[pose.Length > 1 ? vertex.Part : 0]);
                extent = extent.Including(toView.Rotate(point));
            }
        }

        // With no vertices, a unit box stands in, so that the lens still gets a usable size.
        return extent == Bounds.Empty ? new Bounds(Vector3.Zero, Vector3.One) : extent;
    }

    private static byte[] ScaleDown(RenderTarget target, int width, int height)
    {
        using var large = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var small = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        target.Read(large.GetPixelSpan());
        // At a factor of 4, linear filtering alone would read four of the sixteen samples behind a
        // pixel; the mipmaps bring in the rest.
        large.ScalePixels(small, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));

        var (pixels, stride) = (new byte[small.ByteCount], small.RowBytes);
        // The target is read bottom row first, so with three rows, row 0 goes to row 2.
        for (var row = 0; row < height; row++)
            small.GetPixelSpan().Slice(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));

        return pixels;
    }
}
