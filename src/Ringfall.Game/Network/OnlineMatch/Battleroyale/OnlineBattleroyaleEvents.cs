using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Network.OnlineMatch.Battleroyale;

/// <summary>The wait before the drop of an online Battleroyale.</summary>
public sealed class OnlineBattleroyaleEvents(SharedContainer shared, IGameTimer timer)
    : MasterTimer(shared, timer, ClosingSeconds)
{
    /// <summary>Time enough for the last newcomer to load before the crates are announced.</summary>
    private const float ClosingSeconds = 10f;
}
