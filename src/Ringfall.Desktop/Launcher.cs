using System.Runtime.InteropServices;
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
        FileLog? log = null;
        CrashReports? crashes = null;
        try
        {
            var host = new DesktopHost(options.DataFolder);
            log = new FileLog(host.DataFolder);
            crashes = new CrashReports(host.DataFolder);
            AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
                crashes.TryWrite(DateTime.Now, $"{crash.ExceptionObject}");

            return Play(new EngineOptions(ContentIndex.Shipped(), host, log), options.Server);
        }
        catch (Exception exception)
        {
            if (exception is not (StorageException or ContentException))
                crashes?.TryWrite(DateTime.Now, exception.ToString());

            log?.LogCritical(exception, "The game stopped.");
            Console.Error.WriteLine($"Ringfall: {exception.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }
    }

    private static int Play(EngineOptions options, ServerAddress? server)
    {
        using var engine = new GameEngine(options);
        using var terminate = QuitOn(PosixSignal.SIGTERM, engine);
        using var interrupt = QuitOn(PosixSignal.SIGINT, engine);

        var application = new Application(engine, server is null ? null : new ClientOptions(server));
        using var window = new GameWindow(engine);
        using var audio = AudioOutput.Open(engine);
        application.Start();
        new GameLoop(engine, window).Run();

        if (application.Failure is { } failure)
            Console.Error.WriteLine($"Ringfall: {failure.Message.ReplaceLineEndings(" ")}");

        return engine.Lifetime.ExitCode;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, GameEngine engine) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            engine.Lifetime.Quit();
        });
}
