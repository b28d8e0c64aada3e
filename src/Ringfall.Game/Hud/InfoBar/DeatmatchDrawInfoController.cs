/*
 * Feeds the deathmatch side of GameDrawInfoView from two sources: character events redraw the
 * place, and CustomUpdate redraws the clock when Countdown reports a new whole second. The place
 * is worked out anew from the standings each time and not stored.
 */
using System.Globalization;
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Match.Results;

namespace Ringfall.Game.Hud.InfoBar;

/// <summary>The info bar of a Deathmatch: the match's clock and the player's place.</summary>
public sealed class DeatmatchDrawInfoController(
    ICharacter player,
    ICharacterMediator characterMediator,
    IGameTimer gameTimer,
    GameDrawInfoView view) : IGameDrawInfoController
{
    private readonly Countdown _countdown = new(gameTimer);

    public void Initialization()
    {
        characterMediator.OnAddCharacter += _ => UpdateData();
        characterMediator.OnRemoveCharacter += _ => UpdateData();
        characterMediator.OnKillCharacter += (_, _, _) => UpdateData();
        view.ShowDeatmatchUI();
        // The bar opens with the player in last place: 8 characters give 8/8.
        DrawPlace(characterMediator.Count);
    }

    public void UpdateData() => DrawPlace(Standings.ByScore(characterMediator.GetCharacters()).PlaceOf(player));

    public void CustomUpdate(float deltaTime)
    {
        // When the timer stops, the last time drawn stays on the bar.
        if (_countdown.Refresh() && _countdown.IsRunning)
            view.SetTimerText(_countdown.Text);
    }

    private void DrawPlace(int place) =>
        view.SetRankText(string.Create(CultureInfo.InvariantCulture, $"{place}/{characterMediator.Count}"));
}
