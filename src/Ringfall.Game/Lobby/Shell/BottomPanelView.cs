using Ringfall.Engine.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Shell;

/// <summary>The row of the main windows; the button of the one that is open is tinted and switched off.</summary>
public sealed class BottomPanelView(IReadOnlyList<PanelButtonInfo> panelButtons) : Widget
{
    public void Initialization(IWindowsController windowsController, IWindowsFsm windowsFsm)
    {
        windowsController.OnWindowOpen += OnWindowOpen;
        foreach (var (button, windowType) in panelButtons)
            windowsFsm.Link(button, windowType);
    }

    public void SetVisibleState(bool state) => SetActive(state);

    private void OnWindowOpen(EWindowType opened)
    {
        foreach (var (button, windowType) in panelButtons)
            button.MarkCurrent(windowType == opened);
    }
}
