/*
 * Ties each map file to the resources made from it. Register stores a maker for each under the
 * file's path, where the type asked for tells them apart, so it must run before All or Preload can
 * find anything. The makers reach the plan and the meshes through the resource store instead of
 * holding them.
 */
using Ringfall.Engine;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Routines;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Match.Maps.Plans;
using Ringfall.Game.Match.Maps.Scenery;

namespace Ringfall.Game.Match.Maps;

/// <summary>The maps that ship: one for each file in content/Maps, with the file's name as its key.</summary>
public static class MapList
{
    public const string Folder = "Maps";
    public const string CardFolder = "MapCards";

    private const string Extension = ".map";

    public static IReadOnlyList<MapInfo> All(GameEngine engine) => engine.Resources.GetAll<MapInfo>(Folder);

    /// <summary>Readies the meshes and the picture of a map, if there is a window to show them in.</summary>
    public static IEnumerator<Wait> Preload(GameEngine engine, string? mapKey)
    {
        // This has to match the file path that Register used as the key.
        var path = $"{Folder}/{mapKey}";
        // The window is checked first, so a run without one does not even ask for the meshes.
        if (!engine.Graphics.IsWatched || engine.Resources.Find<MapMeshes>(path) is not { } meshes)
            yield break;

        yield return Wait.Until(() => meshes.IsReady);
        engine.Graphics.UpcomingSprites.Enqueue((ModelSprite)engine.Resources.Get<Sprite>(path));
    }

    public static void Register(GameEngine engine)
    {
        var resources = engine.Resources;
        foreach (var file in engine.Content.Under(Folder, Extension))
        {
            // The plan is fetched inside the lambda, when a root is being built, and not while the
            // files are being listed.
            var template = Template.Of(file.Name, root => MapTemplate.Build(root, Plan(), file.Path));
            // Only the header is read here, so listing the maps does not parse their plans.
            resources.Register(file.Path, () => new MapInfo(MapHeader.Read(file).Modes, template));
            resources.Register(file.Path, () => MapReader.Read(file, engine.Content));
            resources.Register(file.Path, () => new MapMeshes(Plan()));
            resources.Register(file.Path, () => MapPictures.FromAbove(Plan(), Meshes));
            // The card has a folder of its own because the map's path already holds the picture
            // from above.
            resources.Register($"{CardFolder}/{file.Name}", () => MapPictures.Card(Plan()));

            MapPlan Plan() => resources.Get<MapPlan>(file.Path);
            MapMeshes Meshes() => resources.Get<MapMeshes>(file.Path);
        }
    }
}
