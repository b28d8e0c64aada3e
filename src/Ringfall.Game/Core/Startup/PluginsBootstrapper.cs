/*
 * Fills the registry's slots for notifications, video ads and analytics, then connects storage
 * trouble to the toasts. The registry must already hold its player data, settings and toasts,
 * because each service is built from them. One text controller, initialized first, serves both the
 * notifications and the storage warnings. Components go on the start-up object, while the plain
 * controllers live in the registry.
 */
using System.Globalization;
using Ringfall.Engine;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Notifications;

namespace Ringfall.Game.Core.Startup;

/// <summary>The start-up step that builds notifications, videos and analytics on the start-up object.</summary>
public sealed class PluginsBootstrapper(SceneObject startupObject)
{
    private readonly GameEngine _engine = startupObject.Engine;

    public void Bootstrap(SharedContainer sharedContainer)
    {
        var options = sharedContainer.PlayerData.Settings;
        // The language is passed as a function, so the controller reads the setting as it stands
        // at each call and not a copy from the start.
        var localizeController = new TextLocalizeController(_engine.Translations, _engine.Host, () => options.Language);
        localizeController.Initialize();

        var localNotifications = startupObject.Add(new LocalNotifications(sharedContainer.Toasts));
        sharedContainer.NotificationsController = new PushNotificationsController(
            localNotifications, localizeController, sharedContainer.PlayerData, _engine.Random);
        // The player's stored choice is applied at once, before any later start-up step can use
        // the controller.
        sharedContainer.NotificationsController.SetNotificationEnable(options.EnableNotifications);

        sharedContainer.Intermission = startupObject.Add(new Intermission());
        sharedContainer.AdController = new VideoAdController(sharedContainer.Intermission, _engine.Log);
        sharedContainer.AdController.Initialize(sharedContainer.Settings.AdsGameId, testMode: false);

        sharedContainer.AnalyticsController = new MetricsController(
            sharedContainer.Settings.AnalyticsKey,
            CreateMetricsClient(),
            _engine.Log,
            new CrashReports(_engine.Host.DataFolder));
        sharedContainer.AnalyticsController.Initialize();

        TellOfStorageTrouble(sharedContainer.Toasts, localizeController);
    }

    /// <summary>The game keeps its analytics in a file of its own data folder.</summary>
    private MetricsFile CreateMetricsClient() => new(_engine.Host.DataFolder, _engine.Clock, _engine.Log);

    private void TellOfStorageTrouble(ToastQueue toasts, ILocalizeController texts)
    {
        var preferences = _engine.Preferences;
        // The handler stays subscribed and looks up its cause and texts at each failure, so a
        // later change of language or of the read-only state shows in the next warning.
        preferences.OnSaveFailed += () =>
        {
            var cause = preferences.IsReadOnly ? "SAVE_READONLY_TEXT" : "SAVE_FAILED_TEXT";
            Warn(texts.Get("SAVE_FAILED_TITLE"), texts.Get(cause));
        };

        // Damage is looked at once, at this call, and not through an event. The message is given
        // the file as {0} and the number of kept values as {1}.
        if (preferences.DamagedFile is { } file)
        {
            var text = texts.Get("PROFILE_DAMAGED_TEXT");
            var message = string.Format(CultureInfo.InvariantCulture, text, file, preferences.KeptValues);
            Warn(texts.Get("PROFILE_DAMAGED_TITLE"), message);
        }

        void Warn(string title, string message) => toasts.Show(new Toast(title, message) { IsWarning = true });
    }
}
