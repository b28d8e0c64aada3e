namespace Ringfall.Game.Core.Clock;

/// <summary>What the reachability probe has to report.</summary>
public enum EInternetCheckStatus
{
    Available = 0,
    NotAvailable = 1,
    ProcessStopped = 2,
}
