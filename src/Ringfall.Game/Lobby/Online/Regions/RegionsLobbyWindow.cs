/*
 * Lets the player compare regions by ping and change the preferred one. Open shows the window,
 * resets the cards to a waiting state and asks for pings; UpdatePings then fills the cards in and
 * makes the eligible ones clickable. A click runs Select, which asks first if the ping is high,
 * and Switch stores the choice and returns to the online lobby. Initialization must run before any
 * of this, and once, since it adds handlers.
 */
using System.Globalization;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Core.Ui;
using Ringfall.Game.Core.Ui.Screens;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Network.Services;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Lobby.Online.Regions;

/// <summary>Shows the server's regions with their pings, and moves the player to the one that is picked.</summary>
public sealed class RegionsLobbyWindow : Widget
{
    /// <summary>
    /// Bounds are inclusive: 1 to 100 is green, 101 to 150 gold, and above that red. Zero is
    /// matched before them, or it would count as good.
    /// </summary>
    private const int GoodPing = 100;
    private const int FairPing = 150;
    /// <summary>
    /// Separate from the colours: a ping of 175 is red, yet the switch happens without a question.
    /// </summary>
    private const int WorstPingWithoutWarning = 200;

    private IWindowsFsm _windowsFsm = null!;
    private INetworkContainer _network = null!;
    private CustomLobbyWindow _customLobbyWindow = null!;
    private MessageBoxView _messageBox = null!;
    private ILocalizeController _localizer = null!;

    /// <summary>It lies on the online lobby, and its caption names the current region.</summary>
    public required Button OpenButton { private get; init; }

    public required Button BackButton { private get; init; }

    public required LayoutBox UpdatePingsCaption { private get; init; }

    public required IReadOnlyDictionary<RegionCode, RegionElementView> Views { private get; init; }

    private RegionCode Current => _network.NetworkConnector.PreferRegion;

    public void Initialization(
        IWindowsFsm windowsFsm,
        INetworkContainer networkContainer,
        CustomLobbyWindow customLobbyWindow,
        MessageBoxView messageBox,
        ILocalizeController localizeController)
    {
        (_windowsFsm, _network, _customLobbyWindow) = (windowsFsm, networkContainer, customLobbyWindow);
        (_messageBox, _localizer) = (messageBox, localizeController);

        // Redrawn at each opening of the lobby, so the caption follows a change of region.
        windowsFsm.WhenOpened(EWindowType.CustomLobby, DrawCurrentRegion);
        windowsFsm.Link(BackButton, EWindowType.CustomLobby);
        OpenButton.OnClick += Open;
    }

    /// <summary>A ping of 0 was never answered.</summary>
    private static Rgba ColorOf(int ping) => ping switch
    {
        0 => Theme.Red,
        <= GoodPing => Theme.Green,
        <= FairPing => Theme.Gold,
        _ => Theme.Red,
    };

    /// <summary>
    /// A ping of 120 gives 120 in a gold tag; 0 gives a red dash.
    /// </summary>
    private static string GetPingText(int ping) => string.Create(
        CultureInfo.InvariantCulture, $"<color=#{ColorOf(ping).ToHex()}>{(ping == 0 ? "—" : ping)}</color>");

    private static string NameOf(RegionCode code) => code.ToString().ToUpperInvariant();

    private void DrawCurrentRegion() => OpenButton.Caption!.Text = _localizer.Get("CURRENT_REGION") + NameOf(Current);

    private void Open()
    {
        _windowsFsm.Advance(EWindowType.Regions);
        ClearViews();
        // The cards cannot be picked until the pings arrive; a failure leaves them as ClearViews
        // drew them.
        _network.NetworkRegionProvider.GetRegionPings(UpdatePings, onFail: () => { });
    }

    private void ClearViews()
    {
        UpdatePingsCaption.SetActive(true);
        // Before any ping is known, the server's list decides which cards are visible; UpdatePings
        // later goes by the answers instead.
        var listed = _network.NetworkRegionProvider.ListedRegions;
        foreach (var (code, view) in Views)
        {
            view.SetActive(listed.Contains(code));
            view.MarkCurrent(code == Current);
            view.Draw($"{NameOf(code)}\n...", Theme.Dim, onSelect: null);
        }
    }

    private void UpdatePings(IReadOnlyDictionary<RegionCode, int> pings)
    {
        UpdatePingsCaption.SetActive(false);
        foreach (var (code, view) in Views)
        {
            // For a region missing from the answer, ping becomes 0, so its card is hidden and also
            // drawn as one that cannot be picked.
            view.SetActive(pings.TryGetValue(code, out var ping));
            var canPick = code != Current && ping > 0;
            var onSelect = canPick ? () => Select(code, ping) : (Action?)null;
            view.Draw($"{NameOf(code)}\n{GetPingText(ping)}", ColorOf(ping), onSelect);
        }
    }

    private void Select(RegionCode code, int ping)
    {
        if (ping <= WorstPingWithoutWarning)
        {
            Switch(code);
            return;
        }

        // "Yes" sits on the dialog's cancel side, so its OK means "stay".
        _messageBox.ShowRequest(
            _localizer.Get("CHANGE_REGION_WARNING"),
            _localizer.Get("YES"),
            _localizer.Get("NO"),
            stay =>
            {
                // Escape answers true as well, so only the "Yes" button leads to the switch.
                if (!stay)
                    Switch(code);
            },
            escapeAnswer: true,
            title: _localizer.Get("CHANGE_REGION_TITLE"));
    }

    private void Switch(RegionCode code)
    {
        // Stored before the windows change, so that whatever runs on their opening, such as
        // DrawCurrentRegion, reads the new region.
        _network.NetworkConnector.SetPreferRegion(code);
        _windowsFsm.Advance(EWindowType.StartBattle);
        _customLobbyWindow.Open();
    }
}
