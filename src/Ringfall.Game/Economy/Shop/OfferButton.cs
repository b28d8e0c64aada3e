using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Economy.Shop;

/// <summary>A shop card, clicked as a whole. The panel at its foot tells the price, and fades when off.</summary>
public sealed class OfferButton(Shape bottomPanel) : Button
{
    private const float DisabledAlpha = 0.33f;

    private readonly Rgba _normalColor = bottomPanel.Color;

    /// <summary>Whether the price at the card's foot is faded.</summary>
    public bool IsFaded { get; private set; }

    public void SetAvailable(bool available)
    {
        Interactable = available;
        Fade(!available);
    }

    /// <summary>Fades a price that the wallet cannot pay, while the card still leads on.</summary>
    public void SetWithinReach(bool withinReach) => Fade(!withinReach);

    private void Fade(bool faded)
    {
        IsFaded = faded;
        bottomPanel.Color = faded ? _normalColor.WithAlpha(DisabledAlpha) : _normalColor;
        Caption!.Color = faded ? Theme.Text : Theme.On(_normalColor);
    }
}
