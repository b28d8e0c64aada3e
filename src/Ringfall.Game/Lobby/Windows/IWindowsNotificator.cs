namespace Ringfall.Game.Lobby.Windows;

/// <summary>The badges on the buttons that lead to windows; opening a window clears its badge.</summary>
public interface IWindowsNotificator
{
    void Notif(EWindowType windowType);

    void CancelNotif(EWindowType windowType);
}
