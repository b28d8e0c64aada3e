/*
 * Shows one battle pass rank and carries out the actions on it: taking a reward, skipping the
 * current rank and unlocking premium. Initialization stores the services and then draws the
 * current rank through OnUpdateLocalization. DrawRankInfo sets _currentRank and _currentData,
 * which the button handlers use later. Each handler changes the season first, then calls
 * SelectRank on the window, and sends its analytics last.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;
using Ringfall.Game.Actors.Inventory;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.BattlePass;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>The panel of the selected rank: its progress, its skip or its rewards, and the premium unlock.</summary>
public sealed class BattlePassInfoView(BattlePassInfoWidgets widgets, SoundClip rankSound) : Widget
{
    private IWindowsFsm _windowsFsm = null!;
    private IBattlePassDataProvider _dataProvider = null!;
    private IBattlePassAwardController _awardController = null!;
    private IDateTimeProvider _clock = null!;
    private ICurrencyStorage _wallet = null!;
    private IInventoryIconsProvider _icons = null!;
    private BattlePassWindowView _window = null!;
    private ILocalizeController _localizer = null!;
    private IAnalyticsController _analytics = null!;
    private IPlayerData _playerData = null!;
    /// <summary>
    /// Belongs to _currentRank: DrawRankInfo sets both together, and until its first call there is
    /// no data to read.
    /// </summary>
    private BattlePassData _currentData = null!;
    private int _currentRank;

    private IPlayerBattlePass Season => _playerData.BattlePass;

    // A season that ends while the game runs goes on until the next start. The count goes below 0 then,
    // which the window hides and the analytics keep.
    private int DaysLeft => (Season.EndTime - _clock.DateTime).Days;

    public void Initialization(
        IWindowsFsm windowsFsm,
        IBattlePassDataProvider dataProvider,
        IBattlePassAwardController awardController,
        IDateTimeProvider dateTimeProvider,
        ICurrencyStorage currencyStorage,
        IInventoryIconsProvider iconsProvider,
        BattlePassWindowView windowView,
        ILocalizeController localizeController,
        IAnalyticsController analyticsController,
        IPlayerData playerData)
    {
        _windowsFsm = windowsFsm;
        _dataProvider = dataProvider;
        _awardController = awardController;
        _clock = dateTimeProvider;
        _wallet = currencyStorage;
        _icons = iconsProvider;
        _window = windowView;
        _localizer = localizeController;
        _analytics = analyticsController;
        _playerData = playerData;
        localizeController.OnLanguageChange += OnUpdateLocalization;
        widgets.SkipButton.OnClick += SkipButton;
        // Reads the price when the check runs, so it follows the rank on show.
        widgets.SkipButton.ShowingReach(() =>
            _wallet.HaveCurrencyForCost(ECurrencyType.Hard, _currentData.SkipHardPrice));
        widgets.PremiumButton.OnClick += BuyPremium;
        OnUpdateLocalization();
    }

    public void DrawRankInfo(int rank)
    {
        // Keeps a rank past the end on the last one: with a MaxRank of 30 and a current rank of
        // 31, rank 30 is drawn and counts as earned, so the skip stays hidden.
        _currentRank = rank = Math.Min(rank, Season.MaxRank);
        _currentData = _dataProvider.GetBattlePassData(rank);
        // With a current rank of 5, rank 4 is earned and shows its rewards or the done area, rank
        // 5 shows the skip, and rank 6 shows none of the three areas.
        var earned = rank < Season.CurrentRank;
        var allTaken = Season.FreeRewardTaked(rank) && Season.PremRewardTaked(rank);

        // Days drops the part of a day, so 36 hours left are shown as 1.
        widgets.DaysText.Text = _localizer.Get("DAYS_LEFT", Math.Max(DaysLeft, 0));
        widgets.RankText.Text = _localizer.Get("RANK_VALUE", rank);
        widgets.SkipButton.Caption!.SetNumber(_currentData.SkipHardPrice);
        widgets.PremiumInfo.SetActive(!Season.HavePremium);
        widgets.PremiumButton.SetActive(!Season.HavePremium);
        widgets.SkipArea.SetActive(rank == Season.CurrentRank);
        widgets.RewardArea.SetActive(earned && !allTaken);
        widgets.DoneArea.SetActive(earned && allTaken);
        // An earned rank gets a full bar from its own battle count, since RankProgress belongs to
        // the current rank.
        DrawProgress(earned ? _currentData.BattleCount : Season.RankProgress, _currentData.BattleCount);
        DrawFreeReward(rank);
        DrawPremiumReward(rank);
    }

    private void DrawProgress(int played, int needed)
    {
        widgets.ProgressText.Text = $"{Amounts.OutOf(played, needed)} {_localizer.Get("BATTLES")}";
        // The cast comes before the division, so 2 of 5 battles fill 0.4 of the bar, where whole
        // numbers would give 0.
        widgets.ProgressBar.Fill = (float)played / needed;
    }

    private void DrawFreeReward(int rank)
    {
        var reward = RankReward.Free(_currentData);
        // The callback keeps the reward and rank of this drawing, so a click takes just what is
        // shown.
        DrawReward(widgets.FreeReward, reward, () => Take(reward, rank, Season.FreeRewardTake, "free"));
        // An Empty reward leaves nothing to take, so its tile is hidden like that of a taken one.
        widgets.FreeReward.SetActive(reward.Type != EBattlePassRewardType.Empty && !Season.FreeRewardTaked(rank));
    }

    private void DrawPremiumReward(int rank)
    {
        var (reward, taken) = (RankReward.Premium(_currentData), Season.PremRewardTaked(rank));
        DrawReward(widgets.PremiumReward, reward, () => Take(reward, rank, Season.PremRewardTake, "premium"));
        // Without premium the reward stays in sight but cannot be clicked.
        widgets.PremiumReward.SetButtonEnable(!taken && Season.HavePremium);
        widgets.PremiumReward.SetActive(!taken);
    }

    private void DrawReward(BattlePassRewardView view, RankReward reward, Action take)
    {
        view.Draw(reward.Icon(_wallet, _icons));
        view.SetGlowEnable(reward.Glows);
        view.SetSelectCallback(take);
    }

    /// <summary>
    /// Serves both tracks; markTaken is the season's method that records the claim for one of them.
    /// It runs before SelectRank, so that what is drawn from there finds the reward taken.
    /// </summary>
    private void Take(RankReward reward, int rank, Action<int> markTaken, string track)
    {
        _awardController.Award(reward.Type, reward.Key, reward.Amount);
        markTaken(rank);
        _window.SelectRank(rank);
        _analytics.Send("BATTLEPASS_TAKE_REWARD", ("rank", _currentRank), ("type", track));
    }

    private void SkipButton()
    {
        if (!_wallet.PayOrOpenShop(_windowsFsm, ECurrencyType.Hard, _currentData.SkipHardPrice))
            return;

        Season.IncreaseRank();
        // Stays on the rank just skipped, which is now below the current one and so can offer its
        // rewards.
        _window.SelectRank(_currentRank);
        Engine.Sound.PlayInterface(rankSound);
        _analytics.Send("BATTLEPASS_SKIP", ("rank", _currentRank - 1), ("days_remaing", DaysLeft));
    }

    private void BuyPremium()
    {
        _playerData.GameStats.HavePurshased = true;
        // Has to come before SelectRank, since DrawRankInfo reads HavePremium to hide the offer
        // and enable the premium reward.
        Season.ActivatePremium();
        _window.SelectRank(_currentRank);
        Engine.Sound.PlayInterface(rankSound);
        _analytics.Send("BATTLEPASS_BUY", ("rank", _currentRank), ("days_remaing", DaysLeft));
    }

    /// <summary>
    /// Also takes the panel back to the current rank, whichever rank was on show.
    /// </summary>
    private void OnUpdateLocalization()
    {
        widgets.PremiumButton.Caption!.Text = $"{_localizer.Get("IMPROVE_BATTLEPASS")} {_localizer.Get("FREE")}";
        DrawRankInfo(Season.CurrentRank);
    }
}
