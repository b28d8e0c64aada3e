/*
 * Turns character events and the match timer into calls on GameDrawInfoView. Joins, departures and
 * deaths each recount the living from scratch, so there is no running total to keep in step.
 * CustomUpdate polls a Countdown and touches the view only when the whole-second reading changes.
 * Initialization comes first: it subscribes, reveals the bar and draws the first count.
 */
using System.Globalization;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Hud.InfoBar;

/// <summary>The info bar of a Battleroyale: the wait before the drop, and how many are still alive.</summary>
public sealed class BattleroyaleDrawInfoController(
    ICharacterMediator characterMediator,
    IGameTimer gameTimer,
    GameDrawInfoView view,
    ILocalizeController localizeController) : IGameDrawInfoController
{
    private const int BigDigitSeconds = 5;

    private readonly Countdown _countdown = new(gameTimer);

    public void Initialization()
    {
        characterMediator.OnAddCharacter += _ => UpdateData();
        characterMediator.OnRemoveCharacter += _ => UpdateData();

        // Deaths, not kills: another member's death raises no kill on this client.
        characterMediator.OnDieCharacter += _ => UpdateData();
        view.ShowBattleRoyaleUI();
        UpdateData();
    }

    public void UpdateData()
    {
        var living = characterMediator.GetCharacters().Count(character => character.IsLive);
        view.SetAliveText(living.ToString(CultureInfo.InvariantCulture));
    }

    public void CustomUpdate(float deltaTime)
    {
        // A new Countdown starts out unread, so the first call gets past this even when the timer
        // is stopped.
        if (!_countdown.Refresh())
            return;

        view.SetTimerText(_countdown.IsRunning ? _countdown.Text : "");
        // A stopped timer or zero seconds clears both the caption and the big digit.
        if (_countdown is not { IsRunning: true, Seconds: > 0 and var seconds })
        {
            view.HideOnScreenTimer();
            view.HideWaitTimerText();
            return;
        }

        var digits = seconds.ToString(CultureInfo.InvariantCulture);
        view.SetWaitTimerText($"{localizeController.Get("WAIT_PLAYERS_CAPTION")} ({digits})");
        if (seconds <= BigDigitSeconds)
            view.ShowOnScreenTimer(digits);
    }
}
