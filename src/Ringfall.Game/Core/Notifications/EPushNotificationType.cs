namespace Ringfall.Game.Core.Notifications;

/// <summary>The game's notifications; the value is the notification's id.</summary>
public enum EPushNotificationType
{
    TimeToComeBack = 1,
    FreeLooboxAvailable = 2,
}
