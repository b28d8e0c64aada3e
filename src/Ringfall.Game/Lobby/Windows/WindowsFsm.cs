/*
 * Moves the lobby from one window to the next by asking the controller to close the current and
 * open the new one. It also relays the controller's open event, so a window shown directly through
 * the controller reaches OnChangeWindow without changing CurrentWindow.
 */
namespace Ringfall.Game.Lobby.Windows;

/// <summary>Remembers the current and the previous window, starting from the main menu.</summary>
public sealed class WindowsFsm : IWindowsFsm
{
    private readonly IWindowsController _windowsController;

    public WindowsFsm(IWindowsController windowsController)
    {
        _windowsController = windowsController;
        windowsController.OnWindowOpen += ChangeWindowInvokator;
    }

    public event Action<EWindowType>? OnChangeWindow;

    public EWindowType CurrentWindow { get; private set; } = EWindowType.MainMenu;

    public EWindowType PreviousWindow { get; private set; } = EWindowType.MainMenu;

    public void Advance(EWindowType windowType)
    {
        if (windowType == CurrentWindow)
            return;

        _windowsController.CloseAnimateWindow(CurrentWindow, useAlpha: false, useSize: false);
        // The controller raises its open event inside this call, so OnChangeWindow handlers still
        // see the window being left as CurrentWindow.
        _windowsController.ShowAnimateWindow(windowType, useAlpha: false, useSize: false);
        (PreviousWindow, CurrentWindow) = (CurrentWindow, windowType);
    }

    public void Dispose()
    {
        _windowsController.OnWindowOpen -= ChangeWindowInvokator;
        OnChangeWindow = null;
    }

    private void ChangeWindowInvokator(EWindowType windowType) => OnChangeWindow?.Invoke(windowType);
}
