/*
 * Turns the command line into a data folder and an optional server address. Parse builds the
 * command, reports a mistake itself, and only then invokes the command; the action run by that
 * call fills in the options. Help runs another action, so the options stay null and the caller
 * exits with the code it was given.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ringfall.Rooms.Protocol;

namespace Ringfall.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, ServerAddress? Server)
{
    private const int UsageError = 2;

    /// <summary>The options, or null with an exit code when there is nothing to start: help, or a mistake.</summary>
    public static LaunchOptions? Parse(string[] arguments, out int exitCode)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the profile, the settings and the logs.",
            HelpName = "DIR",
        };
        var server = new Option<ServerAddress>("--server")
        {
            Description = "The room server to play online on.",
            HelpName = "HOST:PORT",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseServer,
        };

        // The action below captures this variable and is the only code to set it.
        LaunchOptions? options = null;
        var command = new RootCommand("Ringfall, a top-down shooter.") { dataFolder, server };
        command.SetAction(result =>
        {
            options = new LaunchOptions(result.GetValue(dataFolder) ?? DefaultDataFolder(), result.GetValue(server));
        });

        var parsed = command.Parse(arguments);
        // Returning before Invoke keeps the library from printing its own account of the mistake;
        // only the first error is shown.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"Ringfall: {error.Message} Try --help.");
            exitCode = UsageError;
            return null;
        }

        exitCode = parsed.Invoke();
        return options;
    }

    private static ServerAddress? ParseServer(ArgumentResult given)
    {
        // The arity of exactly one lets the first token be read without a check. An error added
        // here turns up in the parse result's errors, so Parse stops before the address is used.
        if (!ServerAddress.TryParse(given.Tokens[0].Value, out var address))
            given.AddError($"The server must be HOST:PORT, not \"{given.Tokens[0].Value}\".");
        return address;
    }

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet; without it the result
    /// would be relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ringfall");
}
