using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>Holds one badge for a window, the first that is entered; a window without one is passed over.</summary>
public sealed class WindowsNotificator : IWindowsNotificator
{
    private readonly Dictionary<EWindowType, LayoutBox> _notifications = [];

    public LayoutBox Add(EWindowType windowType, LayoutBox badge)
    {
        _notifications.TryAdd(windowType, badge);
        return badge;
    }

    public void Initialization(IWindowsFsm windowsFsm) => windowsFsm.OnChangeWindow += CancelNotif;

    public void Notif(EWindowType windowType) => _notifications.GetValueOrDefault(windowType)?.SetActive(true);

    public void CancelNotif(EWindowType windowType) => _notifications.GetValueOrDefault(windowType)?.SetActive(false);
}
