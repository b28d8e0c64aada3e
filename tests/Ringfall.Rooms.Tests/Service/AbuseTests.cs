/*
 * Checks that the server holds up under broken, excessive or forbidden traffic and that only the
 * sender pays for it. The abuse tests run a GoodMatch alongside, whose master sends a number in
 * every step, and finish by checking that its listener heard them all in order. Samples and Mangle
 * supply nearly correct messages, RawPeer sends them from inside a room, and a plain socket sends
 * from outside. Two more tests cover a busy but honest master and the limit on rooms.
 */
using System.Net;
using Microsoft.Extensions.Logging;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;
using Properties = System.Collections.Generic.Dictionary<string, object?>;

namespace Ringfall.Rooms.Tests.Service;

public sealed class AbuseTests
{
    private const int Messages = 100_000;
    /// <summary>
    /// At 100 messages a step the full number takes 1000 steps, in each of which the good match
    /// also sends.
    /// </summary>
    private const int MessagesPerStep = 100;

    [Fact]
    public void A_good_room_plays_on_while_a_connected_client_sends_malformed_messages()
    {
        // With the usual limits the sender would be gone after three, and the rest would never be parsed.
        const int Plenty = 10_000_000;
        using var rig = Rig(new ServerLimits
        {
            Faults = Plenty,
            EventsPerSecond = Plenty,
            RequestsPerSecond = Plenty,
            BytesPerSecond = Plenty,
        });
        var match = new GoodMatch(rig);
        // She shares the vandal's room, apart from the good match, so she is the one who receives
        // whatever the server passes on.
        var bystander = rig.Create(rig.InLobby("cat"));
        bystander.LogLevel = LogLevel.None;
        // The fixed seed gives the same messages on each run, so a failure can be repeated.
        var random = new Random(1);
        using var vandal = new RawPeer(rig, bystander.Room!.Name);
        var samples = Samples(bystander.Room.Name);

        for (var sent = 1; sent <= Messages; sent++)
        {
            vandal.Send(Mangle(samples[random.Next(samples.Length)], random));
            if (sent % MessagesPerStep == 0)
                rig.Step();
        }

        match.AssertUndisturbed();
        // The vandal must still be connected, or the later messages would have tested nothing.
        Assert.True(vandal.IsConnected);
        Assert.Equal(ClientState.JoinedRoom, bystander.State);
    }

    [Fact]
    public void A_good_room_plays_on_while_a_stranger_sends_malformed_packets()
    {
        using var rig = Rig(new ServerLimits());
        var match = new GoodMatch(rig);
        using var stranger = LoopbackSocket.Open();
        var server = new IPEndPoint(IPAddress.Loopback, rig.Address.Port);
        var random = new Random(2);
        var connectRequest = ConnectRequest.Capture(rig);

        for (var sent = 1; sent <= Messages; sent++)
        {
            // About a quarter of the packets have up to 1999 bytes and the rest at most 11, so
            // that short headers are tried often; a length of 0 can occur.
            var noise = new byte[random.Next(4) == 0 ? random.Next(2000) : random.Next(12)];
            random.NextBytes(noise);
            // Every fourth packet is a damaged copy of a real connect request, which gets further
            // than pure noise.
            stranger.SendTo(sent % 4 == 0 ? Mangle(connectRequest, random) : noise, server);
            if (sent % MessagesPerStep == 0)
                rig.Step();
        }

        match.AssertUndisturbed();
        // Beyond sparing the match, the server must still let a newcomer in.
        rig.InLobby("dan");
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("flood")]
    [InlineData("deafness")]
    [InlineData("closing another's room")]
    [InlineData("too many properties")]
    [InlineData("too long a message")]
    public void An_offender_is_dropped_alone(string offence)
    {
        // The short send queue fills soon for a peer that doesn't read, and the time-out of 600
        // seconds lies far beyond the 20 allowed below, so it can't be what removes that peer.
        using var rig = Rig(new ServerLimits { SendQueue = 100, TimeoutMilliseconds = 600_000 });
        var match = new GoodMatch(rig);
        var room = match.Master.Room!;
        using var offender = new RawPeer(rig, room.Name);
        // Third after ann and bob. Held on to here because the offender is gone from the list by
        // the time its properties are checked.
        var member = room.Members[2];
        var writer = offender.Writer;
        offender.IsReading = offence != "deafness";
        // The chosen offence is repeated in each step. The last arm serves "deafness", where the
        // message itself is harmless and the fault is in not reading. The text in "too long a
        // message" fills the whole allowance, so the bytes around it push the message over.
        rig.Stepping += offence switch
        {
            "garbage" => () => offender.Send([0xC1]),
            // Unreliably, since the reliable window would hold a flood back to a rate that a fast screen may reach.
            "flood" => () => Repeat(100, () => offender.Send(Event(writer, 1), Transport.Unreliable)),
            "closing another's room" => () => offender.Send(writer.Begin(Request.SetOpen).Bool(false).Bytes),
            "too many properties" => () => offender.Send(writer.Begin(Request.SetProperties)
                .Properties(Enumerable.Range(0, 33).ToDictionary(key => $"{key}", object? (_) => 1)).Bytes),
            "too long a message" => () => offender.Send(Event(writer, new string('x', Wire.MaxRequestBytes))),
            _ => () => offender.Send(Event(writer, 1)),
        };

        rig.Until(() => room.Members.Count == 2, seconds: 20);

        match.AssertUndisturbed();
        // The offender isn't the master, so its request to close the room must have had no effect.
        Assert.True(room.IsOpen);
        // The 33 properties must be turned down as a whole, not cut to the number allowed.
        Assert.Empty(member.Properties);
    }

