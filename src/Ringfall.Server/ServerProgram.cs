/*
 * Parses the command line, merges it with an optional JSON file and runs a room server until
 * SIGTERM or SIGINT. Main hands the given options to Run, which builds the configuration and turns
 * a ServerStartException into a line on standard error and exit code 1. Serve owns the server and
 * the signal handlers. A normal stop returns 0, and a command line that does not parse returns 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Ringfall.Rooms.Service;

namespace Ringfall.Server;

/// <summary>The dedicated room server.</summary>
public static class ServerProgram
{
    private const int UsageError = 2;

    public static int Main(string[] args)
    {
        var bind = new Option<string>("--bind")
        {
            Description = "The IPv4 address to listen on; all of this machine's unless given.",
            HelpName = "ADDRESS",
        };
        var port = new Option<int?>("--port")
        {
            Description = "The UDP port to listen on.",
            HelpName = "N",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParsePort,
        };
        var config = new Option<string>("--config")
        {
            Description = "A JSON file with \"bind\", \"port\", \"regions\" and \"limits\", each optional.",
            HelpName = "FILE",
        };

        var command = new RootCommand("Serves Ringfall's online rooms.") { bind, port, config };
        command.SetAction(given => Run(given.GetValue(config), given.GetValue(bind), given.GetValue(port)));

        // A mistake on the command line is one line, like every other reason not to start, not a page of help.
        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} Try --help.");
            return UsageError;
        }

        return parsed.Invoke();
    }

    private static int? ParsePort(ArgumentResult given)
    {
        // The option's arity of exactly one is what lets this read the first token.
        var text = given.Tokens[0].Value;
        // NumberStyles.None takes digits alone, so "-1" and "+80" fail here with exit code 2;
        // 70000 passes and is refused by ToOptions with 1.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port))
            return port;

        given.AddError($"The port must be a number, not \"{text}\".");
        return null;
    }

    private static int Run(string? file, string? bind, int? port)
    {
        try
        {
            var stored = file is null ? new ServerConfiguration() : ServerConfiguration.Load(file);
            // The command line wins over the file, and is merged before ToOptions so that its
            // values are checked too.
            var configuration = stored with { Bind = bind ?? stored.Bind, Port = port ?? stored.Port };
            Serve(configuration.ToOptions() with { Log = new LineLog(Console.Out) });
            return 0;
        }
        catch (ServerStartException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Serve(ServerOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);

        // The inner block disposes the server before "Stopped." is logged.
        using (var server = new RoomServer(options))
        {
            var regions = string.Join(", ", options.Regions.Select(region => region.Code));
            // The port comes from the server, since an option of 0 does not tell which one it
            // took.
            options.Log.LogInformation("Listening on {Bind}:{Port} for {Regions}.", options.Bind, server.Port, regions);
            server.Run(stop.Token);
        }

        options.Log.LogInformation("Stopped.");

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the signal keeps the runtime from ending the process at once, so that Run
            // can return and the server be disposed.
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
