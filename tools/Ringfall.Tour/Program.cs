/*
 * Parses the command line, then writes model sheets or runs the chosen tours, each in its own
 * Studio. A DriverException ends only its own tour and joins the flaws, and any flaw makes the
 * exit code 1.
 */
using Ringfall.Driver;
using Ringfall.Tour;

if (TourOptions.Parse(args, out var exitCode) is not { } options)
    return exitCode;

if (options.Models is { } pattern)
    return ModelSheets.Write(pattern, options.Folder) ? 0 : 1;

var flaws = new List<string>();
foreach (var (tour, language) in Itinerary.For(options))
{
    try
    {
        using var studio = new Studio(options, language);
        tour.Run(studio);
        flaws.AddRange(studio.Flaws);
    }
    catch (DriverException failure)
    {
        flaws.Add($"The tour \"{tour.Name}\" failed: {failure}");
    }
}

flaws.ForEach(Console.Error.WriteLine);
return flaws is [] ? 0 : 1;
