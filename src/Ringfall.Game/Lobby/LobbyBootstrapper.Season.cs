/*
 * Hands the battle pass, daily tasks, special deals, daily rewards and general tasks views the
 * player data, shared providers and services they work with. InitializeViews calls these methods
 * during each visit, once BuildServices has set the state machine, wallet, icons and localizer
 * passed on here. Controllers created on the way go straight to a view, and the bootstrapper keeps
 * no reference to them.
 */
using Ringfall.Game.Economy.BattlePass;
using Ringfall.Game.Economy.DailyRewards;

namespace Ringfall.Game.Lobby;

public sealed partial class LobbyBootstrapper
{
    private void InitializeBattlePass()
    {
        var (window, ranks) = (_views.BattlePassWindowView, _shared.BattlePassDataProvider);
        var (strip, info) = (_views.BattlePassLentaView, _views.BattlePassInfoView);
        var awards = new BattlePassAwardController(
            _shared.LootboxDataProvider, _views.AwardCurrencyWindow, _views.LootboxWindow);

        // The window receives the strip and info views, and each of them receives the window back,
        // so all three must exist before any is initialized.
        window.Initialization(_windowsFsm, Player.BattlePass, info, strip);
        strip.Initialization(ranks, _wallet, _icons, Player.BattlePass, window, _localizer);
        info.Initialization(
            _windowsFsm,
            ranks,
            awards,
            _shared.DateTimeProvider,
            _wallet,
            _icons,
            window,
            _localizer,
            Analytics,
            Player);
    }

    /// <summary>
    /// Gets the same GeneralTaskStorage as the general tasks window, so both work on one set of
    /// tasks.
    /// </summary>
    private void InitializeDailyTasks() => _views.DailyTasksWindow.Initialization(
        Player.DailyTasksStorage,
        _shared.DailyTasksDataProvider,
        _shared.DateTimeProvider,
        _localizer,
        _wallet,
        Player.GeneralTaskStorage,
        _views.AwardCurrencyWindow);

    private void InitializeSpecialDeals()
    {
        var (heads, bodies) = (_shared.SkinHeadDataProvider, _shared.SkinDataProvider);
        var offers = _views.SpecialDealsSkinsView;
        offers.Initialiation(_windowsFsm, Player, _wallet, heads, bodies, _icons, Analytics);
        _views.SpecialDealsWindow.Initialiation(_windowsFsm, Player, _localizer, offers, heads, bodies);
    }

    /// <summary>
    /// Must run before ShowStartWindow, which reads Available and IsCurrentDay from this view.
    /// </summary>
    private void InitializeDailyRewards() => _views.DailyRewardWindowView.Initialization(
        _localizer,
        Player.DailyRewards,
        _windowsFsm,
        new DailyRewardTakeController(Player, _views.AwardCurrencyWindow, _views.LootboxWindow),
        Analytics);

    private void InitializeGeneralTasks() => _views.GeneralTaskWindowView.Initialization(
        _windowsFsm,
        _shared.GeneralTaskDataProvider,
        Analytics,
        _localizer,
        _wallet,
        Player.GeneralTaskStorage,
        _views.WindowsNotificator,
        _views.AwardCurrencyWindow);
}
