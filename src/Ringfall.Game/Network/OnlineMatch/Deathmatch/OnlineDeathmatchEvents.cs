using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;

namespace Ringfall.Game.Network.OnlineMatch.Deathmatch;

/// <summary>The match time of an online Deathmatch, which ends for the whole room at once.</summary>
public sealed class OnlineDeathmatchEvents : MasterTimer
{
    private const float ClosingSeconds = 70f;

    // The result disconnects at once, so the others must hear the final 0 first.
    public OnlineDeathmatchEvents(SharedContainer shared, IGameTimer timer)
        : base(shared, timer, ClosingSeconds) => timer.OnComplete += SendTimeLeft;
}
