/*
 * Wires three buttons to the local notification service: one schedules two single notifications,
 * one a repeating one, and one cancels all three. Initialization is meant to be called once, since
 * each call adds further handlers to the same buttons.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Notifications;

namespace Ringfall.Game.Core.Diagnostics;

/// <summary>Three buttons with which a developer can try local notifications.</summary>
public sealed class TestNotificationsView(Button onceButton, Button repeatButton, Button cancelButton) : Widget
{
    private const string Title = "Test";
    /// <summary>
    /// The three ids differ so that the notifications can be told apart, and the cancel button goes
    /// through the same three.
    /// </summary>
    private const int FirstId = 1;
    private const int SecondId = 2;
    private const int RepeatingId = 3;

    private static readonly TimeSpan Soon = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Later = TimeSpan.FromSeconds(10);

    public void Initialization(ILocalNotifications notifications)
    {
        onceButton.OnClick += () =>
        {
            notifications.CreateNotification(FirstId, Soon, Title, "First", sound: true, vibrate: true, lights: true);
            notifications.CreateNotification(SecondId, Later, Title, "Next", sound: true, vibrate: true, lights: true);
        };

        repeatButton.OnClick += () => notifications.CreateRepeationNotification(
            RepeatingId, Later, Later, Title, "Again", sound: true, vibrate: true, lights: true);

        cancelButton.OnClick += () => Array.ForEach([FirstId, SecondId, RepeatingId], notifications.CancelNotification);
    }
}
