/*
 * Counts a phase down and reports its end. Frame ticks and values from outside both pass through
 * SetValue, which alone decides on pips and completion, and which ignores values unless
 * Initialization has started the timer.
 */
namespace Ringfall.Game.Match.Modes;

/// <summary>A countdown that runs on frame time, or follows the values that it is given.</summary>
public sealed class GameTimer : IGameTimer
{
    private Action? _onPlaySound;
    private int _playSoundLeftSeconds;
    private int _lastPlaySoundSecond;

    public event Action? OnComplete;

    public bool TimerInProgress { get; private set; }

    public float TimeLeft { get; private set; }

    public void Initialization(float duration, Action? onPlaySound, int playSoundLeftSeconds)
    {
        _onPlaySound = onPlaySound;
        _playSoundLeftSeconds = playSoundLeftSeconds;
        TimeLeft = duration;
        TimerInProgress = true;
    }

    public void CustomUpdate(float deltaTime) => SetValue(TimeLeft - deltaTime);

    public void SetValue(float value)
    {
        if (!TimerInProgress)
            return;

        if (value <= 0f)
        {
            // Stopping comes first, so that a subscriber which starts the timer again does not
            // have its new countdown wiped.
            BreakTimer();
            OnComplete?.Invoke();
            return;
        }

        TimeLeft = value;
        // With 3 seconds set, a new timer pips at about 2.9, 1.9 and 0.9, when the whole second
        // changes.
        if (value < _playSoundLeftSeconds && (int)value != _lastPlaySoundSecond)
        {
            _lastPlaySoundSecond = (int)value;
            _onPlaySound?.Invoke();
        }
    }

    public void BreakTimer()
    {
        TimeLeft = 0f;
        TimerInProgress = false;
    }

    public void Dispose() => OnComplete = null;
}
