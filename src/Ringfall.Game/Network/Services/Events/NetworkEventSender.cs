using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Events;

/// <summary>Hands events to the client, which has encoded them by the time the call returns.</summary>
public sealed class NetworkEventSender(RoomClient client) : INetworkEventSender
{
    public void SendEvent(byte eventCode, object? content, EventReceivers receivers, bool sendReliable) =>
        client.RaiseEvent(eventCode, content, receivers, sendReliable);

    public void SendEvent(
        byte eventCode,
        IReadOnlyDictionary<byte, object?> content,
        EventReceivers receivers,
        bool sendReliable) =>
        client.RaiseEvent(eventCode, content, receivers, sendReliable);
}
