using Ringfall.Game.Core;
using Ringfall.Game.Match.Modes;
using Ringfall.Game.Network.OnlineMatch.Sync;
using Ringfall.Game.Network.Services;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Game.Network.OnlineMatch;

/// <summary>
/// A timer that only the master counts down, while the others follow what it sends. Whoever becomes master simply
/// carries on from the last value that it heard.
/// </summary>
/// <param name="closingSeconds">The time left at which the room stops taking newcomers.</param>
public abstract class MasterTimer(SharedContainer shared, IGameTimer timer, float closingSeconds)
{
    private readonly INetworkContainer _network = shared.NetworkContainer;
    private readonly PeerFaults _faults = new(shared.Engine.Log);

    public void Build()
    {
        shared.EngineEventMediator.OnUpdate += OnUpdate;
        _network.NetworkEventsProvider.OnReciveEvent += OnReciveEvent;
    }

    protected void SendTimeLeft()
    {
        if (!_network.NetworkStatus.IsMaster)
            return;

        _network.NetworkEventSender.SendEvent(
            NetworkEventCodes.Events.SyncGameTimer, timer.TimeLeft, EventReceivers.Others, sendReliable: true);
    }

    private void OnUpdate(float deltaTime)
    {
        if (!_network.NetworkStatus.IsMaster)
            return;

        timer.CustomUpdate(deltaTime);

        var room = _network.NetworkRoomDataProvider;
        if (timer.TimeLeft <= closingSeconds && room.IsOpen)
        {
            room.SetOpen(false);
            room.SetVisible(false);
        }

        SendTimeLeft();
    }

    private void OnReciveEvent(byte code, object? content, int senderId)
    {
        if (code != NetworkEventCodes.Events.SyncGameTimer || !_network.IsMaster(senderId))
            return;

        if (content is float secondsLeft && EventContent.IsSane(secondsLeft))
            timer.SetValue(secondsLeft);
        else
            _faults.Report(senderId, "timer", "It is not a number of seconds.");
    }
}
