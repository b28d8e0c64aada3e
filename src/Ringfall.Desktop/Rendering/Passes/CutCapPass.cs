/*
 * Paints a flat square over the section where a cutting plane opens a mesh. Pipeline calls Draw
 * just after painting the cut item, and Draw expects a stencil of 0: it counts the faces of the
 * removed half there, paints the square where the count is not 0, then clears the stencil.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>Closes the walls that a cutting plane has opened, so that they do not look hollow.</summary>
internal sealed class CutCapPass(GL gl, MeshPainter painter)
{
    private static readonly Rgba CapColor = Rgba.Hex(0x565270);

    private readonly Mesh _cap = new MeshBuilder()
        .Face(new(-1f, -1f, 0f), new(1f, -1f, 0f), new(1f, 1f, 0f), new(-1f, 1f, 0f))
        .Build("Cap");

    public void Draw(in DrawItem item, DrawList list)
    {
        // A line of sight that enters the removed half more often than it leaves it meets the plane inside a wall.
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 0, 0xFF);
        // Faces come in no set order, so both counts must wrap: a back face drawn first takes 0 to
        // 255 and its front face returns it to 0, where clamping would leave 1.
        gl.StencilOpSeparate(TriangleFace.Front, StencilOp.Keep, StencilOp.Keep, StencilOp.IncrWrap);
        gl.StencilOpSeparate(TriangleFace.Back, StencilOp.Keep, StencilOp.Keep, StencilOp.DecrWrap);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.ColorMask(false, false, false, false);
        painter.DrawShape(item, -item.Material.CuttingPlane);

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.ColorMask(true, true, true, true);
        gl.StencilFunc(StencilFunction.Notequal, 0, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        painter.Draw(list.ItemOf(_cap, Material.Unlit, CapColor, Across(item), castsShadow: false));

        gl.Disable(EnableCap.StencilTest);
        gl.Clear(ClearBufferMask.StencilBufferBit);
    }

    private static Matrix4x4 Across(in DrawItem item)
    {
        var plane = Plane.Normalize(new Plane(item.Material.CuttingPlane));
        // Moves the centre along the normal onto the plane. Half the box's diagonal then reaches
        // past a cut at any angle: a size of (2, 3, 6) gives 3.5, a square 7 wide.
        var middle = item.Bounds.Center - plane.Normal * Plane.DotCoordinate(plane, item.Bounds.Center);
        return Matrix4x4.CreateScale(item.Bounds.Size.Length() / 2f)
            * Matrix4x4.CreateFromQuaternion(Rotations.Look(plane.Normal))
            * Matrix4x4.CreateTranslation(middle);
    }
}
