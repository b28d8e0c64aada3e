using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy;

/// <summary>A card that shows an item's name, picture and price, and is redrawn in place for another item.</summary>
public abstract class ItemCardView(Button button, Label? nameText, Image icon, LayoutBox glow, AmountView costArea)
    : Widget
{
    /// <summary>The key of the item on show; empty while the card is hidden.</summary>
    public string Key { get; set; } = "";

    public void Draw(string name, Sprite? picture, Sprite? currencyIcon, int cost, bool glowEnable)
    {
        nameText?.Text = name;
        icon.Sprite = picture;
        costArea.Show(currencyIcon, cost);
        glow.SetActive(glowEnable);
    }

    /// <summary>Shows the card for an item, under whose key it can be found.</summary>
    public void Show(string key)
    {
        Box.Name = Key = key;
        SetActive(true);
    }

    public void Hide()
    {
        Key = "";
        SetActive(false);
    }

    public void SetColor(Rgba color)
    {
        button.Face.Color = color;
        nameText?.Color = Theme.On(color);
    }

    public void SetIconColor(Rgba color) => icon.Color = color;

    public void SetCostAreaEnable(bool enable) => costArea.SetActive(enable);

    public void SetSelectCallback(Action? callback) => button.SetListener(callback);

    /// <summary>Greys the card while the price on it is out of reach; a click still does what it did.</summary>
    public void ShowReach(Func<bool> isWithinReach) => button.ShowingReach(isWithinReach);
}
