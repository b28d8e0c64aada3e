/*
 * Holds the table of tours and turns the options into the pairs of tour and language that Program
 * runs. Names feeds the values that the command line accepts for a tour, so a new row in the table
 * becomes selectable without further changes.
 */
using Ringfall.Engine.Assets;
using Ringfall.Tour.Tours;

namespace Ringfall.Tour;

/// <summary>Every tour, and which of them a run takes in which language.</summary>
internal static class Itinerary
{
    private static readonly Tour[] Tours =
    [
        new("startup", StartupTour.Run),
        new("deathmatch", MatchTour.Deathmatch),
        new("battleroyale", MatchTour.Battleroyale),
        new("kit", KitTour.Run),
        new("lobby", LobbyTour.Run, IsWordy: true),
        new("loadout", LoadoutTour.Run, IsWordy: true),
        new("shop", ShopTour.Run, IsWordy: true),
        new("online", OnlineTour.Lobby, IsWordy: true),
        new("online-match", OnlineTour.Match),
        new("season", SeasonTour.Run, IsWordy: true),
        new("effects", EffectsTour.Run),
        new("maps", MapsTour.Run),
        new("services", ServicesTour.Run, IsWordy: true),
        new("tutorial", TutorialTour.Run, IsWordy: true),
        new("loot", LootTour.Run, IsWordy: true),
        new("gallery", GalleryTour.Run),
    ];

    public static IEnumerable<string> Names => Tours.Select(tour => tour.Name);

    public static IEnumerable<(Tour Tour, string Language)> For(TourOptions options)
    {
        // An empty Only selects the whole table. The order is the table's, whatever order the
        // options name the tours in.
        foreach (var tour in Tours.Where(tour => options.Only is [] || options.Only.Contains(tour.Name)))
        {
            yield return (tour, options.Language ?? TranslationTable.DefaultLanguage);
            // Without a chosen language "shop" comes twice, in the default language and in
            // Russian, while "kit" comes once. A chosen language gives one pair per tour.
            if (tour.IsWordy && options.Language is null)
                yield return (tour, "Russian");
        }
    }
}
