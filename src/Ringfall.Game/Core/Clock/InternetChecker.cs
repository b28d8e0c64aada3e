/*
 * Probes a host in a routine and raises OnChangeStatus after each attempt, whether or not the
 * status differs from the last. StartCheckProcess sets the delay and starts the loop; stopping or
 * disposing clears the delay, which the loop takes as its signal to end.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Engine.Routines;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Core.Clock;

/// <summary>Fetches a small file from the probe host, over and over while it is started.</summary>
public sealed class InternetChecker(IEngineAPI engineApi, ILogger log, string probeHost) : IInternetChecker
{
    private const string ProbePath = "/robots.txt";

    private static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(8);

    /// <summary>
    /// Serves as both the pause between probes and the running flag: null means stopped.
    /// </summary>
    private Wait? _checkDelay;

    public event Action<EInternetCheckStatus>? OnChangeStatus;

    public void StartCheckProcess(float checkDelay)
    {
        _checkDelay = Wait.Seconds(checkDelay);
        engineApi.StartRoutine(Probe());
    }

    public void StopCheckProcess()
    {
        _checkDelay = null;
        OnChangeStatus?.Invoke(EInternetCheckStatus.ProcessStopped);
    }

    public void Dispose()
    {
        _checkDelay = null;
        OnChangeStatus = null;
    }

    private IEnumerator<Wait> Probe()
    {
        while (_checkDelay is not null)
        {
            var request = WebAnswer.GetAsync(probeHost, ProbePath, ProbeTimeout);
            yield return Wait.Until(() => request.IsCompleted);

            var error = request.Result.Error;
            if (error is not null)
                log.LogError("The probe host cannot be reached: {Error}", error);

            OnChangeStatus?.Invoke(error is null ? EInternetCheckStatus.Available : EInternetCheckStatus.NotAvailable);
            // A handler of the event just raised may have stopped the process, leaving no delay;
            // the loop then waits one frame and ends at its condition.
            yield return _checkDelay ?? Wait.NextFrame;
        }
    }
}
