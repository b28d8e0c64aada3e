namespace Ringfall.Game.Core.Notifications;

/// <summary>A schedule of notifications by id. While it is switched off it takes no new ones.</summary>
public interface ILocalNotifications
{
    void SetNotificationEnable(bool enable);

    void CreateNotification(
        int id, TimeSpan delay, string title, string message, bool sound, bool vibrate, bool lights);

    /// <summary>Schedules one that comes after the delay and then again after every time-out.</summary>
    void CreateRepeationNotification(
        int id, TimeSpan delay, TimeSpan timeout, string title, string message, bool sound, bool vibrate, bool lights);

    void CancelNotification(int id);

    void CancelAllNotifications();
}
