using Ringfall.Game.Network.Services;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>What the pieces of an online match keep asking of the network.</summary>
internal static class NetworkShorthands
{
    extension(INetworkContainer network)
    {
        public bool IsMaster(int playerId) =>
            network.NetworkPlayersProvider.GetPlayerById(playerId) is { IsMaster: true };

        public void TellOthers(byte code, Dictionary<byte, object?> content, bool reliable = true) =>
            network.NetworkEventSender.SendEvent(code, content, EventReceivers.Others, reliable);
    }
}
