namespace Ringfall.Engine.Ui;

/// <summary>A control that is clicked. Its listeners may change during their own click.</summary>
public class Button : Control, IClickListener
{
    public event Action? OnClick;

    /// <summary>The label on the button, if it has one.</summary>
    public Label? Caption { get; set; }

    /// <summary>The picture on the button, if it has one.</summary>
    public Image? Icon { get; set; }

    /// <summary>Replaces all listeners, for a button that is redrawn for another item.</summary>
    public void SetListener(Action? listener) => OnClick = listener;

    void IClickListener.OnClicked(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick?.Invoke();
    }
}
