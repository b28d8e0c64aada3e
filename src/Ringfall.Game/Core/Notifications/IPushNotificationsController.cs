namespace Ringfall.Game.Core.Notifications;

/// <summary>Schedules the game's own notifications, with their texts.</summary>
public interface IPushNotificationsController
{
    void SetNotificationEnable(bool enable);

    void CreateNotification(TimeSpan delay, EPushNotificationType notificationType);

    void CancelNotification(EPushNotificationType notificationType);

    void CancelAllNotifications();
}
