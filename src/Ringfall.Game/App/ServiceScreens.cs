using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Ads;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Core.Ui;

namespace Ringfall.Game.App;

/// <summary>What the shared services show above every entity, and above the loading screen too.</summary>
public static class ServiceScreens
{
    public static void Build(Kit kit, LayoutBox parent, SharedContainer shared)
    {
        IntermissionLayout.Build(kit, parent).Initialization(shared.Intermission);
        ToastQueueLayout.Build(kit, parent).Initialization(shared.Toasts);
    }
}
