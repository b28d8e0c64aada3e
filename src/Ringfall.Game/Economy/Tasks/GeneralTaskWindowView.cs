/*
 * Draws the cards of the long-term tasks and pays a reward when one is taken. Initialization
 * stores the services, subscribes DrawViews to changes of language and of progress, and draws for
 * the first time. Each redraw goes through all the cards and derives their state afresh from the
 * task storage, so the window keeps no state of the tasks itself.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Tasks;

/// <summary>The long-term tasks. It follows their progress while closed too, to badge its button.</summary>
public sealed class GeneralTaskWindowView(Button closeButton, IReadOnlyList<GeneralTaskView> taskViews) : Widget
{
    private IGeneralTaskDataProvider _dataProvider = null!;
    private IAnalyticsController _analytics = null!;
    private ILocalizeController _localizer = null!;
    private ICurrencyStorage _wallet = null!;
    private IPlayerGeneralTaskStorage _taskStorage = null!;
    private IWindowsNotificator _notificator = null!;
    private LobbyAwardWindow _awardWindow = null!;

    public void Initialization(
        IWindowsFsm windowsFsm,
        IGeneralTaskDataProvider dataProvider,
        IAnalyticsController analyticsController,
        ILocalizeController localizeController,
        ICurrencyStorage currencyStorage,
        IPlayerGeneralTaskStorage taskStorage,
        IWindowsNotificator windowsNotificator,
        LobbyAwardWindow awardWindow)
    {
        _dataProvider = dataProvider;
        _analytics = analyticsController;
        _localizer = localizeController;
        _wallet = currencyStorage;
        _taskStorage = taskStorage;
        _notificator = windowsNotificator;
        _awardWindow = awardWindow;
        localizeController.OnLanguageChange += DrawViews;
        taskStorage.OnChange += DrawViews;
        windowsFsm.Link(closeButton, EWindowType.MainMenu);
        DrawViews();
    }

    public void DrawViews()
    {
        foreach (var view in taskViews)
        {
            var task = _dataProvider.GetGeneralTask(view.TaskType);
            // A card whose type has no task data is hidden, and comes back if a later redraw finds
            // some.
            view.SetActive(task is not null);
            if (task is not null)
                Draw(view, task);
        }
    }

    protected override void OnDestroyed()
    {
        // The null checks cover a window destroyed before Initialization. Without unsubscribing,
        // the services would keep the window alive and go on redrawing it.
        _localizer?.OnLanguageChange -= DrawViews;
        _taskStorage?.OnChange -= DrawViews;
    }

    private void Draw(GeneralTaskView view, GeneralTaskData task)
    {
        // Progress can run past the goal; 12 counted toward a goal of 10 is shown as 10, and the
        // fill stays at 1.
        var progress = Math.Min(_taskStorage.GetProgress(task.Type), task.Value);
        view.DrawInfo(
            _localizer.Format($"GENERA_TASKS/{task.Type}", task.Value).ToUpperInvariant(),
            Amounts.OutOf(progress, task.Value),
            (float)progress / task.Value,
            _wallet.GetCurrencyIcon(task.RewardType),
            task.RewardValue);

        // The order of the cases matters: a task counts as taken only once its goal is reached, so
        // a goal raised later puts the card back in progress.
        if (progress < task.Value)
        {
            view.SetTakeState(onClick: null);
        }
        else if (_taskStorage.IsTaked(task.Type))
        {
            view.SetLockState();
        }
        else
        {
            // This runs on each redraw while a reward waits, not just when the goal is first
            // reached, and also while the window is closed.
            _notificator.Notif(EWindowType.GlobalTasks);
            view.SetTakeState(() => Take(task));
        }
    }

    private void Take(GeneralTaskData task)
    {
        // The task is marked as taken before it is paid. Nothing is redrawn here: the card relies
        // on the storage's OnChange to leave the ready state.
        _taskStorage.Take(task.Type);
        _awardWindow.AwardCurrency(task.RewardType, task.RewardValue);
        _analytics.Send("COMPLETE_GENERAL_TASK", ("type", task.Value));
    }
}
