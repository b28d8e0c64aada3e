namespace Ringfall.Engine.Ui;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control, IClickListener
{
    /// <summary>Raised when the player flips the switch, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? OnChanged;

    public bool IsOn { get; set; }

    void IClickListener.OnClicked(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        IsOn = !IsOn;
        OnChanged?.Invoke(IsOn);
    }
}
