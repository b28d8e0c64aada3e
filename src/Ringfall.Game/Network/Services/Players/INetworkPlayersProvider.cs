namespace Ringfall.Game.Network.Services.Players;

/// <summary>The members of the room, the local one included.</summary>
public interface INetworkPlayersProvider
{
    NetworkPlayerData? GetPlayerById(int id);

    IReadOnlyList<NetworkPlayerData> GetPlayers();
}
