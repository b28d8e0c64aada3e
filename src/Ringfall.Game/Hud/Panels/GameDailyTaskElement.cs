using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Panels;

/// <summary>One daily task on the match screen: its picture, and its progress or a tick.</summary>
public sealed class GameDailyTaskElement(Image icon, Label text, IWidget completeMark) : Widget
{
    public void SetIcon(Sprite? sprite) => icon.Sprite = sprite;

    public void SetProgressText(string progress) => text.Text = progress;

    public void Complete()
    {
        text.SetActive(false);
        completeMark.Box.SetActive(true);
    }
}
