using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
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
        else
        {
            _windowsController.ShowWindow(EWindowType.MainMenu);
        }
    }
}
