using System.Diagnostics;
using Ringfall.Driver.Network;
using Ringfall.Rooms.Protocol;
using Ringfall.Rooms.Service;
using Ringfall.Server;

namespace Ringfall.Rooms.Tests.Service;

public sealed class ServerProgramTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void A_configuration_names_regions_and_changes_only_the_limits_it_gives()
    {
        var options = Configure("""{ "regions": { "us": null, "in": "a.example:40" }, "limits": { "rooms": 7 } }""");

        Assert.Equal([new(RegionCode.us), new(RegionCode.@in, new ServerAddress("a.example", 40))], options.Regions);
        Assert.Equal(new ServerLimits { Rooms = 7 }, options.Limits);
    }

    [Theory]
    [InlineData("{", "Cannot read")]
    [InlineData("""{ "prot": 1 }""", "prot")]
    [InlineData("""{ "limits": null }""", "Cannot read")]
    [InlineData("""{ "port": 70000 }""", "not a port")]
    [InlineData("""{ "bind": "here" }""", "not an IPv4 address")]
    [InlineData("""{ "regions": {} }""", "no region")]
    [InlineData("""{ "regions": { "none": null } }""", "none of the regions")]
    [InlineData("""{ "regions": { "eu": null, "us": null } }""", "Only one region")]
    [InlineData("""{ "regions": { "eu": "host:0" } }""", "HOST:PORT")]
    [InlineData("""{ "limits": { "rooms": 0 } }""", "at least 1")]
    [InlineData("""{ "limits": { "roomCapacity": 256 } }""", "at most 255")]
    public void A_broken_configuration_is_explained(string json, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<ServerStartException>(() => Configure(json)).Message);

    [Theory]
    [InlineData("--bind 127.0.0.1 --port BUSY", "in use", 1)]
    [InlineData("--port x", "must be a number", 2)]
    [InlineData("--port", "--port", 2)]
    [InlineData("--bind here", "not an IPv4 address", 1)]
    public async Task A_reason_not_to_start_is_one_line_and_a_failure(string arguments, string reason, int exitCode)
    {
        using var rig = new NetworkRig();
        var busy = arguments.Replace("BUSY", $"{rig.Address.Port}", StringComparison.Ordinal);
        using var server = Start(busy.Split(' '));

        var complaint = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
        Assert.Equal(exitCode, server.ExitCode);
    }

    [Fact]
    public async Task The_server_stops_cleanly_when_it_is_asked_to_terminate()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var server = Start("--bind", "127.0.0.1", "--port", "0");
        Assert.Contains("Listening", await server.StandardOutput.ReadLineAsync());

        using var signal = Process.Start("sh", ["-c", $"kill -TERM {server.Id}"]);
        Assert.Contains("Stopped", await server.StandardOutput.ReadToEndAsync());
        await server.WaitForExitAsync();
        Assert.Equal(0, server.ExitCode);
    }

    private ServerOptions Configure(string json)
    {
        File.WriteAllText(_file, json);
        return ServerConfiguration.Load(_file).ToOptions();
    }

    private static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(ServerProgram).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
