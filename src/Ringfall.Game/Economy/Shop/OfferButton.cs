using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Shop;

/// <summary>A shop card, clicked as a whole. The panel at its foot tells the price, and fades when off.</summary>
public sealed class OfferButton(Shape bottomPanel) : Button
{
    private const float DisabledAlpha = 0.33f;

    private readonly Rgba _normalColor = bottomPanel.Color;

    public void SetAvailable(bool available)
    {
        Interactable = available;
        bottomPanel.Color = available ? _normalColor : _normalColor.WithAlpha(DisabledAlpha);
        Caption!.Color = available ? Theme.On(_normalColor) : Theme.Text;
    }
}
