using Ringfall.Game.Network.OnlineMatch.Members;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Bench.Abuse;

/// <summary>
/// Ten players in mid-match at 60 frames a second: each sends its position every frame and a shot six times a
/// second, the master the match time every frame. An eleventh good player shares a room of its own with whoever
/// wants to kill it, and publishes its kills the way the game does.
/// </summary>
internal sealed class GoodRoom : IDisposable
{
    public const int Size = 10;

    private const byte PositionCode = 0;
    private const byte ShotCode = 2;
    private const byte KillCode = 6;
    private const byte TimerCode = 30;
    private const byte SentAtKey = 7;
    private const byte AttackKey = 12;
    private const int FramesPerShot = 10;
    private const int PumpsPerFrame = 4;
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / 60;

    private readonly Walker[] _players;
    private readonly Score[] _scores;
    private readonly Thread _thread;
    private readonly PropertyPublisher _victimScore;
    private volatile bool _isOver;
    private volatile int _attack;
    private string? _room;
    private int _kills;

    public GoodRoom(int port, int attacks)
    {
        _scores = [.. Enumerable.Range(0, attacks + 1).Select(_ => new Score())];
        var settings = new RoomSettings(Size) { IsVisible = false };
        _players = [.. Enumerable.Range(0, Size).Select(player => new Walker(
            port, Loopback.Good(player), $"good{player}", player == 0 ? settings : null, () => _room))];
        Victim = new Walker(port, Loopback.Good(Size), "victim", settings with { Capacity = 2 });
        _victimScore = new PropertyPublisher(values => Victim.Client.SetProperties(values));

        for (var player = 0; player < Size; player++)
        {
            var listener = _players[player].Client;
            listener.EventReceived += (code, content, _) => Hear(code, content);
        }

        Victim.Client.EventReceived += HearAsVictim;
        Victim.Client.RoomJoined += _ => _kills = 0;
        _thread = new Thread(Play) { Name = "Good room", IsBackground = true };
        _thread.Start();
    }

    private Walker Victim { get; }

    /// <summary>The room of the good player whom the forger of deaths joins.</summary>
    public string? VictimRoom => Victim.Client.Room?.Name;

    /// <summary>What is sent from now on counts for this attack; 0 is the calm before the first.</summary>
    public int Attack
    {
        set => _attack = value;
    }

    public bool IsSeated => _players.All(player => player.Client.State == ClientState.JoinedRoom)
        && Victim.Client.State == ClientState.JoinedRoom;

    /// <summary>The times that good players were thrown out.</summary>
    public int Drops => _players.Sum(player => player.Drops) + Victim.Drops;

    public IReadOnlyList<Score> Finish()
    {
        Dispose();
        return _scores;
    }

    public void Dispose()
    {
        if (!_isOver)
        {
            _isOver = true;
            _thread.Join();
        }

        Array.ForEach(_players, player => player.Dispose());
        Victim.Dispose();
    }

    private void Play()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var pump = 0L; !_isOver; pump++)
        {
            var wait = Frame / PumpsPerFrame * pump - clock.Elapsed;
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            else if (wait < -Frame * 10)
                pump = (long)(clock.Elapsed / (Frame / PumpsPerFrame));

            if (pump % PumpsPerFrame == 0)
                PlayFrame(pump / PumpsPerFrame);
            else
                Pump();
        }
    }

    private void PlayFrame(long frame)
    {
        var score = _scores[_attack];
        for (var player = 0; player < Size; player++)
        {
            var client = _players[player].Client;
            _players[player].Step();
            if (player == 0 && client.Room is { } room)
                _room ??= room.Name;
            if (client.Room is not { } seated || seated.Name != _room)
                continue;

            var listeners = seated.Members.Count - 1;
            client.RaiseEvent(PositionCode, Position(seated.LocalNumber), EventReceivers.Others, reliable: false);
            score.PositionsDue += listeners;
            if ((frame + player) % FramesPerShot == 0)
                Reliable(client, ShotCode, seated, score);
            if (seated.IsLocalMaster)
                Reliable(client, TimerCode, seated, score);
        }

        Victim.Step();
        _victimScore.Update(Walker.Now);
        if (Victim.Client.Room is { } own)
            Victim.Client.RaiseEvent(PositionCode, Position(own.LocalNumber), EventReceivers.Others, reliable: false);
    }

    /// <summary>
    /// Takes in what has arrived between frames, so that what is measured is the time on the way rather than the wait
    /// for the next frame.
    /// </summary>
    private void Pump()
    {
        Array.ForEach(_players, player => player.Client.Pump());
        Victim.Client.Pump();
    }

    private Dictionary<byte, object?> Position(int number) => new()
    {
        [0] = number,
        [1] = new Vector3(12.5f, 0f, -7.25f),
        [2] = 90f,
        [3] = Vector2.UnitX,
        [SentAtKey] = Walker.Now,
        [AttackKey] = _attack,
    };

    private void Reliable(RoomClient client, byte code, Room room, Score score)
    {
        var content = new Dictionary<byte, object?> { [0] = room.LocalNumber, [4] = "gun", [AttackKey] = _attack };
        client.RaiseEvent(code, content, EventReceivers.Others, reliable: true);
        score.ReliableDue += room.Members.Count - 1;
    }

    private void Hear(byte code, object? content)
    {
        if (content is not Dictionary<byte, object?> table || table.GetValueOrDefault(AttackKey) is not int attack)
            return;

        if (code == PositionCode && table.GetValueOrDefault(SentAtKey) is double sentAt)
            _scores[attack].CountPosition(Walker.Now - sentAt);
        else if (code is ShotCode or TimerCode)
            _scores[attack].ReliableHeard++;
    }

    /// <summary>Does what the game does with a death that names this player the killer: a kill, to publish.</summary>
    private void HearAsVictim(byte code, object? content, int sender)
    {
        if (code == KillCode && content is Dictionary<byte, object?> table && Victim.Client.Room is { } room
            && table.GetValueOrDefault((byte)0) is int killer && killer == room.LocalNumber)
        {
            _victimScore.Set("k", ++_kills);
        }
    }
}
