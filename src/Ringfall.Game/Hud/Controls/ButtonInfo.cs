using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>One button of the match controls and the action that it stands for.</summary>
public sealed record ButtonInfo(EInputButtonType ButtonType, Button Button);
