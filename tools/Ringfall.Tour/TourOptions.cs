/*
 * Turns the command line into the options that Program acts on. Parse declares the arguments,
 * limits tours and languages to the names known to Itinerary and Studio, and lets the command's
 * action build the record; ParseSize reads the window size.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Ringfall.Tour;

/// <summary>What the tour's command line asks for.</summary>
internal sealed record TourOptions(string Folder, string[] Only, string? Language, (int Width, int Height) Size)
{
    /// <summary>When set, the run writes contact sheets of the models whose paths match, and takes no tour.</summary>
    public string? Models { get; init; }

    public static TourOptions? Parse(string[] arguments, out int exitCode)
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Take this tour alone; may be repeated." };
        only.AcceptOnlyFromAmong([.. Itinerary.Names]);
        var language = new Option<string>("--language") { Description = "Take every tour in this language alone." };
        language.AcceptOnlyFromAmong([.. Studio.Cultures.Keys]);
        var models = new Option<string>("--models") { Description = "Show the models that match this pattern." };
        var size = new Option<(int, int)>("--size")
        {
            Description = "The window's size as WIDTHxHEIGHT.",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = ParseSize,
        };

        // Only the action below assigns this, and it doesn't run on a parse error or a request for
        // help. Null therefore tells the caller to stop and return exitCode.
        TourOptions? options = null;
        var command = new RootCommand("Plays the game in a real window and writes one picture of each screen.")
        {
            folder, only, language, size, models,
        };
        command.SetAction(result =>
        {
            options = new TourOptions(
                result.GetRequiredValue(folder),
                result.GetValue(only) ?? [],
                result.GetValue(language),
                result.GetValue(size)) { Models = result.GetValue(models) };
        });

        // Invoke runs the action before it returns, so options is settled by the next line.
        exitCode = command.Parse(arguments).Invoke();
        return options;
    }

    /// <summary>
    /// Accepts exactly two numbers around one lowercase x, each from 0 to 65535: "1280x720" gives
    /// (1280, 720), while "800" or "-1x720" adds an error. That error keeps the action from
    /// running, so the default returned with it is never used.
    /// </summary>
    private static (int, int) ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var first, var second]
            && ushort.TryParse(first, out var width) && ushort.TryParse(second, out var height))
        {
            return (width, height);
        }

        argument.AddError("A size looks like 1280x720.");
        return default;
    }
}
