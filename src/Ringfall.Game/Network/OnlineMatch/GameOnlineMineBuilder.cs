using Ringfall.Game.Core;
using Ringfall.Game.Match.Maps;
using Ringfall.Game.Network.Services.Rooms;

namespace Ringfall.Game.Network.OnlineMatch;

/// <summary>Copies the joined room's mode, level and map into the registry, if this game can play them.</summary>
public sealed class GameOnlineMineBuilder(SharedContainer shared, IMapController maps)
{
    /// <exception cref="UnusableRoomException">There is no room, or its creator described no match of ours.</exception>
    public void Build()
    {
        var room = shared.NetworkContainer.NetworkRoomDataProvider;
        var (mode, level, mapKey) = (room.GetGameMode(), room.GetLevel(), room.GetMapKey());

        if (shared.PlayerLevelDataProvider.GetData(level) is null)
            throw new UnusableRoomException("The room's level is unknown.");
        if (!maps.GetMapNames(mode).Contains(mapKey))
            throw new UnusableRoomException("The room's map is not one of its mode's.");

        shared.GameMode = mode;
        shared.WeaponsLevel = level;
        shared.MapName = mapKey;
    }
}
