using Ringfall.Engine.Audio;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Hud.Controls;

/// <summary>The bar and the sound of the player's heal.</summary>
public sealed class UseAidKitView(SoundClip aidKitClip, Surface processBar) : Widget
{
    public SoundClip GetUseClip() => aidKitClip;

    public void SetProgressBarVisible(bool visible) => processBar.SetActive(visible);

    public void SetProgressBarFillValue(float value) => processBar.Fill = value;
}
