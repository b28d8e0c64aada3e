namespace Ringfall.Rooms.Client;

/// <summary>Measures regions side by side. Every ping finishes, answered or not, while the client is pumped.</summary>
public sealed class RegionPinger
{
    private readonly Switchboard _switchboard;
    private readonly List<RegionProbe> _probes = [];

    internal RegionPinger(Switchboard switchboard) => _switchboard = switchboard;

    public bool IsDone => _probes.TrueForAll(probe => probe.IsFinished);

    public void Ping(Region region) => _probes.Add(_switchboard.Add(new RegionProbe(_switchboard, region)));
}
