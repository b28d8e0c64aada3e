using Ringfall.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>
/// Masks the outlined meshes in the stencil, where drawing them has not masked them already, then paints them a little
/// larger round that mask.
/// </summary>
internal sealed class OutlinePass(GL gl, MeshPainter painter)
{
    public void Draw(List<OutlinedItem> outlined)
    {
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        gl.ColorMask(false, false, false, false);
        foreach (var each in outlined)
        {
            if (each.IsMasked)
                continue;

            gl.DepthFunc(MaskTest(each.Mode));
            painter.DrawOutline(each.Item, each.Color, 0f);
        }

        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        gl.ColorMask(true, true, true, true);
        foreach (var (item, mode, color, width) in outlined)
        {
            gl.DepthFunc(FillTest(mode));
            painter.DrawOutline(item, color, mode == Outline.Mode.SilhouetteOnly ? 0f : width);
        }

        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>True when an outline masks all of its meshes, seen or hidden, as drawing them can.</summary>
    public static bool MasksAll(Outline.Mode mode) => MaskTest(mode) == DepthFunction.Always;

    private static DepthFunction MaskTest(Outline.Mode mode) =>
        mode is Outline.Mode.OutlineAndSilhouette or Outline.Mode.SilhouetteOnly
            ? DepthFunction.Lequal
            : DepthFunction.Always;

    private static DepthFunction FillTest(Outline.Mode mode) => mode switch
    {
        Outline.Mode.OutlineVisible => DepthFunction.Lequal,
        Outline.Mode.OutlineHidden or Outline.Mode.SilhouetteOnly => DepthFunction.Greater,
        _ => DepthFunction.Always,
    };
}
