using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>A tile that shows one reward, of a lootbox or of the battle pass.</summary>
public sealed class LootboxInfoElementView(
    Shape panel, Image pattern, Image icon, Label text, LayoutBox glow, LayoutBox chekmark) : Widget
{
    // A name is written smaller than an amount, so that a long one keeps to a line under the picture.
    private const float WordsSize = 15f;

    private readonly float _amountSize = text.FontSize;

    /// <summary>The name over the picture, on the tiles that have one.</summary>
    public Label? Name { private get; init; }

    /// <summary>Names what the tile shows by the key of its translation; without a key the name hides.</summary>
    public void SetNameKey(string? key)
    {
        Name?.Key = key;
        Name?.SetActive(key is not null);
    }

    public void Draw(string? caption, Sprite? sprite)
    {
        text.Text = caption ?? "";
        text.FontSize = text.Text.Any(char.IsLetter) ? MathF.Min(WordsSize, _amountSize) : _amountSize;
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
