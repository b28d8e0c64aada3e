using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>The lobby's windows, entered as they are laid out.</summary>
public sealed class WindowsStorage : IWindowsStorage
{
    private readonly Dictionary<EWindowType, AlphaGroup> _windows = [];

    public IReadOnlyCollection<EWindowType> Types => _windows.Keys;

    /// <summary>Makes a widget's box the window of a type, closed for now.</summary>
    public T Add<T>(EWindowType windowType, T window)
        where T : IWidget
    {
        _windows.Add(windowType, window.Hidden().Box.Add(new AlphaGroup()));
        return window;
    }

    public AlphaGroup GetWindowGroup(EWindowType windowType) => _windows.GetValueOrDefault(windowType)
        ?? throw new InvalidOperationException($"Error. Not found window for {windowType}");

    public IReadOnlyCollection<AlphaGroup> GetAllWindows() => _windows.Values;
}
