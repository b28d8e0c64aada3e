namespace Ringfall.Game.Core.Ui.Screens;

/// <summary>Fades the screen to dark and back, and tells when it has arrived.</summary>
public interface IScreenFadeController
{
    void StartScreenFade(Action? onFaded);

    void StartScreenUnFade(Action? onUnfaded);
}
