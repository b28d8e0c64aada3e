/*
 * Runs each daily slot through a cycle: a task is handed out, its reward is taken, the slot waits
 * 24 hours, and another task replaces it. Initialization has to come first, as it sets the
 * services and brings the stored tasks into play. The slots in play are held in
 * _dailyTaskUpdatables, which the choice of new tasks also reads to avoid repeating a type.
 * OnFrame watches the waiting slots, and Take starts their wait.
 */
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Rewards;
using Ringfall.Game.Profile.Tasks;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Tasks;

/// <summary>The main menu's daily tasks: it hands them out, pays them, and renews a slot a day later.</summary>
public sealed class DailyTasksWindow(IReadOnlyList<DailyTaskView> dailyTaskViews, Sprite lockIcon)
    : Widget, IFrameListener
{
    private static readonly TimeSpan DailyDelayTimeSpan = TimeSpan.FromHours(24);

    private readonly List<DailyTaskUpdatable> _dailyTaskUpdatables = [];
    private IPlayerDailyTasksStorage _storage = null!;
    private IDailyTasksDataProvider _dataProvider = null!;
    private IDateTimeProvider _clock = null!;
    private ILocalizeController _localizer = null!;
    private ICurrencyStorage _wallet = null!;
    private IPlayerGeneralTaskStorage _generalTasks = null!;
    private LobbyAwardWindow _awardWindow = null!;

    public void Initialization(
        IPlayerDailyTasksStorage dailyTasksStorage,
        IDailyTasksDataProvider tasksDataProvider,
        IDateTimeProvider dateTimeProvider,
        ILocalizeController localizeController,
        ICurrencyStorage currencyStorage,
        IPlayerGeneralTaskStorage generalTaskStorage,
        LobbyAwardWindow awardCurrencyWindow)
    {
        _storage = dailyTasksStorage;
        _dataProvider = tasksDataProvider;
        _clock = dateTimeProvider;
        _localizer = localizeController;
        _wallet = currencyStorage;
        _generalTasks = generalTaskStorage;
        _awardWindow = awardCurrencyWindow;
        localizeController.OnLanguageChange += OnUpdateLanguage;
        // This reads the storage, the clock and the other services, so the fields above must be
        // set by now.
        CheckNewDailyTasks();
    }

    public void OnFrame(float deltaTime)
    {
        foreach (var slot in _dailyTaskUpdatables)
        {
            // StartTimerTime is set only once the reward is taken; without it the slot still shows
            // its task and has no countdown.
            if (slot.ProgressData.StartTimerTime is not { } taken)
                continue;

            // A reward taken at 10:00 leaves 1 hour at 9:00 the next day, and the slot is renewed
            // from 10:00 on. Time spent out of the game counts too, as the moment is kept in the
            // record.
            var timeLeft = taken + DailyDelayTimeSpan - _clock.DateTime;
            if (timeLeft <= TimeSpan.Zero)
            {
                ReplaceDailyTaskToNew(slot);
                // The replacement has changed the list, and going on with the loop would throw.
                // Another slot that is due gets its turn on the next frame.
                return;
            }

            slot.View.DrawLockTimer(_localizer, timeLeft);
        }
    }

    private void CheckNewDailyTasks()
    {
        // All stored tasks come into play first, so that a new one cannot repeat the type of a later slot.
        var slots = dailyTaskViews.Index().ToList();
        foreach (var (slotId, view) in slots)
        {
            if (_storage.GetDailyTaskProgressDataBySlot(slotId) is { } record)
                Play(new DailyTaskUpdatable(_dataProvider.GetDailyTaskById(record.TaskId), record, view));
        }

        foreach (var (slotId, view) in slots)
        {
            if (_storage.GetDailyTaskProgressDataBySlot(slotId) is null)
                HandOut(slotId, view, view.RewardType);
        }

        // Matches count progress in memory only: this is where it is stored.
        _storage.SaveTasks();
    }

    private void ReplaceDailyTaskToNew(DailyTaskUpdatable old)
    {
        // The old task is still in play during the choice, so the new one is of another type.
        HandOut(old.ProgressData.SlotId, old.View, old.Data.RewardType);
        // The new slot draws on the same view, so if the old one stayed, its countdown would run
        // out again on the next frame.
        _dailyTaskUpdatables.Remove(old);
        _storage.SaveTasks();
    }

    private void HandOut(int slotId, DailyTaskView view, ECurrencyType currency)
    {
        if (GetUniqueDailyTaskData(currency) is not { } task)
        {
            // With no task left of this currency and an unused type, the row is hidden and nothing
            // new is stored or put in play.
            view.SetActive(false);
            return;
        }

        var record = CreateDailyTaskProgressData(task, slotId);
        _storage.SetDailyTaskProgressData(record);
        Play(new DailyTaskUpdatable(task, record, view));
    }

    private DailyTaskData? GetUniqueDailyTaskData(ECurrencyType currency)
    {
        // If types A and B are in play, a soft task of type C qualifies, but another soft task of
        // type A does not, whatever its id. Shuffling before taking the first makes the pick
        // random.
        var candidates = _dataProvider.GetAllDailyTasks().Where(task =>
            task.RewardType == currency && _dailyTaskUpdatables.All(slot => slot.Data.Type != task.Type));
        return Engine.Random.Shuffled(candidates).FirstOrDefault();
    }

    private PlayerDailyTaskProgressData CreateDailyTaskProgressData(DailyTaskData task, int slotId) => new()
    {
        SlotId = slotId,
        TaskId = task.Id,
        TargetProgress = task.Value,
        CreateTaskTime = _clock.DateTime,
    };

    private void Play(DailyTaskUpdatable slot)
    {
        _dailyTaskUpdatables.Add(slot);
        UpdateDailyTaskView(slot);
    }

    private void UpdateDailyTaskView(DailyTaskUpdatable slot)
    {
        var (task, record, view) = slot;
        // A waiting slot has had its progress reset, so it must not be drawn as a task at 0.
        if (record.StartTimerTime is not null)
        {
            view.DrawLockInfo(lockIcon);
            return;
        }

        // The cast keeps the fraction: 3 of 5 fills 0.6 of the bar, where whole numbers would give
        // 0.
        view.DrawInfo(
            task.Icon,
            _localizer.Format($"DAILY_TASKS/{task.Type}", task.Value),
            (float)record.Progress / task.Value,
            Amounts.OutOf(record.Progress, record.TargetProgress));
        view.DrawReward(
            _wallet.GetCurrencyIcon(task.RewardType), task.RewardValue, slot.IsCompleted ? () => Take(slot) : null);
    }

    private void Take(DailyTaskUpdatable slot)
    {
        // Drawing the wait first hides the take button along with the content. The start of the
        // wait is saved before the award, so a restart after that finds the slot waiting and does
        // not offer the reward again.
        slot.View.DrawLockInfo(lockIcon);
        (slot.ProgressData.StartTimerTime, slot.ProgressData.Progress) = (_clock.DateTime, 0);
        _storage.SaveTasks();
        _generalTasks.AddProgress(EGeneralTaskType.COMPLETE_TASKS, 1);
        _awardWindow.AwardCurrency(slot.Data.RewardType, slot.Data.RewardValue);
    }

    private void OnUpdateLanguage() => _dailyTaskUpdatables.ForEach(UpdateDailyTaskView);
}
