/*
 * Checks the messages that reach the player as toasts: timed reminders, the outcome of sharing, a
 * damaged profile and a failed save. Most tests set something up and then call ToastsAfter, which
 * moves the calendar, steps the game and empties the toast queue. Each call thus returns only what
 * has come up since the one before, so the order of calls within a test matters and the hours add
 * up.
 */
using Microsoft.Data.Sqlite;
using Ringfall.Driver;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Storage;
using Ringfall.Game.App;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.Tests.Core;

public sealed class ToastTests : IDisposable
{
    private readonly GameRig _rig = new();

    private IPushNotificationsController Notifications => _rig.Shared.NotificationsController;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_lootbox_reminder_comes_once_and_the_come_back_one_repeats()
    {
        Notifications.CreateNotification(TimeSpan.FromHours(1), EPushNotificationType.FreeLooboxAvailable);
        // Replaces the reminder of the line above: nothing has come by hour 3, and the one toast
        // by hour 5 is due at hour 4.
        Notifications.CreateNotification(TimeSpan.FromHours(4), EPushNotificationType.FreeLooboxAvailable);
        Notifications.CreateNotification(TimeSpan.FromHours(24), EPushNotificationType.TimeToComeBack);

        Assert.Empty(ToastsAfter(hours: 3));
        Assert.Equal([Text("NOTIFICATION_LOOTBOX")], ToastsAfter(hours: 2));
        // Moves to hour 105, several days past the first due time at 24, and still gives one toast
        // instead of one for each day missed.
        Assert.Equal([Text("NOTIFICATION_BACK_DAILY")], ToastsAfter(hours: 100));
        Assert.Equal([Text("NOTIFICATION_BACK_DAILY")], ToastsAfter(hours: 24));

        Notifications.CancelAllNotifications();
        Assert.Empty(ToastsAfter(hours: 100));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void A_daily_reward_is_promised_only_while_one_is_left(int taken, bool promised)
    {
        for (var day = 0; day < taken; day++)
            _rig.Shared.PlayerData.DailyRewards.TakeReward();

        Notifications.CreateNotification(TimeSpan.FromHours(1), EPushNotificationType.TimeToComeBack);

        // Single demands a toast in both cases; only its text depends on the rewards left.
        Assert.Equal(promised, Assert.Single(ToastsAfter(hours: 1)) == Text("NOTIFICATION_BACK_DAILY"));
    }

    [Fact]
    public void Switched_off_in_the_profile_nothing_is_scheduled()
    {
        _rig.Shared.PlayerData.Settings.EnableNotifications = false;
        // The setting goes in before the restart, so the game comes up with notifications already
        // switched off.
        _rig.Restart();

        Notifications.CreateNotification(TimeSpan.FromHours(1), EPushNotificationType.FreeLooboxAvailable);

        Assert.Empty(ToastsAfter(hours: 2));
    }

    [Fact]
    public void Sharing_copies_the_text_and_tells_truly_what_became_of_the_picture()
    {
        var path = Path.Combine(_rig.Host.CacheFolder, "share_image.png");
        var picture = new Texture("shareImage", "<svg/>");

        _rig.Shared.ShareController.Share("Ringfall", "Join me", picture);
        Assert.Equal("Join me", _rig.Host.Clipboard);
        Assert.Equal(_rig.Host.EncodePng(picture), File.ReadAllBytes(path));
        // Zero hours still step the game once, which brings up toasts that wait for no date.
        Assert.Equal([Text("SHARE_COPIED").Replace("{0}", path)], ToastsAfter(hours: 0));

        File.Delete(path);
        // A folder in the file's place makes writing the picture fail. The file has to be deleted
        // first, as both cannot share one path.
        Directory.CreateDirectory(path);
        _rig.Shared.ShareController.Share("Ringfall", "Join me", picture);
        Assert.Equal([Text("SHARE_NO_PICTURE").Replace("{0}", path)], ToastsAfter(hours: 0));
    }

    [Fact]
    public void The_player_is_told_where_a_damaged_profile_went()
    {
        // The store's file is overwritten only after the engine that uses it has been disposed of;
        // the restart then meets text that is no database.
        _rig.Engine.Dispose();
        File.WriteAllText(Path.Combine(_rig.Host.DataFolder, PreferenceStore.FileName), new string('?', 5000));

        _rig.Restart();

        Assert.Contains(_rig.Engine.Preferences.DamagedFile!, Assert.Single(ToastsAfter(hours: 0)));
    }

    [Fact]
    public void A_save_that_fails_is_shown_on_the_screen()
    {
        // This test reads the toast from the screen, so the service screens have to be built
        // first; the others ask the queue directly.
        ServiceScreens.Build(new Kit(_rig.Engine), _rig.Engine.Canvas.Root, _rig.Shared);
        var path = Path.Combine(_rig.Host.DataFolder, PreferenceStore.FileName);
        // Without pooling, disposing of the connection really closes the file instead of keeping
        // it open in a pool.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        using var sabotage = new SqliteCommand("DROP TABLE preferences", connection);
        connection.Open();
        sabotage.ExecuteNonQuery();

        // Changes the profile after its table is gone, so the save that follows within the second
        // must fail.
        _rig.Shared.PlayerData.GameStats.Exp = 5;
        _rig.Wait(1f);

        Assert.Equal(Text("SAVE_FAILED_TEXT"), _rig.TextOf("ToastCard/Paragraph"));
        _rig.Log.ExpectError("could not be saved");
    }

    private string Text(string key) => _rig.Engine.Translations.Translate(key);

    private List<string> ToastsAfter(int hours)
    {
        _rig.Calendar.Advance(TimeSpan.FromHours(hours));
        _rig.Step();

        var messages = new List<string>();
        while (_rig.Shared.Toasts.Current is { } toast)
        {
            messages.Add(toast.Message);
            // Waits for the next toast or for none. The limit is the toast's own time plus a
            // second, so a toast that never leaves fails the test instead of hanging it.
            _rig.WaitUntil(() => _rig.Shared.Toasts.Current != toast, toast.Seconds + 1f);
        }

        return messages;
    }
}
