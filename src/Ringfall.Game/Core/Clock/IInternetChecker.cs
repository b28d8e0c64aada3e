namespace Ringfall.Game.Core.Clock;

/// <summary>Finds out again and again whether the probe host can be reached. Disposing stops it silently.</summary>
public interface IInternetChecker : IDisposable
{
    event Action<EInternetCheckStatus>? OnChangeStatus;

    void StartCheckProcess(float checkDelay);

    void StopCheckProcess();
}
