using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui;

/// <summary>Plays a sound when a press on an interactable control ends, wherever the pointer is by then.</summary>
public sealed class ButtonUiSound(SoundClip? soundOnClick, float volume = 1f) : Widget, IPressListener
{
    private Control _button = null!;

    public void OnPress(PointerEvent pointer)
    {
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (_button.IsUsable && !pointer.IsCancelled)
            Engine.Sound.PlayInterface(soundOnClick, volume);
    }

    protected override void OnCreated() => _button = Box.Get<Control>();
}
