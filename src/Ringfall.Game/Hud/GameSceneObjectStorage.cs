/*
 * Gathers the views of the match canvas in init-only properties that the builder must fill. The
 * pieces of the controls and of the tutorial live in Controls and Tutorial, and the properties
 * named after them only forward, so each has one source. HideReadouts is the one step with an
 * effect: it clears the feed and switches off the readouts, while the sticks, the message box and
 * the result window are left as they are.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Hud.Controls;
using Ringfall.Game.Hud.Feed;
using Ringfall.Game.Hud.InfoBar;
using Ringfall.Game.Hud.Items;
using Ringfall.Game.Hud.Kills;
using Ringfall.Game.Hud.Maps;
using Ringfall.Game.Hud.Panels;
using Ringfall.Game.Hud.Results;
using Ringfall.Game.Hud.Slots;
using Ringfall.Game.Hud.Tutorial;
using PlayerInfoView = Ringfall.Game.Hud.Panels.PlayerInfoView;

namespace Ringfall.Game.Hud;

/// <summary>The one object through which a match reaches every view of its canvas.</summary>
public sealed class GameSceneObjectStorage : Widget
{
    public required MatchControls Controls { get; init; }

    public InputController InputController => Controls.InputController;

    public InputHudController InputHudController => Controls.InputHudController;

    public WeaponsControllerView WeaponsControllerView => Controls.WeaponsControllerView;

    public InventoryView InventoryView => Controls.InventoryView;

    public InventoryTakeView InventoryTakeView => Controls.InventoryTakeView;

    public UseAidKitView UseAidKitView => Controls.UseAidKitView;

    public required TutorialViews Tutorial { get; init; }

    public TutorialUiController TutorialUiController => Tutorial.Ui;

    public TutorialTextController TutorialTextController => Tutorial.Text;

    public TutorialProgressUI TutorialProgressUI => Tutorial.Progress;

    /// <summary>
    /// The using alias above settles that this is the view from Hud.Panels, ahead of any type of
    /// that name in the other imported namespaces.
    /// </summary>
    public required PlayerInfoView PlayerInfoView { get; init; }

    public required GameDrawInfoView GameDrawInfoView { get; init; }

    public required ScreenFadeController ScreenFadeController { get; init; }

    public required BattleResultController BattleResultWindow { get; init; }

    public required GameEventsLogController GameEventsLogController { get; init; }

    public required HittingScreenController HittingScreen { get; init; }

    public required OffScreenIndicator OffScreenIndicator { get; init; }

    public required KillCameraView KillCameraView { get; init; }

    public required LayoutBox KillRewardDecalParents { get; init; }

    public required GameDailyTasksView GameDailyTasksView { get; init; }

    public required MessageBoxView MessageBox { get; init; }

    public required MiniMapView MiniMapView { get; init; }

    public required MiniMapFullView MiniMapFullView { get; init; }

    /// <summary>Clears the screen of all that reports on a match that is over.</summary>
    public void HideReadouts()
    {
        // The rows go off one by one and the feed's own box is left alone, so a later event can
        // still bring up a row.
        GameEventsLogController.HideAll();
        // IWidget is the common type that lets the exit button, known only as a widget, share the
        // list with the views.
        IWidget[] readouts =
        [
            PlayerInfoView,
            GameDailyTasksView,
            GameDrawInfoView,
            MiniMapView,
            MiniMapFullView,
            OffScreenIndicator,
            UseAidKitView,
            Controls.ExitButton,
        ];
        foreach (var readout in readouts)
            readout.Box.SetActive(false);
    }
}
