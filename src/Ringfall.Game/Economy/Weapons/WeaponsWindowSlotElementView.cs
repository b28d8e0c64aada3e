using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.Weapons;

/// <summary>A weapon's picture: the large preview, the roulette's offer or one of its cells.</summary>
public sealed class WeaponsWindowSlotElementView(Image image, LayoutBox? outline = null) : Widget
{
    public void Draw(Sprite? sprite) => image.Sprite = sprite;

    public void SetOutlineEnable(bool enable) => outline?.SetActive(enable);

    public void SetVisibleState(bool visible) => SetActive(visible);
}
