using System.Diagnostics;
using System.Runtime.InteropServices;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Platform;

/// <summary>Turns Ctrl-C, a request to terminate and the closing of the terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly Stopwatch _sinceFirstSignal = new();
    private readonly Lifetime _lifetime;
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals(Lifetime lifetime)
    {
        _lifetime = lifetime;
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    // A quick second signal must not cut the saving short, but a later one has to end a game that hangs.
    private void Receive(PosixSignalContext context)
    {
        context.Cancel = _sinceFirstSignal.Elapsed < Patience;
        _sinceFirstSignal.Start();
        _lifetime.Quit();
    }
}
