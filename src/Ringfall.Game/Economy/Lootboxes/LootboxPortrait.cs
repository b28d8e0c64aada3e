using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>
/// A box's picture and name. A plain box has a caption and a glow; one with skins has a banner and rays instead.
/// </summary>
public sealed class LootboxPortrait(Label captionText, Image iconImage, Shape glowImage, Label banner, Image rays)
    : Widget
{
    private const float OutlineAlpha = 0.6f;

    public void Draw(LootboxData lootbox, string name, Sprite? icon)
    {
        captionText.Text = banner.Text = name;
        captionText.OutlineColor = lootbox.Color.WithAlpha(OutlineAlpha);
        iconImage.Sprite = icon;
        glowImage.Color = rays.Color = banner.Box.Get<Shape>().Color = lootbox.Color;
        banner.Color = Theme.On(lootbox.Color);

        var hasSkins = lootbox.HaveBodySkin || lootbox.HaveHeadSkin;
        captionText.SetActive(!hasSkins);
        glowImage.SetActive(!hasSkins);
        banner.SetActive(hasSkins);
        rays.SetActive(hasSkins);
    }
}
