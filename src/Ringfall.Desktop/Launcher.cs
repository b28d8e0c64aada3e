/*
 * Runs the game from its options to an exit code. Run sets up the host, the log and the crash
 * reports, in that order because the last two need the host's checked data folder, and turns an
 * exception into a line on the error stream and exit code 1. Play owns the engine and the quit
 * signals, and RunInWindow owns the window and the sound, which are closed again before the engine
 * is disposed.
 */
using Microsoft.Extensions.Logging;
using Ringfall.Desktop.Audio;
using Ringfall.Desktop.Platform;
using Ringfall.Desktop.Windowing;
using Ringfall.Engine;
using Ringfall.Engine.Assets;
using Ringfall.Engine.Storage;
using Ringfall.Game.App;
using Ringfall.Rooms.Client;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Desktop;

/// <summary>Starts the game in a window and sees it out. Whatever goes wrong leaves one line, not a trace.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Run(LaunchOptions options)
    {
        // Both stay null if the host cannot be made, hence the conditional calls in the handler.
        FileLog? log = null;
        CrashReports? crashes = null;
        try
        {
            var host = new DesktopHost(options.DataFolder);
            log = new FileLog(host.DataFolder);
            crashes = new CrashReports(host.DataFolder);
            // Exceptions on other threads never reach the catch below, so they are written down
            // from here.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                crashes.TryWrite(DateTime.Now, $"{crash.ExceptionObject}");

            return Play(new EngineOptions(ContentIndex.Shipped(), host, log), options.Server);
        }
        catch (Exception exception)
        {
            // Storage and content errors get a log entry and a message, but no crash report.
            if (exception is not (StorageException or ContentException))
                crashes?.TryWrite(DateTime.Now, exception.ToString());

            log?.LogCritical(exception, "The game stopped.");
            Report(exception);
            return Failure;
        }
    }

    private static int Play(EngineOptions options, ServerAddress? server)
    {
        using var engine = new GameEngine(options);
        using var signals = new QuitSignals(engine.Lifetime);

        var application = new Application(engine, server is null ? null : new ClientOptions(server));
        RunInWindow(engine, application);

        // The last save is made here, while a signal still cannot interrupt it.
        engine.Dispose();
        // A failure the application has kept does not throw; it is printed here, and the exit code
        // still comes from the engine's lifetime.
        if (application.Failure is { } failure)
            Report(failure);

        return engine.Lifetime.ExitCode;
    }

    private static void RunInWindow(GameEngine engine, Application application)
    {
        using var window = new GameWindow(engine);
        // Declared after the window, so it is disposed first; it is null without a device, which
        // using allows.
        using var audio = AudioOutput.Open(engine);
        application.Start();
        new GameLoop(engine, window).Run();
    }

    private static void Report(Exception failure) =>
        Console.Error.WriteLine($"Ringfall: {failure.Message.ReplaceLineEndings(" ")}");
}
