namespace Ringfall.Game.Lobby.Windows;

/// <summary>The one way from window to window.</summary>
public interface IWindowsFsm : IDisposable
{
    /// <summary>Raised for a window that opens, while <see cref="CurrentWindow"/> still names the one left.</summary>
    event Action<EWindowType>? OnChangeWindow;

    EWindowType CurrentWindow { get; }

    EWindowType PreviousWindow { get; }

    /// <summary>Switches to a window; nothing happens when it is the current one.</summary>
    void Advance(EWindowType windowType);
}
