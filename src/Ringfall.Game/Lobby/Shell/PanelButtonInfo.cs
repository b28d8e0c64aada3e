using Ringfall.Game.Core.Ui;
using Ringfall.Game.Lobby.Windows;

namespace Ringfall.Game.Lobby.Shell;

/// <summary>A button of the bottom bar and the window that it leads to.</summary>
public sealed record PanelButtonInfo(ChoiceButton Button, EWindowType WindowType);
