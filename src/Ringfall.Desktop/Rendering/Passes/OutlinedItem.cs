using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>A mesh that takes part in an outline.</summary>
internal readonly record struct OutlinedItem(DrawItem Item, Outline.Mode Mode, Rgba Color, float Width)
{
    /// <summary>True when the mesh marked the stencil for its outline as it was drawn.</summary>
    public bool IsMasked { get; init; }
}
