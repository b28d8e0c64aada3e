/*
 * Show sets picture and number in one call, so the two cannot drift apart; a null sprite clears
 * the icon.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>An icon with a number beside it.</summary>
public sealed class AmountView(Image icon, Label number) : Widget
{
    public Image Icon { get; } = icon;

    public Label Number { get; } = number;

    public void Show(Sprite? sprite, int amount)
    {
        Icon.Sprite = sprite;
        Number.SetNumber(amount);
    }
}
