using Ringfall.Engine.Scenes;

namespace Ringfall.Engine.Ui;

/// <summary>A component of a layout box: a visual, a control, or a view of the game.</summary>
public abstract class Widget : Component, IWidget
{
    public LayoutBox Box => (LayoutBox)Owner;

    /// <summary>The switch of the widget's box.</summary>
    public bool IsActive => Owner.IsActive;

    /// <summary>Shows or hides the widget's box with all that is in it.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);
}
