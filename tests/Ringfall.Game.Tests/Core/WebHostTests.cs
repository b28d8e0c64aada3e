/*
 * Checks the hosts in the settings: the build names none, the player's file may add them, and the
 * game then really asks them. A listener on the loopback address plays the server. AnswerAsync
 * serves one request by hand, and TickUntilAsync then steps the game until the answer has reached
 * a callback, so the two have to alternate.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ringfall.Driver;
using Ringfall.Engine.Assets;
using Ringfall.Game.Core.Clock;
using Ringfall.Game.Core.Settings;

namespace Ringfall.Game.Tests.Core;

public sealed class WebHostTests : IDisposable
{
    private readonly GameRig _rig = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so test runs do not collide.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    private string SettingsPath => Path.Combine(_rig.Host.DataFolder, BuildSettings.FileName);

    public void Dispose()
    {
        _server.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void The_build_names_no_host_and_the_players_file_overrides_key_by_key()
    {
        var shipped = _rig.Shared.Settings;
        Assert.Equal("", shipped.TimeHost + shipped.ProbeHost + shipped.StoreLink + shipped.Server);

        File.WriteAllText(SettingsPath, """{ "server": "example.test" }""");
        _rig.Restart();
        // The comparison covers the whole settings object: the key in the file changes, all others
        // keep their shipped values.
        Assert.Equal(shipped with { Server = "example.test" }, _rig.Shared.Settings);

        // In turn: an empty file, an array instead of an object, an unknown key and a null value.
        // Each must stop the start with an error that names the file.
        foreach (var broken in new[] { "", "[]", """{ "sever": "" }""", """{ "server": null }""" })
        {
            File.WriteAllText(SettingsPath, broken);
            Assert.Contains(SettingsPath, Assert.Throws<ContentException>(_rig.Restart).Message);
        }
    }

    [Fact]
    public async Task The_hosts_that_the_player_sets_are_asked()
    {
        _server.Start();
        // Read after Start, because only then does the endpoint hold the real port.
        var host = _server.LocalEndpoint;
        File.WriteAllText(SettingsPath, $$"""{ "timeHost": "{{host}}", "probeHost": "{{host}}" }""");
        _rig.Restart();
        var outcomes = new List<object>();

        _rig.Shared.DateTimeProvider.SyncDateTimeFromServer(answered => outcomes.Add(answered));
        Assert.Equal("GET / HTTP/1.1", await AnswerAsync("200 OK"));
        await TickUntilAsync(() => outcomes.Count == 1);

        _rig.Shared.InternetChecker.OnChangeStatus += status => outcomes.Add(status);
        _rig.Shared.InternetChecker.StartCheckProcess(1f);
        Assert.Equal("GET /robots.txt HTTP/1.1", await AnswerAsync("200 OK"));
        await TickUntilAsync(() => outcomes.Count == 2);
        // The check repeats after one second of game time, so 1.1 seconds bring on the second
        // request, whose 503 counts as not available.
        _rig.Wait(1.1f);
        await AnswerAsync("503 Busy");
        await TickUntilAsync(() => outcomes.Count == 3);

        Assert.Equal([true, EInternetCheckStatus.Available, EInternetCheckStatus.NotAvailable], outcomes);
        _rig.Log.ExpectError("503");
    }

    /// <summary>
    /// Returns the request's first line, which shows who asked: "/" is the time query,
    /// "/robots.txt" the probe. The connection closes on return, so the next request needs a new
    /// one.
    /// </summary>
    private async Task<string?> AnswerAsync(string status)
    {
        using var client = await _server.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromMinutes(1));
        using var reader = new StreamReader(client.GetStream());
        var request = await reader.ReadLineAsync();
        // Skips the headers up to the blank line; a connection that ends early gives null and also
        // stops the loop.
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nDate: Wed, 10 Mar 2027 12:00:00 GMT\r\nContent-Length: 0\r\n\r\n"));
        return request;
    }

    private async Task TickUntilAsync(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // Real time must pass for the network and steps for the game, so each round waits and then
        // steps. After a minute the delay throws and the test fails.
        for (; !condition(); _rig.Step())
            await Task.Delay(TimeSpan.FromMilliseconds(5), patience.Token);
    }
}
