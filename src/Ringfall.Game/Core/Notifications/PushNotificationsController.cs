/*
 * Turns a notification type into an id and texts, and leaves the scheduling to
 * ILocalNotifications. The come-back text also depends on the daily rewards and is chosen once, so
 * its repetitions carry the same words.
 */
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Profile;

namespace Ringfall.Game.Core.Notifications;

/// <summary>Words the two notifications in the language of the moment at which they are scheduled.</summary>
public sealed class PushNotificationsController(
    ILocalNotifications localNotifications,
    ILocalizeController localizeController,
    IPlayerData playerData,
    RandomSource random) : IPushNotificationsController
{
    /// <summary>With more daily rewards taken than this, none is left to come back for.</summary>
    private const int LastDayWithRewardAhead = 6;

    private static readonly string[] ComeBackKeys = ["NOTIFICATION_BACK_2", "NOTIFICATION_BACK_1"];

    public void SetNotificationEnable(bool enable) => localNotifications.SetNotificationEnable(enable);

    public void CreateNotification(TimeSpan delay, EPushNotificationType notificationType)
    {
        // Creating and cancelling must use the same cast, or a notification could not be found
        // again by its id.
        var id = (int)notificationType;
        switch (notificationType)
        {
            case EPushNotificationType.FreeLooboxAvailable:
                var lootboxText = localizeController.Get("NOTIFICATION_LOOTBOX");
                localNotifications.CreateNotification(
                    id, delay, Product.Name, lootboxText, sound: true, vibrate: true, lights: true);
                break;

            case EPushNotificationType.TimeToComeBack:
                // The delay serves as the period too: with 24 hours, the first comes after a day
                // and the next a day later.
                localNotifications.CreateRepeationNotification(
                    id, delay, delay, Product.Name, ComeBackText(), sound: true, vibrate: true, lights: true);
                break;
        }
    }

    public void CancelNotification(EPushNotificationType notificationType) =>
        localNotifications.CancelNotification((int)notificationType);

    /// <summary>
    /// Cancels by id instead of clearing the whole schedule, so entries made under other ids
    /// survive. A new notification type must be added here too.
    /// </summary>
    public void CancelAllNotifications()
    {
        CancelNotification(EPushNotificationType.TimeToComeBack);
        CancelNotification(EPushNotificationType.FreeLooboxAvailable);
    }

    /// <summary>
    /// A CurrentDay of 6 still gives the daily-reward text; from 7 on, one of ComeBackKeys is
    /// picked at random.
    /// </summary>
    private string ComeBackText() => localizeController.Get(
        playerData.DailyRewards.CurrentDay <= LastDayWithRewardAhead
            ? "NOTIFICATION_BACK_DAILY"
            : random.Pick(ComeBackKeys));
}
