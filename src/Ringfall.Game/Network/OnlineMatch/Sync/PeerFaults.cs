using Microsoft.Extensions.Logging;

namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>Logs what a member got wrong, once for each topic: some events come sixty times a second.</summary>
public sealed class PeerFaults(ILogger log)
{
    private readonly HashSet<(int PlayerId, string Topic)> _reported = [];

    public void Report(int playerId, string topic, string fault)
    {
        if (_reported.Add((playerId, topic)))
            log.LogError("Skipped a bad {Topic} from player {PlayerId}: {Fault}", topic, playerId, fault);
    }
}
