using Ringfall.Engine.Ui;

namespace Ringfall.Desktop.Widgets;

/// <summary>A place in a texture; its v runs from the bottom of the picture to its top.</summary>
internal readonly record struct TextureRegion(uint Texture, Rect Uv)
{
    public TextureRegion Part(Rect share) => this with { Uv = new(Uv.Min + share.Min * Uv.Size, share.Size * Uv.Size) };
}
