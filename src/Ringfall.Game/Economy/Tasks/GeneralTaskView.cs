/*
 * Shows one long-term task on a card and puts its button in one of three states: in progress,
 * ready to take, or taken. DrawInfo fills in the texts and the button's fill, and then either
 * SetTakeState or SetLockState sets the button's state.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Economy.Tasks;

/// <summary>The card of a long-term task, whose take button fills up with its progress.</summary>
public sealed class GeneralTaskView(
    EGeneralTaskType taskType,
    Label caption,
    Label progress,
    AmountView reward,
    Button takeButton,
    LayoutBox takedObject) : Widget
{
    public EGeneralTaskType TaskType { get; } = taskType;

    public void DrawInfo(string text, string progressText, float progressValue, Sprite? rewardIcon, int rewardValue)
    {
        caption.Text = text;
        progress.Text = progressText;
        reward.Show(rewardIcon, rewardValue);
        takeButton.Face.Fill = progressValue;
    }

    public void SetLockState()
    {
        // This has to run first: it removes the listener, but also hides the taken mark and sets
        // the colour, which the next two lines then override.
        SetTakeState(onClick: null);
        takeButton.Face.Color = Theme.Quiet;
        takedObject.SetActive(true);
    }

    public void SetTakeState(Action? onClick)
    {
        // Without an action the button is cyan, without its caption and not clickable, so that it
        // reads as a progress bar.
        var ready = onClick is not null;
        takedObject.SetActive(false);
        takeButton.SetListener(onClick);
        takeButton.Interactable = ready;
        takeButton.Caption!.SetActive(ready);
        takeButton.Face.Color = ready ? Theme.Green : Theme.Cyan;
    }
}
