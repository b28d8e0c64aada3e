/*
 * Gives a free pack of gems, coins and supplies once, to players who meet the level and rating
 * conditions. Initialization decides whether an offer is running, starting one if it is due, and
 * keeps the answer in PackAvailable. While that is true, OnFrame counts down and withdraws the
 * offer when its time is up. Taking the pack books its contents and withdraws the offer through
 * the same path.
 */
using Ringfall.Engine.Audio;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Rewards;
using Ringfall.Game.Profile.Wallet;

namespace Ringfall.Game.Economy.Deals;

/// <summary>A gift for players who have settled in, on offer every other day until it is taken.</summary>
public sealed class SpecialDeatStarterPackView(
    LayoutBox window,
    Button openButton,
    Button closeButton,
    Button takeButton,
    CountdownText[] timerTexts,
    SoundClip takeSound) : Widget, IFrameListener
{
    /// <summary>
    /// StarterPackLayout prints these three amounts on its tiles, so a change here alters both the
    /// gift and what is promised.
    /// </summary>
    public const int Gems = 500;
    public const int Coins = 5000;
    public const int SuppliesOfEachKind = 20;

    private const int MinLevel = 3;

    private static readonly TimeSpan PackDuration = TimeSpan.FromDays(1);
    /// <summary>
    /// Counted from the start of an offer, not from its end. One begun on Monday noon ends on
    /// Tuesday noon, and a new one can begin after Wednesday noon.
    /// </summary>
    private static readonly TimeSpan PackCooldown = TimeSpan.FromDays(2);

    private IPlayerData _playerData = null!;
    private ICurrencyStorage _wallet = null!;
    private IAnalyticsController _analytics = null!;
    private ILocalizeController _localizer = null!;

    public bool PackAvailable { get; private set; }

    private IPlayerSpecialDeals Deals => _playerData.SpecialDeals;

    /// <summary>Null before the first offer.</summary>
    private TimeSpan? SinceStart => Engine.Clock.UtcNow - Deals.StartDate;

    public void Initialization(
        IPlayerData playerData,
        ICurrencyStorage currencyStorage,
        IAnalyticsController analyticsController,
        ILocalizeController localizeController)
    {
        _playerData = playerData;
        _wallet = currencyStorage;
        _analytics = analyticsController;
        _localizer = localizeController;
        openButton.OnClick += Open;
        closeButton.OnClick += Close;
        takeButton.OnClick += BuyButton;
        PackAvailable = CheckAvialble();
        openButton.SetActive(PackAvailable);
    }

    public void Open() => window.SetActive(true);

    public void Close() => window.SetActive(false);

    public void OnFrame(float deltaTime)
    {
        if (!PackAvailable)
            return;

        // The pattern fails both when no time is left and when there is no start date, so either
        // case withdraws the offer.
        if (PackDuration - SinceStart is not { Ticks: > 0 } timeLeft)
        {
            Withdraw();
            return;
        }

        foreach (var timer in timerTexts)
            timer.Show(_localizer, timeLeft);
    }

    private bool CheckAvialble()
    {
        if (Deals.PackBuyed || _playerData.GameStats is { RateUsed: false } or { Level: < MinLevel })
            return false;

        // Null needs its own test, because comparing a null time span with the cooldown gives
        // false.
        if (SinceStart is null || SinceStart > PackCooldown)
            Deals.SetStartDay(Engine.Clock.UtcNow);

        // SinceStart is worked out anew here, so an offer started just above counts as barely
        // begun.
        return SinceStart < PackDuration;
    }

    private void BuyButton()
    {
        _playerData.GameStats.HavePurshased = true;
        // This flag makes CheckAvialble refuse the pack from then on.
        Deals.SetBuyedState(true);
        _wallet.AddCurrency(ECurrencyType.Hard, Gems);
        _wallet.AddCurrency(ECurrencyType.Soft, Coins);
        foreach (var kind in Supplies.Kinds)
            _playerData.ArmoryStorage.AddItem(kind, SuppliesOfEachKind);

        Withdraw();
        Engine.Sound.PlayInterface(takeSound);
        _analytics.Send("BUY_STARTER_PACK", ("gamesCount", _playerData.GameStats.GameCount));
    }

    private void Withdraw()
    {
        // Clearing the flag also stops the countdown in OnFrame.
        PackAvailable = false;
        openButton.SetActive(false);
        Close();
    }
}
