namespace Ringfall.Bench.Abuse;

/// <summary>
/// Connect requests, each a sound one, from two thousand ports of four addresses at 1,200 a second; none of them
/// ever answers the server, so each session that the server opens stays half-open.
/// </summary>
internal sealed class HandshakeFlood(int port, int index)
    : DatagramAttack(port, index, PortsPerAddress, PerSecond, PerTurn)
{
    public const string Title = "handshake_flood";

    private const int PortsPerAddress = 500;
    private const int PerSecond = 1200;
    private const int PerTurn = 20;

    public override string Name => Title;

    protected override byte[] Datagram() => Request;
}
