namespace Ringfall.Rooms.Service;

/// <summary>What the server keeps of one source address: its connections, its lobby's budget, its refusals.</summary>
internal sealed class Neighbour(ServerLimits limits)
{
    private const double Minute = 60;

    private Allowance _lobby = new(limits.LobbyBytesPerMinute / Minute, Minute);

    public int Connections { get; set; }

    /// <summary>When the next refusal may be logged.</summary>
    public double NextReport { get; set; }

    /// <summary>Refusals since the last one logged.</summary>
    public int Unreported { get; set; }

    /// <summary>Whether the record can go, being no different from a new one.</summary>
    public bool IsIdle(double now) => Connections == 0 && _lobby.IsFull(now) && now >= NextReport;

    public bool AffordsLobby(int bytes, double now) => _lobby.Affords(bytes, now);

    /// <summary>False when the lobby has sent this address more than it may.</summary>
    public bool PayLobby(int bytes, double now) => _lobby.TrySpend(bytes, now);
}
