using Ringfall.Driver;
using Ringfall.Tour;

if (TourOptions.Parse(args, out var exitCode) is not { } options)
    return exitCode;

try
{
    if (options.Models is { } pattern)
        return ModelSheets.Write(pattern, options.Folder) ? 0 : 1;

    var flaws = new List<string>();
    foreach (var (tour, language) in Itinerary.For(options))
    {
        using var studio = new Studio(options, language);
        tour.Run(studio);
        flaws.AddRange(studio.Flaws);
    }

    flaws.ForEach(Console.Error.WriteLine);
    return flaws is [] ? 0 : 1;
}
catch (DriverException failure)
{
    Console.Error.WriteLine($"The tour failed: {failure}");
    return 1;
}
