/*
 * Builds the parts of the match screen under one root and returns the storage that holds their
 * views. The order of the calls is the stacking order, so moving a line changes what covers what.
 * Parts that depend on each other are joined here: the radar yields the button that the full map
 * and the tutorial take, and the tutorial also needs the controls and the player panel.
 */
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
using Ringfall.Game.Hud.Tutorial;

namespace Ringfall.Game.Hud;

/// <summary>The whole match screen, from the back to the front.</summary>
internal static class MatchCanvasLayout
{
    public static GameSceneObjectStorage Build(Kit kit, SceneObject parent)
    {
        var root = kit.Screen("Match", parent);
        var decals = kit.Screen("Decals", root);
        var hitFlash = HittingScreenLayout.Build(kit, root);
        var offScreenIndicator = OffScreenIndicatorLayout.Build(kit, root);
        var playerInfo = PlayerInfoLayout.Build(kit, root);
        var dailyTasks = GameDailyTasksLayout.Build(kit, root);
        var radar = MiniMapLayout.Build(kit, root, out var openMap);
        var killFeed = GameEventsLogLayout.Build(kit, root);
        var controls = ControlsLayout.Build(kit, root);
        // Set afterwards because the indicator is built before the controls, to lie behind them,
        // and their box does not exist until now.
        offScreenIndicator.BottomRow = controls.WeaponsControllerView.Box;

        // Initializers run in the order written, so the builds inside this one continue the
        // stacking, with the message box last and in front.
        return root.Add(new GameSceneObjectStorage
        {
            KillRewardDecalParents = decals,
            HittingScreen = hitFlash,
            OffScreenIndicator = offScreenIndicator,
            PlayerInfoView = playerInfo,
            GameDailyTasksView = dailyTasks,
            MiniMapView = radar,
            GameEventsLogController = killFeed,
            Controls = controls,
            Tutorial = TutorialLayout.Build(kit, root, controls, playerInfo, notTaught: [dailyTasks, openMap]),
            KillCameraView = KillCameraLayout.Build(kit, root),
            MiniMapFullView = MiniMapFullLayout.Build(kit, root, openMap),
            GameDrawInfoView = GameDrawInfoLayout.Build(kit, root),
            ScreenFadeController = ScreenFadeLayout.Build(kit, root),
            BattleResultWindow = BattleResultLayout.Build(kit, root),
            MessageBox = MessageBoxLayout.Build(kit, root),
        });
    }
}
