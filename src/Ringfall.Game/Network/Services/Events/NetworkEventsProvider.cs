/*
 * Passes what the room client reports on to the game as plain numbers, strings and tables, so that
 * subscribers need not know the client's types. OnCreated attaches one handler to each client
 * callback, and each handler raises the matching event here. Dispose empties the subscriber lists
 * but leaves the handlers attached to the client.
 */
using Ringfall.Engine.Scenes;
using Ringfall.Rooms.Client;

namespace Ringfall.Game.Network.Services.Events;

/// <summary>Turns the client's callbacks into the game's events.</summary>
public sealed class NetworkEventsProvider(RoomClient client) : Component, INetworkEventsProvider
{
    public event Action? OnDisconnect;

    public event Action? OnJoinedInLobby;

    public event Action<string, bool>? OnJoinInRoom;

    public event Action? OnFailedJoinInRoom;

    public event Action<int>? OnPlayerConnected;

    public event Action<int>? OnPlayerDisconnected;

    public event Action<int>? OnChangeMaster;

    public event Action<int, string>? OnChangePlayerProperty;

    public event Action? OnUpdatedFriends;

    public event Action<byte, IReadOnlyDictionary<byte, object?>, int>? OnReciveDictionaryEvent;

    public event Action<byte, object?, int>? OnReciveEvent;

    public void Dispose()
    {
        // Assigning null removes the subscribers of a whole event at once; the chains group events
        // of the same delegate type. The client's handlers then find null and do nothing, and
        // anyone who subscribes later is heard again.
        OnDisconnect = OnJoinedInLobby = OnFailedJoinInRoom = OnUpdatedFriends = null;
        OnPlayerConnected = OnPlayerDisconnected = OnChangeMaster = null;
        OnJoinInRoom = null;
        OnChangePlayerProperty = null;
        OnReciveDictionaryEvent = null;
        OnReciveEvent = null;
    }

    protected override void OnCreated()
    {
        // The lambdas look the event up when they run, not when they are attached, so subscribers
        // may come after this point.
        client.Disconnected += _ => OnDisconnect?.Invoke();
        client.LobbyJoined += () => OnJoinedInLobby?.Invoke();
        client.RoomJoined += room => OnJoinInRoom?.Invoke(room.Name, room.IsLocalMaster);
        client.EntryFailed += _ => OnFailedJoinInRoom?.Invoke();
        client.MemberJoined += member => OnPlayerConnected?.Invoke(member.Number);
        client.MemberLeft += member => OnPlayerDisconnected?.Invoke(member.Number);
        client.MasterChanged += number => OnChangeMaster?.Invoke(number);
        client.FriendsFound += () => OnUpdatedFriends?.Invoke();
        client.PropertiesSet += ReportProperties;
        client.EventReceived += ReportEvent;
    }

    private void ReportProperties(RoomMember member, IReadOnlyDictionary<string, object?> update)
    {
        // An update that holds both kills and deaths raises the event twice, once for "k" and once
        // for "d".
        foreach (var key in update.Keys)
            OnChangePlayerProperty?.Invoke(member.Number, key);
    }

    private void ReportEvent(byte code, object? content, int sender)
    {
        // An event goes to just one of the two. A SyncPosition table takes the first branch; the
        // bare number of SyncGameTimer takes the second, as does null content, which fails the
        // type test.
        if (content is IReadOnlyDictionary<byte, object?> table)
            OnReciveDictionaryEvent?.Invoke(code, table, sender);
        else
            OnReciveEvent?.Invoke(code, content, sender);
    }
}
