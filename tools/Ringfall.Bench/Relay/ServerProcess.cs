/*
 * Runs a program's assembly under dotnet as a child process and measures it from outside. The
 * constructor blocks until the child prints its first line, so Port is known once it returns.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringfall.Bench.Relay;

/// <summary>A server under measurement, which names its port in the first line that it prints.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private readonly Process _process;

    public ServerProcess(Type program, params string[] arguments)
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [program.Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
        })!;

        var greeting = _process.StandardOutput.ReadLine() ?? "";
        Port = int.Parse(LoopbackPort().Match(greeting).Groups[1].Value, CultureInfo.InvariantCulture);
        // Keeps emptying the redirected pipe, since a child that goes on printing would block once
        // it filled up.
        _ = _process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
    }

    public int Port { get; }

    public TimeSpan ProcessorTime => Fresh().TotalProcessorTime;

    public long PeakMemory => Fresh().PeakWorkingSet64;

    public long Memory => Fresh().WorkingSet64;

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private Process Fresh()
    {
        // Process keeps the figures it has read, so without this a later reading would repeat the
        // earlier one.
        _process.Refresh();
        return _process;
    }

    [GeneratedRegex(@"127\.0\.0\.1:(\d+)")]
    private static partial Regex LoopbackPort();
}
