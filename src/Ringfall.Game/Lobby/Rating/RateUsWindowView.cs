/*
 * Handles the two answers to the rating request. Show opens the window, and either button returns
 * to the main menu and reports the answer to analytics. Accepting also tries to open the store
 * link, and a toast tells the player when that fails. Initialization has to run before Show, as it
 * supplies the window machine.
 */
using Ringfall.Engine.Ui;
using Ringfall.Game.Core;
using Ringfall.Game.Core.Analytics;
using Ringfall.Game.Core.Notifications;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Rating;

/// <summary>Asks for a rating, and opens the game's store page in the browser.</summary>
public sealed class RateUsWindowView(Button rateUsButton, Button cancelButton) : Widget
{
    private IAnalyticsController _analyticsController = null!;
    private IWindowsFsm _windowsFsm = null!;
    private ToastQueue _toasts = null!;
    private string _storeLink = "";

    public void Initialization(
        IAnalyticsController analyticsController, IWindowsFsm windowsFsm, ToastQueue toasts, string storeLink)
    {
        _toasts = toasts;
        _analyticsController = analyticsController;
        _windowsFsm = windowsFsm;
        _storeLink = storeLink;
        cancelButton.OnClick += Close;
        rateUsButton.OnClick += RateUse;
    }

    public void Show() => _windowsFsm.Advance(EWindowType.RateUs);

    public void RateUse()
    {
        // Leaving comes first, so the window closes whether or not the link can be opened.
        _windowsFsm.Advance(EWindowType.MainMenu);
        // Only an absolute http or https address reaches the browser; an ftp link parses but is
        // refused by its scheme. If the browser does not open, the toast carries the address so
        // that the player can still use it.
        if (!Uri.TryCreate(_storeLink, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            Tell(Engine.Translations.Translate("RATE_US_NO_LINK"));
        else if (!Engine.Host.OpenInBrowser(page))
            Tell(Engine.Translations.Translate("RATE_US_NO_BROWSER") + page.AbsoluteUri);

        Report(rated: true);
    }

    public void Close()
    {
        _windowsFsm.Advance(EWindowType.MainMenu);
        Report(rated: false);
    }

    private void Tell(string message) => _toasts.Show(new Toast(Product.Name, message));

    private void Report(bool rated) => _analyticsController.Send("RATE_USE", ("result", rated));
}
