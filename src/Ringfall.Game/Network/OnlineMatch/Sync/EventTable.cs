using System.Globalization;
using Ringfall.Game.Core;

namespace Ringfall.Game.Network.OnlineMatch.Sync;

/// <summary>
/// Hands received events to their handlers by code. A handler reads everything before it changes anything, so a
/// malformed event is logged and skipped whole.
/// </summary>
public sealed class EventTable(SharedContainer shared)
{
    private readonly Dictionary<byte, Handler> _handlers = [];
    private readonly PeerFaults _faults = new(shared.Engine.Log);

    public delegate void Handler(EventContent content, int senderId);

    public Handler this[byte code]
    {
        init => _handlers[code] = value;
    }

    /// <summary>Lasts until the network container is disposed.</summary>
    public void Listen() =>
        shared.NetworkContainer.NetworkEventsProvider.OnReciveDictionaryEvent += OnReciveDictionaryEvent;

    private void OnReciveDictionaryEvent(byte code, IReadOnlyDictionary<byte, object?> table, int senderId)
    {
        try
        {
            _handlers.GetValueOrDefault(code)?.Invoke(new EventContent(table), senderId);
        }
        catch (FormatException fault)
        {
            _faults.Report(senderId, string.Create(CultureInfo.InvariantCulture, $"event {code}"), fault.Message);
        }
    }
}
