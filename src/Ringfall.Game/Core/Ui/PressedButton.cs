using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>A button that can be asked whether it is being held.</summary>
public sealed class PressedButton : Button
{
    /// <summary>A hold that ended because the button was switched off does not come back with it.</summary>
    public bool IsButtonPressed
    {
        get
        {
            if (IsPressed && !IsUsable)
                OnRelease(new PointerEvent { IsCancelled = true });

            return IsPressed;
        }
    }
}
