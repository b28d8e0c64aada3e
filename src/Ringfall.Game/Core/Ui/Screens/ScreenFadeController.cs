/*
 * Moves an overlay's alpha towards a target each frame and calls back once on arrival; a new start
 * replaces the target and drops an earlier callback uncalled.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Engine.Ui;

namespace Ringfall.Game.Core.Ui.Screens;

/// <summary>An overlay that takes all input from the start of a fade to the start of the way back.</summary>
public sealed class ScreenFadeController(AlphaGroup canvasGroup, float fadeSpeed)
    : Widget, IScreenFadeController, IFrameListener
{
    private bool _inProgress;
    private float _targetAlpha;
    private Action? _callback;

    public void StartScreenFade(Action? onFaded) => Start(targetAlpha: 1f, onFaded);

    public void StartScreenUnFade(Action? onUnfaded) => Start(targetAlpha: 0f, onUnfaded);

    public void OnFrame(float deltaTime)
    {
        if (!_inProgress)
            return;

        canvasGroup.Alpha += (_targetAlpha > canvasGroup.Alpha ? fadeSpeed : -fadeSpeed) * deltaTime;
        // Arrival is an exact match, so this relies on Alpha stopping at 0 and 1.
        if (canvasGroup.Alpha != _targetAlpha)
            return;

        // Cleared before the callback, which may start the next fade; clearing it afterwards would
        // halt that one.
        _inProgress = false;
        _callback?.Invoke();
    }

    private void Start(float targetAlpha, Action? callback)
    {
        _inProgress = true;
        _targetAlpha = targetAlpha;
        _callback = callback;
        canvasGroup.CatchesInput = targetAlpha > 0f;
    }
}
