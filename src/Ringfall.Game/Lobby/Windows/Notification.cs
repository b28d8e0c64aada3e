using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Windows;

/// <summary>A badge on a button, and the window whose news it shows.</summary>
public sealed record Notification(EWindowType WindowType, LayoutBox NotificationObject);
