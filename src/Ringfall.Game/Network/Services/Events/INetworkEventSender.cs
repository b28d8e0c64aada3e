using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.Services.Events;

/// <summary>Sends coded events to the room; outside one they go nowhere.</summary>
public interface INetworkEventSender
{
    void SendEvent(byte eventCode, object? content, EventReceivers receivers, bool sendReliable);

    void SendEvent(
        byte eventCode,
        IReadOnlyDictionary<byte, object?> content,
        EventReceivers receivers,
        bool sendReliable);
}
