using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Items;

/// <summary>A tile with a picture and a count, in the bag or in the loot window.</summary>
public sealed class InventoryItemView(
    Shape mainImage,
    Rgba selectColor,
    Rgba normalColor,
    Button? button,
    Image icon,
    Label bottomText) : Widget
{
    private static readonly Rgba DisableColor = Rgba.White.WithAlpha(0.5f);

    public Image Icon { get; } = icon;

    public Label BottomText { get; } = bottomText;

    /// <summary>True while the tile shows nothing and may be taken.</summary>
    public bool IsFree { get; set; } = true;

    public void Select() => mainImage.Color = selectColor;

    public void UnSelect() => mainImage.Color = normalColor;

    public void SetSelectCallback(Action callback) => button?.SetListener(callback);

    public void ResetSelectCallback() => button?.SetListener(null);

    /// <summary>True lets the tile be pressed; false greys it.</summary>
    public void SetLockState(bool state)
    {
        button?.Interactable = state;
        Icon.Color = state ? Rgba.White : DisableColor;
    }
}