    [Fact]
    public void A_master_on_a_fast_screen_is_not_taken_for_a_flooder()
    {
        // Nine frames in each step of the rig: 540 frames a second, each with a position and the match time.
        const int FramesPerStep = 9;
        using var rig = Rig(new ServerLimits());
        var ann = rig.Create(rig.InLobby("ann"));
        var bob = rig.Join(rig.InLobby("bob"), ann.Room!.Name);
        var position = new Dictionary<byte, object?>
        {
            [0] = 1, [1] = new Vector3(12.5f, 0, -7.25f), [2] = 90f, [3] = Vector2.UnitX, [7] = 1234.5678,
        };
        var (sent, heard) = (0, 0);
        // Counts only the reliable timer events, as positions are sent unreliably and may be lost.
        bob.EventReceived += (code, _, _) => heard += code == 30 ? 1 : 0;
        Action frames = () => Repeat(FramesPerStep, () =>
        {
            ann.RaiseEvent(0, position, EventReceivers.Others, reliable: false);
            ann.RaiseEvent(30, 100f - sent++, EventReceivers.Others, reliable: true);
        });

        rig.Stepping += frames;
        // Twenty seconds at 540 frames make 10,800 frames with two events each.
        rig.Run(20);
        rig.Stepping -= frames;
        // Gives reliable events still on their way time to arrive before the counts are compared.
        rig.Run(1);

        Assert.Equal((ClientState.JoinedRoom, sent), (ann.State, heard));
    }

    [Fact]
    public void Rooms_beyond_the_limit_are_refused_and_the_client_stays_in_the_lobby()
    {
        // Ann's room uses up the only place, so bob's has to fail.
        using var rig = Rig(new ServerLimits { Rooms = 1 });
        rig.Create(rig.InLobby("ann"));
        var bob = rig.InLobby("bob");
        var diary = new Diary(bob);

        bob.CreateRoom(new RoomSettings(Capacity: 2));
        rig.Run(5);

        Assert.Equal(["failed TooManyRooms"], diary);
        Assert.Equal(ClientState.JoinedLobby, bob.State);
    }

    private static NetworkRig Rig(ServerLimits limits) => new(options => options with { Limits = limits });

    private static ReadOnlySpan<byte> Event(MessageWriter writer, object content) =>
        writer.BeginEvent(EventReceivers.Others, count: 0, code: 0).Content(content).Bytes;

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    /// <summary>Sound messages of each shape; broken copies of these get further into the parser than noise.</summary>
    private static byte[][] Samples(string room)
    {
        // One writer serves all the samples, so each message is copied into an array of its own
        // before the next is begun.
        var writer = new MessageWriter();
        var properties = new Properties { ["k"] = 1, ["w"] = new[] { "a", "b" }, ["at"] = Vector3.One };
        var settings = new RoomSettings(Capacity: 4) { Properties = properties, ListedKeys = ["k"] };
        return
        [
            [.. Event(writer, new Dictionary<byte, object?> { [0] = 1, [1] = Vector3.One, [4] = "a", [7] = 1d })],
            [.. writer.Begin(Request.ReadClock).Double(1).Bytes],
            [.. writer.Begin(Request.JoinLobby).Text("lobby").Int(2).Bytes],
            [.. settings.Write(writer.Begin(Request.CreateRoom)).Bytes],
            [.. writer.Begin(Request.JoinRoom).Text(room).Bytes],
            [.. writer.Begin(Request.SetProperties).Properties(properties).Bytes],
            [.. writer.Begin(Request.SetVisible).Bool(true).Bytes],
            [.. writer.Begin(Request.FindFriends).Texts(["ann", "bob"]).Bytes],
        ];
    }

    private static byte[] Mangle(byte[] sound, Random random)
    {
        // One message in three is cut to a proper prefix: of 9 bytes, 1 to 8 remain. The rest are
        // copied whole, so the sample is never changed. The input needs at least one byte.
        var broken = random.Next(3) == 0 ? sound[..random.Next(1, sound.Length)] : [.. sound];
        // Overwrites one to three bytes. The same place may be hit twice or get its old value
        // back, so now and then a message stays sound.
        Repeat(random.Next(1, 4), () => broken[random.Next(broken.Length)] = (byte)random.Next(256));

        // A goodbye is no malformed message, and would end the run.
        if (broken.AsSpan(0, Math.Min(2, broken.Length)).Contains((byte)Request.Goodbye))
            broken[0] = byte.MaxValue;
        return broken;
    }

    /// <summary>Two members, of whom the master counts aloud in every step.</summary>
    private sealed class GoodMatch
    {
        private const byte Timer = 30;

        private readonly NetworkRig _rig;
        private readonly List<int> _heard = [];
        /// <summary>
        /// The number to send next, and so also how many have been sent.
        /// </summary>
        private int _sent;

        public GoodMatch(NetworkRig rig)
        {
            _rig = rig;
            Master = rig.Create(rig.InLobby("ann"));
            var listener = rig.Join(rig.InLobby("bob"), Master.Room!.Name);
            // The cast applies to timer events only; content under other codes may be of any type
            // and adds nothing to the list.
            listener.EventReceived += (code, content, _) => _heard.AddRange(code == Timer ? [(int)content!] : []);
            // Hooked last, so that counting starts with both members in the room and the listener
            // attached.
            rig.Stepping += Count;
        }

        public RoomClient Master { get; }

        public void AssertUndisturbed()
        {
            // Counting stops first, and the second after it lets the last numbers arrive. With
            // three sent the listener must hold 0, 1, 2; a lost, doubled or swapped one fails.
            _rig.Stepping -= Count;
            _rig.Run(1);
            Assert.Equal(Enumerable.Range(0, _sent), _heard);
        }

        private void Count() => Master.RaiseEvent(Timer, _sent++, EventReceivers.Others, reliable: true);
    }
}
