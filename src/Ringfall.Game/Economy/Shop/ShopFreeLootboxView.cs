/*
 * Runs the cycle of the free box between two states, told apart by whether LastTakeTime has a
 * value. Initialization restores the state from the saved time, and OnFrame counts down until the
 * wait is over and then calls FreeLootboxAvailable. A press opens the box's description, whose
 * callback, Awarded, starts the next wait. The time is held both here and in the player's
 * GameStats, and the two are written together.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Economy.Lootboxes;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Tasks;

namespace Ringfall.Game.Economy.Shop;

/// <summary>
/// Gives a box away every four hours. It lies outside the shop's window, to count on while that is closed.
/// </summary>
public sealed class ShopFreeLootboxView(OfferButton button) : Component, IFrameListener
{
    public const string FreeLootboxKey = "Lootbox0";

    private const int DailyBonusTimeoutHours = 4;

    private static readonly TimeSpan TimeOut = TimeSpan.FromHours(DailyBonusTimeoutHours);
    private static readonly TimeSpan ShortestReminder = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Writes into the button's own caption, the same label that FreeLootboxAvailable sets to TAKE.
    /// </summary>
    private readonly CountdownText _countdown = new(button.Caption!);
    private IPlayerData _playerData = null!;
    private IWindowsNotificator _windowsNotificator = null!;
    private IDateTimeProvider _dateTimeProvider = null!;
    private IPushNotificationsController _notificationsController = null!;
    private ILocalizeController _localizeController = null!;
    private IAnalyticsController _analyticsController = null!;

    /// <summary>When the box was last opened; no value while the next one is there to be taken.</summary>
    public DateTime? LastTakeTime { get; private set; }

    /// <summary>
    /// Null when LastTakeTime is null, and negative once the wait is over. A box taken at 10:00
    /// leaves an hour and a half at 12:30, since the next is due at 14:00.
    /// </summary>
    private TimeSpan? TimeLeft => LastTakeTime + TimeOut - _dateTimeProvider.DateTime;

    public void Initialization(
        IPlayerData playerData,
        ILootboxDataProvider lootboxDataProvider,
        LootboxInfoWindowView lootboxInfoWindow,
        IWindowsNotificator windowsNotificator,
        IDateTimeProvider dateTimeProvider,
        IPushNotificationsController notificationsController,
        ILocalizeController localizeController,
        IAnalyticsController analyticsController)
    {
        _playerData = playerData;
        _windowsNotificator = windowsNotificator;
        _dateTimeProvider = dateTimeProvider;
        _notificationsController = notificationsController;
        _localizeController = localizeController;
        _analyticsController = analyticsController;
        button.OnClick += Take;

        LastTakeTime = playerData.GameStats.LastTakeFreeLootboxTime;
        // The pattern fails on null as well as on a negative span, so a box never taken and one
        // whose wait ran out during an absence both become available.
        if (TimeLeft is { Ticks: >= 0 } timeLeft)
            FreeLootboxDisable(timeLeft);
        else
            FreeLootboxAvailable();

        // The wait starts from the callback and not from the press, so looking at the description
        // alone costs nothing.
        void Take() => lootboxInfoWindow.ShowLootboxInfo(lootboxDataProvider.GetLootboxData(FreeLootboxKey), Awarded);
    }

    public void OnFrame(float deltaTime)
    {
        // Without this return, FreeLootboxAvailable would run on every frame while the box waits
        // to be taken, and raise the shop's notice each time.
        if (LastTakeTime is null)
            return;

        if (TimeLeft is { Ticks: > 0 } timeLeft)
            _countdown.Show(_localizeController, timeLeft);
        else
            FreeLootboxAvailable();
    }

    private void Awarded()
    {
        _playerData.GameStats.LastTakeFreeLootboxTime = LastTakeTime = _dateTimeProvider.DateTime;
        _windowsNotificator.CancelNotif(EWindowType.Shop);
        FreeLootboxDisable(TimeOut);

        _playerData.GeneralTaskStorage.AddProgress(EGeneralTaskType.TAKE_LOOTBOX, 1);
        _analyticsController.Send("TAKE_FREE_LOOTBOX");
    }

    /// <summary>
    /// Clearing the time is what stops the countdown in OnFrame; it also clears the saved value, so
    /// the next start finds the box available.
    /// </summary>
    private void FreeLootboxAvailable()
    {
        _playerData.GameStats.LastTakeFreeLootboxTime = LastTakeTime = null;
        button.SetAvailable(true);
        button.Caption!.Key = "TAKE";
        button.Icon!.SetActive(false);
        _windowsNotificator.Notif(EWindowType.Shop);
    }

    /// <summary>
    /// Called after a take and also at start with what is left of the wait, so the reminder falls
    /// due when the box does. With a minute or less to go none is created. The caption is left to
    /// the countdown in OnFrame.
    /// </summary>
    private void FreeLootboxDisable(TimeSpan timeLeft)
    {
        button.SetAvailable(false);
        button.Icon!.SetActive(true);
        if (timeLeft > ShortestReminder)
            _notificationsController.CreateNotification(timeLeft, EPushNotificationType.FreeLooboxAvailable);
    }
}
