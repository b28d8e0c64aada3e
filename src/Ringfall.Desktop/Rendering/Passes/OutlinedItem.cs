using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Rendering.Passes;

/// <summary>A mesh that takes part in an outline.</summary>
internal readonly record struct OutlinedItem(DrawItem Item, Outline.Mode Mode, Rgba Color, float Width);
