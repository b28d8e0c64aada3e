/*
 * Lays clickable buttons over the 3D boxes and opens a box's description on a click.
 * Initialization pairs each LobbyBoxInfo with the view of the same key. From then on window
 * changes decide what is visible, OnFrame keeps the active buttons over their boxes, and language
 * changes rewrite the labels.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;
using Ringfall.Game.Core.Localization;
using Ringfall.Game.Lobby.Windows;
using Ringfall.Game.Profile.Rewards;

namespace Ringfall.Game.Economy.Lootboxes;

/// <summary>Makes the hangar's boxes a way into their descriptions, on the main menu only.</summary>
public sealed class LobbyBoxesView(IReadOnlyList<BoxView> views) : Widget, IFrameListener
{
    private ILocalizeController _localizeController = null!;

    public void Initialization(
        LobbyBoxInfo[] lobbyBoxInfos,
        IWindowsFsm windowsFsm,
        ILootboxDataProvider lootboxDataProvider,
        ILocalizeController localizeController,
        LootboxInfoWindowView lootboxInfoWindowView)
    {
        windowsFsm.OnChangeWindow += OnChangeWindow;
        foreach (var info in lobbyBoxInfos)
        {
            // A box without a matching button is logged and passed over, and the rest are still
            // set up.
            if (views.FirstOrDefault(view => view.Key == info.Key) is not { } box)
            {
                Engine.Log.LogError("Error. Not find view");
                continue;
            }

            box.BoxInfo = info;
            box.Button.OnClick += () =>
                lootboxInfoWindowView.ShowLootboxInfo(lootboxDataProvider.GetLootboxData(box.Key));
        }

        _localizeController = localizeController;
        localizeController.OnLanguageChange += OnChangeLanguage;
        // Fills the labels for the first time, so it has to come after the pairing above and after
        // _localizeController is set.
        OnChangeLanguage();
    }

    public void OnFrame(float deltaTime)
    {
        for (var i = 0; i < views.Count; i++)
        {
            if (views[i] is { BoxInfo: { } info, Button: { IsActive: true } button })
                Follow(info, button);
        }
    }

    private void Follow(LobbyBoxInfo info, Button button)
    {
        var area = info.ScreenRect;
        // Both corners are converted before subtracting, which turns a size in screen units into
        // one in this layer's own units.
        button.Box.Size = Box.ScreenToLocal(area.Max) - Box.ScreenToLocal(area.Min);
        button.Box.MoveToScreen(area.Center);
        info.SetHighlighted(button.IsHovered);
    }

    private void OnChangeLanguage()
    {
        foreach (var view in views)
            view.BoxInfo?.SetText(_localizeController.Get($"LOBBY_{view.Key}"));
    }

    private void OnChangeWindow(EWindowType windowType)
    {
        foreach (var view in views)
        {
            if (view.BoxInfo is not { } info)
                continue;

            // Three states: the main menu shows box, label and button; the opening window hides
            // the box as well; other windows leave the bare box standing.
            info.Owner.SetActive(windowType != EWindowType.OpenLootbox);
            info.SetEnable(windowType == EWindowType.MainMenu);
            view.Button.SetActive(windowType == EWindowType.MainMenu);
        }
    }
}
