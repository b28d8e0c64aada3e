using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>Holds one badge for a window, the first that is entered; a window without one is passed over.</summary>
public sealed class WindowsNotificator : IWindowsNotificator
{
    private readonly List<Notification> _notifications = [];

    public LayoutBox Add(EWindowType windowType, LayoutBox badge)
    {
        _notifications.Add(new Notification(windowType, badge));
        return badge;
    }

    public void Initialization(IWindowsFsm windowsFsm) => windowsFsm.OnChangeWindow += CancelNotif;

    public void Notif(EWindowType windowType) => Find(windowType)?.NotificationObject.SetActive(true);

    public void CancelNotif(EWindowType windowType) => Find(windowType)?.NotificationObject.SetActive(false);

    private Notification? Find(EWindowType windowType) =>
        _notifications.Find(notification => notification.WindowType == windowType);
}
