/*
 * Shows a notification toast and then a rewarded ad's screen over a plain backdrop, with the
 * service screens built on a bare rig and no lobby. The screens are built before either service is
 * called.
 */
using Ringfall.Driver;
using Ringfall.Engine.Ui;
using Ringfall.Game.App;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Tour.Tours;

/// <summary>What the game's own services put on the screen.</summary>
internal static class ServicesTour
{
    public static void Run(Studio studio)
    {
        var rig = studio.SetUp(new GameRig());
        var kit = new Kit(rig.Engine);
        kit.Backdrop().In(rig.Engine.Canvas);
        ServiceScreens.Build(kit, rig.Engine.Canvas.Root, rig.Shared);

        var notifications = rig.Shared.NotificationsController;
        notifications.CreateNotification(TimeSpan.Zero, EPushNotificationType.FreeLooboxAvailable);
        rig.Wait(1f);
        studio.Shoot(rig, "toast");

        // The toast has to be gone first, or it could still be in the ad's picture.
        rig.WaitUntil(() => rig.Shared.Toasts.Current is null);
        rig.Shared.AdController.ShowRewarded(onComplited: null);
        rig.Wait(1.5f);
        studio.Shoot(rig, "intermission");
    }
}
