using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// A member that dies sixty times a second, each time after a spawn, and names a good player as its killer; every
/// event is its own character's and well within the rates, so only what the victim does about it can do harm.
/// </summary>
internal sealed class ForgedDeaths(int port, int index, string room) : Attack
{
    public const string Title = "forged_deaths";

    private readonly Walker _forger = new(port, Loopback.Attacker(index, 0), "forger", room: () => room);
    private readonly Pace _pace = new(60);

    public override string Name => Title;

    protected override void Turn()
    {
        _forger.Step();
        if (_forger.Client.Room is { } room && room.Members.FirstOrDefault(member => member.Number != room.LocalNumber)
            is { } killer)
        {
            var self = room.LocalNumber;
            var spawn = new Dictionary<byte, object?>
            {
                [0] = self, [1] = Vector3.Zero, [2] = 0f, [6] = false, [4] = 0,
            };
            _forger.Client.RaiseEvent(5, spawn, EventReceivers.Others, reliable: true);
            var death = new Dictionary<byte, object?> { [0] = killer.Number, [8] = self, [10] = 1 };
            _forger.Client.RaiseEvent(6, death, EventReceivers.Others, reliable: true);
        }

        _pace.Keep();
    }

    protected override void Release() => _forger.Dispose();
}
