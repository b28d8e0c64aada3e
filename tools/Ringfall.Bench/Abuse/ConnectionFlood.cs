using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// 2,100 clients from four addresses that complete their connections and then only keep them alive; one refused or
/// dropped tries again half a second later.
/// </summary>
internal sealed class ConnectionFlood : Attack
{
    public const string Title = "connection_flood";

    private const int Addresses = 4;
    private const int Clients = 2100;
    private const int ConnectsPerTurn = 150;

    private readonly RoomClient[] _clients;
    private readonly double[] _retryAt = new double[Clients];
    private readonly Pace _pace = new(20);

    public ConnectionFlood(int port, int index) => _clients = [.. Enumerable.Range(0, Clients)
        .Select(client => new RoomClient(new ClientOptions(ServerAddress.Loopback(port))
        {
            KeepsAlive = false,
            LocalAddress = Loopback.Attacker(index, client % Addresses),
        }) { Nickname = $"idle{client}", UserId = $"idle{client}" })];

    public override string Name => Title;

    protected override void Turn()
    {
        var (now, connects) = (Walker.Now, 0);
        for (var i = 0; i < Clients; i++)
        {
            var client = _clients[i];
            client.Pump();
            if (client.State != ClientState.Disconnected || now < _retryAt[i] || connects >= ConnectsPerTurn)
                continue;

            client.ConnectToRegion(RegionCode.eu);
            _retryAt[i] = now + 0.5;
            connects++;
        }

        _pace.Keep();
    }

    protected override void Release() => Array.ForEach(_clients, client => client.Dispose());
}
