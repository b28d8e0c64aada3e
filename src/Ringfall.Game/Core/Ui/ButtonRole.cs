using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>What a captioned button stands for in a dialog, so that its keys can find it among the others.</summary>
public sealed class ButtonRole(bool isDefault, bool isWayBack) : Component
{
    public Button Button => Owner.Get<Button>();

    /// <summary>The gold one, which Enter presses.</summary>
    public bool IsDefault => isDefault;

    /// <summary>The quiet one that declines, which Escape presses when there is no close button.</summary>
    public bool IsWayBack => isWayBack;
}
