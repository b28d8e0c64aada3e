/*
 * Draws one day of the calendar without deciding its state: DailyRewardWindowView compares the day
 * in Data with the player's progress and passes in the text, the colours and, for a day that can
 * be taken, the click action.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Economy.DailyRewards;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardElementView(
    DailyRewardData data, Image panel, Shape bottom, Label bottomText, Button button, LayoutBox takenMark) : Widget
{
    public DailyRewardData Data { get; } = data;

    public void Draw(
        string text, Rgba panelColor, Rgba bottomColor, Rgba textColor, Sprite panelSprite, Action? onClick = null)
    {
        (bottomText.Text, bottomText.Color) = (text, textColor);
        (panel.Sprite, panel.Color) = (panelSprite, panelColor);
        bottom.Color = bottomColor;
        // A draw without an action clears the earlier one, so a day stops reacting once it is
        // taken.
        button.SetListener(onClick);
        button.Interactable = onClick is not null;
    }

    public void SetTaken(bool taken) => takenMark.SetActive(taken);
}
