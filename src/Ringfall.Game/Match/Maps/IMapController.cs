using Ringfall.Engine.Scenes;
using Ringfall.Game.Core;
using Ringfall.Game.Match.Spawning;
using Ringfall.Game.Match.World;

namespace Ringfall.Game.Match.Maps;

/// <summary>The list of maps, and the parts of the one that is loaded. Asking for a part of no map throws.</summary>
public interface IMapController
{
    SceneObject? CurrentMapGo { get; }

    ICharacterSpawner CharacterSpawner { get; }

    ICharacterSpawner LangingCharacterSpawner { get; }

    IBarrelsSpawner BarrelsSpawner { get; }

    IDropBoxSpawner DropBoxSpawner { get; }

    IDeathZoneController DeathZoneController { get; }

    MiniMapInfo MiniMapInfo { get; }

    IReadOnlyList<string> GetMapNames(EGameMode gameMode);

    /// <summary>Loads the map of that exact name; an unknown name changes nothing.</summary>
    void LoadMap(string mapKey);

    /// <summary>Draws the map for the next <see cref="LoadRandomMap"/> ahead of time, and gives its key.</summary>
    string ChooseRandomMap(EGameMode gameMode);

    void LoadRandomMap(EGameMode gameMode);

    /// <summary>Scans the loaded map for the bots' paths.</summary>
    void UpdatePathMap();

    void UnloadCurrentMap();
}
