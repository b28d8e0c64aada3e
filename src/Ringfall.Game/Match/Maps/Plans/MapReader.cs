/*
 * Parses a map file into a MapPlan. Read takes the header, sets the bodies of all sites aside,
 * reads the remaining lines in order and then lets PropReader finish. ReaderOf sends each line by
 * its keyword to a method here or in GroundReader or PropReader, and all of them fill the same
 * plan. A build line runs a site's stored lines through ReadAll again in another space, so sites
 * can build other sites.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Mathematics;
using Ringfall.Game.Match.Maps.Terrain;

namespace Ringfall.Game.Match.Maps.Plans;

/// <summary>Reads the map format that content/Maps/README.md describes.</summary>
public sealed class MapReader
{
    /// <summary>
    /// Filled as surface lines are read, and shared with each MapLine, so a surface must be
    /// declared before the lines that name it are read.
    /// </summary>
    private readonly Dictionary<string, Surface> _surfaces = [];
    private readonly Dictionary<string, List<ContentLine>> _sites = [];
    private readonly MapPlan _plan;
    private readonly GroundReader _ground;
    private readonly PropReader _props;

    private MapReader(MapHeader header, ContentIndex content)
    {
        _plan = new MapPlan(header);
        _ground = new GroundReader(_plan.Ground);
        _props = new PropReader(_plan, new PropShelf(content));
    }

    public static MapPlan Read(ContentFile file, ContentIndex content)
    {
        var reader = new MapReader(MapHeader.Read(file), content);
        // Sites are collected before anything is read, so a build line may stand above the site it
        // names. The first line is skipped because MapHeader has read it.
        reader.ReadAll(reader.SetSitesAside(ContentLine.Read(file).Skip(1)), Matrix4x4.Identity);
        reader._props.Finish();
        return reader._plan;
    }

    private static Lighting ReadLight(MapLine line)
    {
        var daylight = Lighting.Daylight;
        // Whatever the line leaves out comes from daylight and not from an earlier light line.
        return daylight with
        {
            SunDirection = Rotations.Euler(line.Text.Number(1), line.Text.Number(0), 0f).Rotate(Vector3.UnitZ),
            Sun = line.ColorOption("sun") ?? daylight.Sun,
            Sky = line.ColorOption("sky") ?? daylight.Sky,
            Bounce = line.ColorOption("bounce") ?? daylight.Bounce,
            Background = line.ColorOption("haze") ?? daylight.Background,
        };
    }

    /// <summary>Keeps the lines between each <c>site</c> and its <c>end</c> by name, and gives the rest.</summary>
    private List<ContentLine> SetSitesAside(IEnumerable<ContentLine> lines)
    {
        List<ContentLine> rest = [];
        var current = rest;
        // Sites do not nest: a site line always starts a new body, and an end always returns to
        // the rest. The lines "site camp", "put ...", "end", "build camp" leave the put line under
        // camp and only the build line in the rest.
        foreach (var line in lines)
        {
            if (line.Keyword == "end")
                current = rest;
            else if (line.Keyword != "site")
                current.Add(line);
            else if (!_sites.TryAdd(line.Word(0), current = []))
                throw line.Error($"there is a site \"{line.Word(0)}\" already.");
        }

        return rest;
    }

    private void ReadAll(List<ContentLine> lines, Matrix4x4 space)
    {
        foreach (var line in lines)
        {
            ReaderOf(line)(new MapLine(line, space, _surfaces));
            // This must follow the reader, as options count as read only once asked for. A reader
            // that uses lazy queries has to run them before it returns.
            line.RejectUnreadOptions();
        }
    }

    /// <summary>
    /// Places come through the MapLine and so follow a site's position and turn, while bare numbers
    /// are used as written. An unlisted keyword is tried as a kind of point.
    /// </summary>
    private Action<MapLine> ReaderOf(ContentLine text) => text.Keyword switch
    {
        "light" => line => _plan.Lighting = ReadLight(line),
        "edge" => line => _plan.Edge = new Region(line.Points(atLeast: 3), isFilled: true),
        "zone" => line => (_plan.ZoneCenter, _plan.ZoneRadius) = (line.Points(atLeast: 1)[0], text.Number(1)),
        "card" => line => _plan.Card = new MapCard(line.Points(atLeast: 1)[0], text.Number(1), text.Number(2)),
        "surface" => ReadSurface,
        "earth" => _ground.ReadEarth,
        "spot" => _ground.ReadSpots,
        "path" => _ground.ReadPath,
        "area" => _ground.ReadArea,
        "pave" => _ground.ReadPavings,
        "stripe" => _ground.ReadStripe,
        "put" => _props.ReadPlaced,
        "row" => _props.ReadRow,
        "grow" => _props.ReadGrowth,
        "strew" => _props.ReadStrewing,
        "build" => BuildSite,
        _ => ReadPoints,
    };

    private void ReadSurface(MapLine line)
    {
        var (name, tone) = (line.Text.Word(0), line.Text.Word(1));
        // The last word gives the second colour, so a surface with a single tone uses it for both.
        // Repeating a name replaces the surface for the lines read afterwards.
        _surfaces[name] = new Surface(name, line.Color(tone), line.Color(line.Text.Words[^1]));
    }

    private void BuildSite(MapLine line)
    {
        // A site is off the list while it is being built, so that one which builds itself is an error and no crash.
        var name = line.Text.Word(0);
        if (!_sites.Remove(name, out var lines))
            throw line.Text.Error($"there is no site \"{name}\" to build here.");

        // A place already includes the space of the line it is on, so nested builds add up:
        // unturned, a site built at 10,0 puts its point 1,2 at 11,2.
        foreach (var place in line.Places)
            ReadAll(lines, place);

        // Putting the site back lets later lines build it again.
        _sites[name] = lines;
    }

    private void ReadPoints(MapLine line)
    {
        // TryParse also accepts numbers that belong to no kind, such as 9, and IsDefined turns
        // those away.
        if (!Enum.TryParse<MapPointKind>(line.Text.Keyword, ignoreCase: true, out var kind) || !Enum.IsDefined(kind))
            throw line.Text.Error($"a map has no \"{line.Text.Keyword}\".");

        // Places are made of turns and moves without scale, which is what reading a rotation from
        // the matrix requires.
        _plan.Points.AddRange(line.Places.Select(place =>
            new MapPoint(kind, place.Translation, Quaternion.CreateFromRotationMatrix(place))));
    }
}
