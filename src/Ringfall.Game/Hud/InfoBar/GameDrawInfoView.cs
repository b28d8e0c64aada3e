/*
 * Draws what an info bar controller sends it and works nothing out itself. The controller first
 * picks a mode, which also reveals the bar that the layout built hidden, and from then on sends
 * finished texts.
 */
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.InfoBar;

/// <summary>The strip at the top of a match: the time left, and the place or the number of the living.</summary>
public sealed class GameDrawInfoView(
    Label timerText,
    Label rankText,
    Label aliveText,
    IWidget detmatchObjects,
    IWidget battleroyaleObjects,
    Label onScreenTimer,
    Label waitPlayersCaption) : Widget
{
    public void ShowDeatmatchUI() => ShowMode(deathmatch: true);

    public void ShowBattleRoyaleUI() => ShowMode(deathmatch: false);

    public void SetTimerText(string text)
    {
        // Empty text takes the label off the bar; a stopped Battleroyale timer disappears this
        // way.
        timerText.Text = text;
        timerText.SetActive(text.Length > 0);
    }

    public void SetRankText(string text) => rankText.Text = text;

    public void SetAliveText(string text) => aliveText.Text = text;

    public void SetWaitTimerText(string text)
    {
        // Switching on with every text lets a countdown come back after HideWaitTimerText without
        // a separate call.
        waitPlayersCaption.SetActive(true);
        waitPlayersCaption.Text = text;
    }

    public void ShowOnScreenTimer(string text)
    {
        // Switched on afresh, each digit springs in.
        onScreenTimer.SetActive(false);
        onScreenTimer.SetActive(true);
        onScreenTimer.Text = text;
    }

    public void HideOnScreenTimer() => onScreenTimer.SetActive(false);

    public void HideWaitTimerText() => waitPlayersCaption.SetActive(false);

    /// <summary>
    /// Sets both plates on every call, so the mode shown before does not matter.
    /// </summary>
    private void ShowMode(bool deathmatch)
    {
        SetActive(true);
        detmatchObjects.Box.SetActive(deathmatch);
        battleroyaleObjects.Box.SetActive(!deathmatch);
    }
}
