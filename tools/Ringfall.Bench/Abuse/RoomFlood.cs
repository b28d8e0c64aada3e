using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// A room created for 255 that 120 members from eight addresses try to fill, each member sending 300 events a second
/// once it is in: four positions and a shot in every frame, all within what one client may send.
/// </summary>
internal sealed class RoomFlood : Attack
{
    public const string Title = "room_flood";

    private const int Addresses = 8;
    private const int Members = 120;
    private const byte Largest = byte.MaxValue;

    private readonly Walker[] _members;
    private readonly Pace _pace = new(60);

    public RoomFlood(int port, int index)
    {
        var settings = new RoomSettings(Largest) { IsVisible = false };
        _members = new Walker[Members];
        for (var member = 0; member < Members; member++)
        {
            _members[member] = new Walker(
                port, Loopback.Attacker(index, member % Addresses), $"crowd{member}", member == 0 ? settings : null,
                member == 0 ? null : () => _members[0].Client.Room?.Name);
        }
    }

    public override string Name => Title;

    protected override void Turn()
    {
        foreach (var member in _members)
        {
            member.Step();
            if (member.Client.Room is not { } room)
                continue;

            var position = new Dictionary<byte, object?>
            {
                [0] = room.LocalNumber, [1] = Vector3.One, [2] = 1f, [3] = Vector2.UnitY, [7] = Walker.Now,
            };
            for (var i = 0; i < 4; i++)
                member.Client.RaiseEvent(0, position, EventReceivers.Others, reliable: false);
            var shot = new Dictionary<byte, object?> { [0] = room.LocalNumber, [4] = "gun" };
            member.Client.RaiseEvent(2, shot, EventReceivers.Others, reliable: true);
        }

        _pace.Keep();
    }

    protected override void Release() => Array.ForEach(_members, member => member.Dispose());
}
