/*
 * Builds the action that ends a match: it ranks the characters, works out the payout, fills and
 * shows the result window, then stops the kill camera and hides the controls. The payout is owed
 * before the window is drawn, and booked when the player closes the window or the engine quits.
 * Closing it leads on to the lobby, for some players by way of a rewarded video.
 */
using Ringfall.Game.Actors.Characters;
using Ringfall.Game.Core;
using Ringfall.Game.Hud.Results;
using Ringfall.Game.Match.Setup;

namespace Ringfall.Game.Match.Results;

/// <summary>Prepares the end of a match: the result window, and the way from it back to the lobby.</summary>
public sealed class BattleResultBuilder(SharedContainer shared, GameEntitiesContainer entities)
{
    private const int FirstLevelWithVideo = 3;

    /// <summary>The soft reward of every mode: the level's own, and what the player's kills have collected.</summary>
    public int LevelAndKillReward()
    {
        var stats = shared.PlayerData.GameStats;
        // GameStats.SoftReward is set to 0 when a match is initialized and grows with kills, so a
        // level worth 50 and kills worth 30 give 80.
        return shared.PlayerLevelDataProvider.Require(stats.Level).SoftReward + stats.SoftReward;
    }

    /// <summary>The action that a mode runs once, when its match ends.</summary>
    public Action BuildBattleResult(
        ICharacter player,
        Func<IReadOnlyList<ICharacter>> getSortedCharacters,
        Func<int> getSoftReward,
        Action onDispose) => () =>
    {
        var sortedCharacters = getSortedCharacters();
        // Counted from zero: the winner is 0, the third is 2, and a player missing from the
        // ranking gives -1.
        var place = sortedCharacters.ToList().IndexOf(player);
        var payout = new BattlePayout(shared, entities.CurrencyStorage, place, getSoftReward());
        payout.Owe();

        var hud = entities.SceneObjectStorage;
        hud.BattleResultWindow.DrawPlayerInfo(sortedCharacters, player);
        Show(hud.BattleResultWindow, payout);

        entities.KillCameraController.Stop();
        hud.InputHudController.Hide();
        onDispose();
    };

    private void Show(BattleResultController window, BattlePayout payout)
    {
        var stats = shared.PlayerData.GameStats;
        window.DrawReward(payout.SoftReward, payout.HardReward, payout.Double);
        if (payout.NextLevelData is { } next)
            window.DrawPlayerProgress(stats.Level, stats.Level + 1, stats.Exp, payout.Exp, next.Exp);
        else
            window.DrawEndPlayerProgress(stats.Level, payout.LevelData.Exp);

        shared.Engine.Lifetime.OnQuitting += payout.Book;
        window.Show(() => Exit(payout));
    }

    private void Exit(BattlePayout payout)
    {
        // A payout booked already, by an earlier close or by quitting, stops here, so the lobby is
        // not loaded from this path again.
        if (payout.IsBooked)
            return;

        shared.Engine.Lifetime.OnQuitting -= payout.Book;
        payout.Book();

        var showVideo = shared.PlayerData.GameStats
            is { RateUsed: true, HavePurshased: false, Level: >= FirstLevelWithVideo };
        if (showVideo && shared.AdController.IsReadyRewarded)
            shared.AdController.ShowRewarded(_ => entities.LeaveForLobby());
        else
            entities.LeaveForLobby();
    }
}
