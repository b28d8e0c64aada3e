using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Match.Modes;

/// <summary>The countdown of a match phase. Disposing drops the subscribers but does not stop it.</summary>
public interface IGameTimer : IUpdatable, IDisposable
{
    event Action? OnComplete;

    bool TimerInProgress { get; }

    float TimeLeft { get; }

    /// <summary>Starts counting; the callback comes once for each of the last whole seconds.</summary>
    void Initialization(float duration, Action? onPlaySound, int playSoundLeftSeconds);

    /// <summary>Stops at zero without completing.</summary>
    void BreakTimer();

    /// <summary>Takes the time left from outside, as a room's members do from their master.</summary>
    void SetValue(float value);
}
