/*
 * Holds scheduled toasts in a list in memory, to which both Create methods add through Schedule.
 * OnFrame compares due times with the engine's UTC clock, hands due toasts to the queue, and then
 * removes the entry or moves it on.
 */
using Ringfall.Engine.Scenes;

namespace Ringfall.Game.Core.Notifications;

/// <summary>Keeps the schedule while the game runs, and shows what falls due as a toast.</summary>
public sealed class LocalNotifications(ToastQueue toasts) : Component, ILocalNotifications, IFrameListener
{
    private readonly List<Scheduled> _schedule = [];
    private bool _notificationEnable = true;

    public void SetNotificationEnable(bool enable) => _notificationEnable = enable;

    public void CreateNotification(
        int id, TimeSpan delay, string title, string message, bool sound, bool vibrate, bool lights) =>
        Schedule(id, delay, null, new Toast(title, message) { HasSound = sound });

    public void CreateRepeationNotification(
        int id, TimeSpan delay, TimeSpan timeout, string title, string message, bool sound, bool vibrate, bool lights)
        => Schedule(id, delay, timeout, new Toast(title, message) { HasSound = sound });

    public void CancelNotification(int id) => _schedule.RemoveAll(scheduled => scheduled.Id == id);

    public void CancelAllNotifications() => _schedule.Clear();

    public void OnFrame(float deltaTime)
    {
        var now = Engine.Clock.UtcNow;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = _schedule.Count - 1; i >= 0; i--)
        {
            var scheduled = _schedule[i];
            if (scheduled.DueTime > now)
                continue;

            toasts.Show(scheduled.Toast);
            if (scheduled.Period is { } period)
                _schedule[i] = scheduled with { DueTime = now + period };
            else
                _schedule.RemoveAt(i);
        }
    }

    private void Schedule(int id, TimeSpan delay, TimeSpan? period, Toast toast)
    {
        // Switching off stops only new entries; those already scheduled still come due. Checking
        // before the cancel leaves an existing entry with the same id in place.
        if (!_notificationEnable)
            return;

        // Keeps at most one entry per id, so scheduling again restarts its delay.
        CancelNotification(id);
        _schedule.Add(new Scheduled(id, Engine.Clock.UtcNow + delay, period, toast));
    }

    private sealed record Scheduled(int Id, DateTime DueTime, TimeSpan? Period, Toast Toast);
}
