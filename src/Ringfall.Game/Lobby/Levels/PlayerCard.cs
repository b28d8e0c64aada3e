using Ringfall.Engine.Ui;

namespace Ringfall.Game.Lobby.Levels;

/// <summary>The main menu's button to the profile, and what the lobby's views write on it.</summary>
public sealed record PlayerCard(Button Button, Label Nickname, Label Level, Shape Progress);
