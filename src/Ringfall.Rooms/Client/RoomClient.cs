using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Rooms.Client;

/// <summary>
/// The client of the room service. It belongs to one thread; what it knows changes, and its events are raised, only
/// inside that thread's calls, the events only inside <see cref="Pump"/>.
/// </summary>
public sealed partial class RoomClient(ClientOptions options) : IDisposable
{
    private readonly Switchboard _switchboard = new(options);
    private readonly MessageWriter _writer = new();
    private Connection? _connection;
    private ServerClock? _clock;
    private DisconnectCause? _unreported;
    private double? _answerDue;
    private bool _isPumping;

    /// <summary>Raised once for a connection's end, unless the client is connecting anew by then.</summary>
    public event Action<DisconnectCause>? Disconnected;

    /// <summary>With <see cref="GameVersion"/>, decides whom the client can meet. Read at each connect.</summary>
    public string AppId { get; set; } = "";

    public string GameVersion { get; set; } = "";

    public string Nickname { get; set; } = "";

    /// <summary>What friends look this client up by.</summary>
    public string UserId { get; set; } = "";

    /// <summary>The silence, or the wait for an answer, that ends a connection.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(3);

    public NetworkDebugLevel DebugLevel { get; set; } = NetworkDebugLevel.OFF;

    /// <summary>The least important of its own messages that the client logs.</summary>
    public LogLevel LogLevel { get; set; } = LogLevel.Warning;

    public ClientState State
    {
        get;
        private set
        {
            if (DebugLevel >= NetworkDebugLevel.INFO && field != value)
                options.Log.LogDebug("Room client: {State}.", value);
            field = value;
        }
    }

    public bool IsOnNameServer => State is ClientState.ConnectingToNameServer or ClientState.ConnectedToNameServer;

    /// <summary>The region that the client is connected or connecting to.</summary>
    public RegionCode CurrentRegion { get; private set; } = RegionCode.none;

    /// <summary>What the name server last listed; it outlasts the connection.</summary>
    public IReadOnlyList<Region>? Regions { get; private set; }

    /// <summary>Seconds on the server's clock, which every member of a room shares; 0 without a connection.</summary>
    public double ServerTime => _clock?.Read(_switchboard.Now) ?? 0;

    public void ConnectToNameServer()
    {
        options.BeforeConnect?.Invoke();
        Connect(options.NameServer, ClientState.ConnectingToNameServer, RegionCode.none);
    }

    /// <summary>Connects to a region's master server, asking the name server for its address if need be.</summary>
    public void ConnectToRegion(RegionCode code)
    {
        options.BeforeConnect?.Invoke();
        if (FindRegion(code) is { } region)
            Connect(region.Address, ClientState.ConnectingToMaster, code);
        else
            Connect(options.NameServer, ClientState.ConnectingToNameServer, code);
    }

    /// <summary>Asks the name server for its list, which arrives in <see cref="Regions"/>.</summary>
    public bool RequestRegions() =>
        State == ClientState.ConnectedToNameServer && Ask(_writer.Begin(Request.ListRegions));

    public void ForgetRegions() => Regions = null;

    public RegionPinger CreatePinger() => new(_switchboard);

    /// <summary>Leaves at once; what was sent reliably still reaches the room.</summary>
    public void Disconnect() => End(DisconnectCause.Requested);

    /// <summary>Sends what is queued and raises the events of what has arrived.</summary>
    public void Pump()
    {
        if (_clock?.TryBeginSample(_switchboard.Now) == true)
            Send(_writer.Begin(Request.ReadClock).Double(_switchboard.Now), reliable: false);
        _switchboard.Exchange();

        // Called from an event, the pump that raised it is still at work and will do the rest.
        if (_isPumping)
            return;

        _isPumping = true;
        try
        {
            ReadInbox();
            NoticeLoss();
        }
        finally
        {
            _isPumping = false;
        }
    }

    public void Dispose()
    {
        Disconnect();
        _switchboard.Dispose();
    }

    private void ReadInbox()
    {
        var connection = _connection;
        for (var left = connection?.Waiting ?? 0; left > 0 && connection == _connection; left--)
        {
            var (message, arrived) = connection!.Take();
            Handle(message, arrived);
        }
    }

    private void NoticeLoss()
    {
        if (_connection?.Ended is { } lost)
            End(lost);
        else if (_switchboard.Now >= _answerDue)
            End(DisconnectCause.TimedOut);

        if (_unreported is not { } cause)
            return;

        _unreported = null;
        Disconnected?.Invoke(cause);
    }

    private void Connect(ServerAddress address, ClientState state, RegionCode region)
    {
        Disconnect();
        _unreported = null;

        var hello = new Hello(AppId, GameVersion, UserId, Nickname);
        _connection = _switchboard.Add(new Connection(_switchboard, address, hello, Timeout));
        State = state;
        CurrentRegion = region;
        AwaitAnswer();
    }

    private void End(DisconnectCause cause)
    {
        if (_connection is null)
            return;

        if (cause != DisconnectCause.Requested)
            Log(LogLevel.Warning, $"The connection to the room service ended: {cause}.");

        _connection.Close();
        (_connection, _clock, _answerDue, _unreported) = (null, null, null, cause);
        (Lobby, Room, _enteredRoom, IsEnteringRoom) = (null, null, null, false);
        _listedRooms.Clear();
        CurrentRegion = RegionCode.none;
        State = ClientState.Disconnected;
    }

    private Region? FindRegion(RegionCode code) => Regions?.FirstOrDefault(region => region.Code == code);

    /// <summary>Sends a request whose answer must come within the time-out.</summary>
    private bool Ask(MessageWriter request)
    {
        if (!Send(request))
            return false;

        AwaitAnswer();
        return true;
    }

    private void AwaitAnswer() => _answerDue = _switchboard.Now + Timeout.TotalSeconds;

    private bool Send(MessageWriter request, bool reliable = true)
    {
        if (request.Bytes.Length > (reliable ? Wire.MaxRequestBytes : Wire.MaxUnreliableBytes))
        {
            Log(LogLevel.Error, $"A message of {request.Bytes.Length} bytes is too long for the room service.");
            return false;
        }

        _connection?.Send(request, reliable ? Transport.Reliable : Transport.Unreliable);
        return _connection is not null;
    }

    private void Log(LogLevel level, string text)
    {
        if (level >= LogLevel)
            options.Log.Log(level, "{Text}", text);
    }
}
