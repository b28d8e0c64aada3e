/*
 * Checks the metrics that the game writes to its data folder, one JSON object to a line. The tests
 * send events, log errors or leave crash reports, and then read the file back through Lines and
 * Field. They cover what gets a line, that a crash is handed on only once, and that the files stay
 * within a limit.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Ringfall.Driver;
using Ringfall.Engine.Storage;
using Ringfall.Game.Core.Analytics;

namespace Ringfall.Game.Tests.Core;

public sealed class AnalyticsTests : IDisposable
{
    private readonly GameRig _rig = new();

    /// <summary>
    /// Read from the disk at each access, so the lines are those written up to that moment.
    /// </summary>
    private string[] Lines => File.ReadAllLines(Path.Combine(_rig.Host.DataFolder, MetricsFile.FileName));

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Events_pauses_and_logged_exceptions_are_recorded_but_plain_errors_are_not()
    {
        _rig.Shared.AnalyticsController.Send("UPGRADE_WEAPON", ("key", "Bat"), ("level", 2), ("Flag", true));
        _rig.Engine.Log.LogError("Trouble without an exception.");
        _rig.Engine.Log.LogError(new InvalidOperationException("Boom"), "Trouble with one.");
        _rig.Log.ExpectError("Trouble");
        _rig.Engine.Lifetime.SetPaused(true);
        _rig.Engine.Lifetime.SetPaused(false);

        // "start" comes from the rig's own start, and the error without an exception leaves no
        // line between its neighbours.
        Assert.Equal(
            ["start", "UPGRADE_WEAPON", "InvalidOperationException: Boom", "pause", "resume"],
            Lines.Select(line => Field(line, "name")));
        Assert.EndsWith("""{"key":"Bat","level":2,"Flag":true}}""", Lines[1]);
    }

    [Fact]
    public void Crashes_are_reported_once_by_the_next_start()
    {
        var crashes = new CrashReports(_rig.Host.DataFolder);
        // Written in the wrong order on purpose: the reports must come out by their time, not by
        // when they were written.
        crashes.TryWrite(new DateTime(2027, 1, 2, 3, 4, 6), "Second");
        crashes.TryWrite(new DateTime(2027, 1, 2, 3, 4, 5), "First");

        _rig.Restart();
        // A report that the first restart left behind would show up a second time after this one.
        _rig.Restart();

        Assert.Equal(
            ["Time: 01/02/2027 03:04:05\nText: First", "Time: 01/02/2027 03:04:06\nText: Second"],
            Lines.Where(line => Field(line, "name") == "Crash").Select(line => Field(line, "text")));
    }

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest()
    {
        // Each event carries a twentieth of MaxBytes, so a hundred make about five times the
        // limit, and old ones must go to keep within twice the limit.
        for (var i = 0; i < 100; i++)
            _rig.Shared.AnalyticsController.Send($"EVENT_{i}", ("padding", new string('x', MetricsFile.MaxBytes / 20)));

        var files = new DirectoryInfo(_rig.Host.DataFolder).GetFiles("*.jsonl");
        Assert.InRange(files.Sum(file => file.Length), 1, 2 * MetricsFile.MaxBytes);
        Assert.Equal("EVENT_99", Field(Lines[^1], "name"));
    }

    private static string? Field(string line, string name) => (string?)JsonNode.Parse(line)![name];
}
