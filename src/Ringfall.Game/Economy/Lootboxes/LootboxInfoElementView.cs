using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>A tile that shows one reward, of a lootbox or of the battle pass.</summary>
public sealed class LootboxInfoElementView(
    Shape panel, Image pattern, Image icon, Label text, LayoutBox glow, LayoutBox chekmark) : Widget
{
    public void Draw(string? caption, Sprite? sprite)
    {
        text.Text = caption ?? "";
        text.SetActive(text.Text.Length > 0);
        icon.Sprite = sprite;
        icon.SetActive(sprite is not null);
    }

    /// <summary>Lays a picture over the panel's colour, or takes it away.</summary>
    public void SetPanelSprite(Sprite? sprite) => pattern.Sprite = sprite;

    public void SetColor(Rgba color) => (panel.Color, panel.BorderColor) = (color, color.Lighter(0.3f));

    public void SetGlowEnable(bool enable) => glow.SetActive(enable);

    public void SetCheckmarkEnable(bool enable) => chekmark.SetActive(enable);
}
