namespace Ringfall.Bench.Relay;

/// <summary>What the simulated players are doing.</summary>
internal enum LoadPhase
{
    Quiet,
    WarmingUp,
    Measured,
    Over,
}
