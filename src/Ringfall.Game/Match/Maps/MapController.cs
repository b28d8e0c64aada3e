/*
 * Holds the map that is in the scene and gives the rest of the match its spawners, death zone and
 * minimap, looked up on the map's root at each access. A random map can be picked ahead with
 * ChooseRandomMap, and the next LoadRandomMap then uses that pick. UnloadCurrentMap belongs before
 * another load, since loading only replaces the reference to the current map.
 */
using Ringfall.Engine.Assets;
using Ringfall.Engine.Navigation;
using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Match.Maps;

/// <summary>Keeps the list of maps and puts one of them into the scene for a match.</summary>
public sealed class MapController(IReadOnlyList<MapInfo> maps) : Component, IMapController
{
    /// <summary>
    /// Set from ChooseRandomMap until the next LoadRandomMap, and null otherwise.
    /// </summary>
    private MapInfo? _chosen;

    public SceneObject? CurrentMapGo { get; private set; }

    public ICharacterSpawner CharacterSpawner => Map.Get<CharacterSpawner>();

    public ICharacterSpawner LangingCharacterSpawner => Map.Get<LangingCharacterSpawner>();

    public IBarrelsSpawner BarrelsSpawner => Map.Get<IBarrelsSpawner>();

    public IDropBoxSpawner DropBoxSpawner => Map.Get<IDropBoxSpawner>();

    public IDeathZoneController DeathZoneController => Map.Get<IDeathZoneController>();

    public MiniMapInfo MiniMapInfo => Map.Get<MiniMapInfo>();

    /// <summary>
    /// The lookups above all pass through here, so they throw before a map is loaded and after it
    /// is unloaded.
    /// </summary>
    private SceneObject Map => CurrentMapGo ?? throw new InvalidOperationException("No map is loaded.");

    public IReadOnlyList<string> GetMapNames(EGameMode gameMode) =>
        [.. maps.Where(map => map.Modes.Contains(gameMode)).Select(map => map.Template.Name)];

    public void LoadMap(string mapKey)
    {
        // An unknown key leaves CurrentMapGo as it was and throws nothing.
        if (maps.FirstOrDefault(map => map.Template.Name == mapKey) is { } match)
            CurrentMapGo = match.Template.Instantiate(Engine.Scene.Root);
    }

    public string ChooseRandomMap(EGameMode gameMode) => (_chosen = Draw(gameMode)).Template.Name;

    public void LoadRandomMap(EGameMode gameMode)
    {
        // A pick that does not serve this mode is dropped and a new map is drawn.
        var choice = _chosen?.Modes.Contains(gameMode) == true ? _chosen : Draw(gameMode);
        // Clearing the pick makes the next call draw afresh.
        _chosen = null;
        LoadMap(choice.Template.Name);
    }

    public void UpdatePathMap() => CurrentMapGo?.Find<NavigationGrid>()?.Scan();

    public void UnloadCurrentMap()
    {
        CurrentMapGo?.Destroy();
        CurrentMapGo = null;
    }

    /// <summary>
    /// The first map in shuffled order that serves the mode is taken, so maps for other modes are
    /// passed over without a redraw.
    /// </summary>
    private MapInfo Draw(EGameMode gameMode) =>
        Engine.Random.Shuffled(maps).Find(map => map.Modes.Contains(gameMode))
        ?? throw new ContentException($"There is no map for {gameMode}.");
}
