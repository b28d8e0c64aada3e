using Ringfall.Engine.Scenes;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Hud.Feed;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Hud.Kills;
using Ringfall.Game.Hud.Maps;
using Ringfall.Game.Hud.Panels;
using Ringfall.Game.Hud.Results;

namespace Ringfall.Game.Hud;

/// <summary>The whole match screen, from the back to the front.</summary>
internal static class MatchCanvasLayout
{
    public static GameSceneObjectStorage Build(Kit kit, SceneObject parent)
    {
        var root = kit.Screen("Match", parent);
        return root.Add(new GameSceneObjectStorage
        {
            KillRewardDecalParents = kit.Screen("Decals", root),
            HittingScreen = HittingScreenController.Build(kit, root),
            OffScreenIndicator = OffScreenIndicator.Build(kit, root),
            PlayerInfoView = PlayerInfoLayout.Build(kit, root),
            GameDailyTasksView = GameDailyTasksLayout.Build(kit, root),
            MiniMapView = MiniMapLayout.Build(kit, root, out var openMap),
            GameEventsLogController = GameEventsLogLayout.Build(kit, root),
            Controls = ControlsLayout.Build(kit, root),
            KillCameraView = KillCameraLayout.Build(kit, root),
            MiniMapFullView = MiniMapFullLayout.Build(kit, root, openMap),
            GameDrawInfoView = GameDrawInfoLayout.Build(kit, root),
            ScreenFadeController = ScreenFadeLayout.Build(kit, root),
            BattleResultWindow = BattleResultLayout.Build(kit, root),
            MessageBox = MessageBoxLayout.Build(kit, root),
        });
    }
}
