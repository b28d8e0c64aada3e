using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
    // Whether the starter pack has popped up. The bootstrapper outlives each visit, so this holds for the whole run.
    private bool Showed { get; set; }

    /// <summary>Opens the first window that has something to say, and the main menu if none has.</summary>
    private void ShowStartWindow()
    {
        var (stats, levelUpped) = (Player.GameStats, _shared.LevelUpped);
        _shared.BattlePassRankComplete = _shared.LevelUpped = false;

        if (stats.Nickname.Length == 0)
        {
            _views.WindowsNotificator.Notif(EWindowType.Weapons);
            _views.SettingsNickname.ShowForceNickname();
        }
        else if (levelUpped)
        {
            _views.WindowsNotificator.Notif(EWindowType.Weapons);
            _windowsFsm.Advance(EWindowType.NewLevel);
        }
        else if (!stats.RateUsed && stats.GameWas)
        {
            stats.RateUsed = true;
            _views.RateUsWindowView.Show();
        }
        else if (!stats.GameWas && _views.DailyRewardWindowView is { Available: true, IsCurrentDay: true })
        {
            _windowsFsm.Advance(EWindowType.DailyRewards);
        }
        else
        {
            _windowsController.ShowWindow(EWindowType.MainMenu);
            OfferStarterPackOnce();
        }
    }

    private void OfferStarterPackOnce()
    {
        if (Showed || !_views.SpecialDeatStarterPackView.PackAvailable)
            return;

        Showed = true;
        _views.SpecialDeatStarterPackView.Open();
    }
}
