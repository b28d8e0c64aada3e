/*
 * Draws the strip of ranks by filling cells that already exist below its content box.
 * Initialization collects the cells and the services and draws with the current rank selected.
 * Draw can then be called with another rank, and repaints each rank with its rewards, checkmarks
 * and state. A click on a cell goes to SelectRank on the window.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>The strip of all ranks with their rewards.</summary>
public sealed class BattlePassLentaView(LayoutBox content) : Widget
{
    private BattlePassWindowElementView[] _views = [];
    private IBattlePassDataProvider _dataProvider = null!;
    private ICurrencyStorage _wallet = null!;
    private IInventoryIconsProvider _icons = null!;
    private IPlayerBattlePass _battlePass = null!;
    private BattlePassWindowView _window = null!;
    private ILocalizeController _localizer = null!;

    public void Initialization(
        IBattlePassDataProvider dataProvider,
        ICurrencyStorage currencyStorage,
        IInventoryIconsProvider iconsProvider,
        IPlayerBattlePass battlePass,
        BattlePassWindowView windowView,
        ILocalizeController localizeController)
    {
        _dataProvider = dataProvider;
        _wallet = currencyStorage;
        _icons = iconsProvider;
        _battlePass = battlePass;
        _window = windowView;
        _localizer = localizeController;
        // Cells are matched to ranks by position, so they must be found in rank order, with at
        // least one for each data entry.
        _views = [.. content.FindBelow<BattlePassWindowElementView>()];
        foreach (var view in _views)
            view.Initialize(localizeController);

        Draw(battlePass.CurrentRank);
    }

    public void Draw(int selectRank)
    {
        foreach (var (index, data) in _dataProvider.GetBattlePassDatas().Index())
        {
            // Ranks count from 1, so index 0 is rank 1. The state goes by this rank and the
            // checkmarks by data.Rank, so the data must be in rank order.
            var (view, rank) = (_views[index], index + 1);
            DrawElement(view, data);
            // The first match wins. With a current rank of 5 and rank 7 selected, 6 and 8 are
            // disabled and 4 is normal; if 5 itself is selected, it still shows as current.
            if (rank == _battlePass.CurrentRank)
                view.SetCurrentState();
            else if (rank == selectRank)
                view.SetSelectedState();
            else if (rank > _battlePass.CurrentRank)
                view.SetDisabledState();
            else
                view.SetNormalState();
        }
    }

    private void DrawElement(BattlePassWindowElementView view, BattlePassData data)
    {
        var (free, premium) = (RankReward.Free(data), RankReward.Premium(data));
        view.Draw(
            data.Rank,
            free.Text(_localizer),
            free.Icon(_wallet, _icons),
            premium.Text(_localizer),
            premium.Icon(_wallet, _icons),
            _window.SelectRank);
        view.SetFreeGlowEnable(free.Glows);
        view.SetPremiumGlowEnable(premium.Glows);
        view.SetFreeCheckmarkEnable(_battlePass.FreeRewardTaked(data.Rank));
        view.SetPremiumCheckmarkEnable(_battlePass.PremRewardTaked(data.Rank));
    }
}
