namespace Ringfall.Bench.Abuse;

/// <summary>
/// Datagrams from four addresses at about 20,000 a second: noise of every length up to 2,000 bytes, and sound connect
/// requests replayed, truncated and with bytes changed.
/// </summary>
internal sealed class RandomDatagrams(int port, int index)
    : DatagramAttack(port, index, socketsPerAddress: 1, PerSecond, PerTurn)
{
    public const string Title = "random_datagrams";

    private const int PerSecond = 20_000;
    private const int PerTurn = 100;

    private readonly Random _random = new(15);

    public override string Name => Title;

    protected override byte[] Datagram()
    {
        switch (_random.Next(4))
        {
            case 0:
                return Request;
            case 1:
                return Request[.._random.Next(1, Request.Length)];
            case 2:
                var changed = Request.ToArray();
                changed[_random.Next(changed.Length)] = (byte)_random.Next(256);
                return changed;
            default:
                var noise = new byte[_random.Next(_random.Next(4) == 0 ? 2000 : 16)];
                _random.NextBytes(noise);
                return noise;
        }
    }
}
