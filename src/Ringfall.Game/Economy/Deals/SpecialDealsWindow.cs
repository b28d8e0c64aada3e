/*
 * Offers the player daily skin deals and counts down to their end. Initialiation links the two
 * buttons to the window state machine, then decides whether there are enough skins left to bother,
 * renews stale deals and keeps their end in _nextDay. OnFrame reads that field each frame, and
 * does nothing while it is null, as it is when the deals are withheld.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile;
using Ringfall.Game.Profile.Skins;

namespace Ringfall.Game.Economy.Deals;

/// <summary>Renews the skins on offer once a day, by UTC, and counts down to the next change.</summary>
public sealed class SpecialDealsWindow(
    Button openButton, Label openStatus, Button closeButton, Label captionText, LayoutBox captionArea)
    : Widget, IFrameListener
{
    /// <summary>With no more than this many heads or bodies left to get, there are no deals.</summary>
    private const int FewSkins = 3;

    private readonly CountdownText _caption = new(captionText, "SPECIAL_DEAL_CAPTION", separator: '\n');
    private readonly CountdownText _status = new(openStatus, "SPECIAL_DEAL_CAPTION");
    private IWindowsFsm _windowsFsm = null!;
    private ILocalizeController _localizer = null!;
    private DateTime? _nextDay;

    public void Initialiation(
        IWindowsFsm windowsFsm,
        IPlayerData playerData,
        ILocalizeController localizeController,
        SpecialDealsSkinsView skinsView,
        ISkinDataProvider<SkinHeadData> skinHeadProvider,
        ISkinDataProvider<SkinBodyData> skinBodyProvider)
    {
        _windowsFsm = windowsFsm;
        _localizer = localizeController;
        windowsFsm.OnChangeWindow += _ => skinsView.UpdateSkinViews();
        windowsFsm.Link(openButton, EWindowType.SpecialDeals);
        windowsFsm.Link(closeButton, EWindowType.MainMenu);

        var worthOffering = HasManyLeft(skinHeadProvider) && HasManyLeft(skinBodyProvider);
        openButton.SetActive(worthOffering);
        if (!worthOffering)
            return;

        var deals = playerData.SpecialDeals;
        // The stored day must be tomorrow's date. A value of the 6th holds throughout the 5th; on
        // the 6th the 7th is expected, so the deals are renewed. A null, with nothing stored yet,
        // differs too.
        if (deals.NextDay?.Date != Engine.Clock.UtcNow.Date.AddDays(1))
        {
            deals.SetNexDay(GenerateNextDayDateTime());
            skinsView.GenereteContent();
        }

        _nextDay = deals.NextDay;
        skinsView.UpdateSkinViews();

        bool HasManyLeft(ISkinDataProvider<ISkinData> catalogue) =>
            playerData.SkinsStorage.MissingFrom(catalogue).Count() > FewSkins;
    }

    public void OnFrame(float deltaTime)
    {
        // A null _nextDay makes the whole difference null, so the pattern fails and nothing is
        // drawn.
        if (_nextDay - Engine.Clock.UtcNow is not { } timeLeft)
            return;

        var running = timeLeft > TimeSpan.Zero;
        captionArea.SetActive(running);
        openStatus.SetActive(running);
        if (running)
            (_windowsFsm.CurrentWindow == EWindowType.SpecialDeals ? _caption : _status).Show(_localizer, timeLeft);
    }

    private DateTime GenerateNextDayDateTime()
    {
        var now = Engine.Clock.UtcNow;
        // At 15:30:20 on the 5th this takes off 15:30:20 and adds a day, giving the start of the
        // 6th.
        return (now - new TimeSpan(now.Hour, now.Minute, now.Second)).AddDays(1);
    }
}
