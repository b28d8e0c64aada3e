/*
 * Shows the picture and glow of one reward, and passes clicks on its button to the callback that
 * was set.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>An earned reward, which is taken by a click.</summary>
public sealed class BattlePassRewardView(Button button, Image icon, LayoutBox glow) : Widget
{
    public void Draw(Sprite? sprite)
    {
        // Without a sprite the image is hidden, so no empty picture is left.
        icon.Sprite = sprite;
        icon.SetActive(sprite is not null);
    }

    public void SetGlowEnable(bool enable) => glow.SetActive(enable);

    public void SetButtonEnable(bool enable) => button.Interactable = enable;

    public void SetSelectCallback(Action callback) => button.SetListener(callback);
}
