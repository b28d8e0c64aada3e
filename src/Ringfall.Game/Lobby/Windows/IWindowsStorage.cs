using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>The table from a window's type to the alpha group that carries it.</summary>
public interface IWindowsStorage
{
    AlphaGroup GetWindowGroup(EWindowType windowType);

    IReadOnlyCollection<AlphaGroup> GetAllWindows();
}
