using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>Shows and closes windows, at once or with an animation that always both scales and fades.</summary>
public interface IWindowsController : IUpdatable, IDisposable
{
    event Action<EWindowType>? OnWindowOpen;

    void ShowWindow(EWindowType windowType);

    void CloseWindow(EWindowType windowType);

    void ShowAnimateWindow(EWindowType windowType, bool useAlpha, bool useSize);

    void CloseAnimateWindow(EWindowType windowType, bool useAlpha, bool useSize);

    void CloseAll();
}
