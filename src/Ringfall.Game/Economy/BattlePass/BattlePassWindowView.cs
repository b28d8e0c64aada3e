using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.BattlePass;

namespace Ringfall.Game.Economy.BattlePass;

/// <summary>The season's window: it keeps the strip of ranks and the panel under it on the same rank.</summary>
public sealed class BattlePassWindowView(Button closeButton, BattlePassScrollView scrollView) : Widget
{
    private IWindowsFsm _windowsFsm = null!;
    private IPlayerBattlePass _battlePass = null!;
    private BattlePassInfoView _infoView = null!;
    private BattlePassLentaView _lentaView = null!;

    public void Initialization(
        IWindowsFsm windowsFsm,
        IPlayerBattlePass battlePass,
        BattlePassInfoView infoView,
        BattlePassLentaView battlePassLentaView)
    {
        _windowsFsm = windowsFsm;
        _battlePass = battlePass;
        _infoView = infoView;
        _lentaView = battlePassLentaView;
        windowsFsm.WhenOpened(EWindowType.BattlePass, OnOpened);
        windowsFsm.Link(closeButton, EWindowType.MainMenu);
    }

    public void SelectRank(int rank)
    {
        rank = Math.Min(rank, _battlePass.MaxRank);
        _infoView.DrawRankInfo(rank);
        _lentaView.Draw(rank);
    }

    private void OnOpened()
    {
        // The current window is still the one being left. Who comes back with a reward stays where they were.
        if (_windowsFsm.CurrentWindow is EWindowType.AwardCurrencyWindow or EWindowType.OpenLootbox)
            return;

        SelectRank(_battlePass.CurrentRank);
        scrollView.SelectElementByIndex(Math.Min(_battlePass.CurrentRank, _battlePass.MaxRank));
    }
}
