using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Looks;

/// <summary>Lights the border of a text field under the pointer and while it takes the keys.</summary>
internal sealed class FocusLook(TextField field, Shape well) : Widget, IFrameListener
{
    public void OnFrame(float deltaTime)
    {
        well.Border = 2f;
        well.BorderColor = field.IsFocused ? Theme.Cyan : field.IsHovered ? Theme.Dim : Theme.Quiet;
        Box.IsGreyed = !field.Interactable;
    }
}
